using Quenlar.Game.Framework.Statistics;

namespace Quenlar.Game.Levels.Locations;

/// <summary>A run of levels that share a name and a look.</summary>
public abstract class LocationInfoBase<TLevel> where TLevel : LevelInfoBase
{
    [Data] public string LocationName { get; set; } = "";
    [Data] public Sprite? LocationSprite { get; set; }
    [Data] public Color EnvironmentColor { get; set; } = RenderSettings.DefaultAmbient;
    [Data] public Material? SkyboxMaterial { get; set; }
    [Data] public FogConfiguration FogConfiguration { get; set; }

    public abstract IReadOnlyList<TLevel> Levels { get; }

    public TLevel CurrentLevel => LevelByIndex(StatisticsManager.Instance.CurrentLocationLevelIndex);

    public TLevel LevelByIndex(int index) => Levels[Levels.ClampIndexByRemainder(index)];

    /// <summary>The first level whose template has this name.</summary>
    public TLevel? Find(string levelName) => Levels.FirstOrDefault(level => level.LevelTemplateAsset.Name == levelName);

    public void ApplyLook()
    {
        RenderSettings.Current.Sky = SkyboxMaterial;
        RenderSettings.Current.Ambient = EnvironmentColor;
        FogConfiguration.Apply();
    }

    /// <param name="number">The number of the level before this location's first; afterwards, that of its last.</param>
    public void Refresh(ref int number, bool isForce)
    {
        foreach (var level in Levels)
        {
            level.Refresh(++number, isForce);
        }
    }
}
