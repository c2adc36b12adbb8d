using Quenlar.Game.Framework.Statistics;

namespace Quenlar.Game.Characters.Looks;

/// <summary>The colours that characters come in.</summary>
public sealed class CharacterColorSettings : Asset, IInitable
{
    [Data] private List<CharacterColorInfo> _colorInfos = [];
    [Data] private List<CharacterColorType> _storageColors = [];

    /// <summary>Any stored colour but the player's own.</summary>
    public CharacterColorType RandomStorageColor => _storageColors.GetRandomElement(StatisticsManager.Instance.CharacterColorType);

    public void Initialize() { }

    /// <returns>An empty record if there is no such colour.</returns>
    public CharacterColorInfo ColorByType(CharacterColorType type) => _colorInfos.Find(info => info.Type == type);
}

/// <summary>One colour variant.</summary>
public readonly record struct CharacterColorInfo(CharacterColorType Type, Color Color, Material? MainMaterial, ParticleSystem? StepEffect);
