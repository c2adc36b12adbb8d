using Quenlar.Game.Levels.Locations;

namespace Quenlar.Game.Levels.Common;

/// <summary>The entry of a <see cref="CommonLevel"/>.</summary>
public sealed class CommonLevelInfo : LevelInfoBase
{
    /// <summary>The key of the level's saved progress; by default the name of its template.</summary>
    [Data] public string Name { get => field.Length > 0 ? field : LevelTemplateAsset.Name; set; } = "";

    public CommonLevel? LevelTemplate => LoadTemplate<CommonLevel>();

    public override string? TemplateType => LevelTemplate?.LevelType;
}
