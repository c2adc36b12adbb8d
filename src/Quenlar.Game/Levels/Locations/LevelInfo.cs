namespace Quenlar.Game.Levels.Locations;

/// <summary>The entry of one of the game's levels.</summary>
public sealed class LevelInfo : LevelInfoBase
{
    public LevelBase? LevelTemplate => LoadTemplate<LevelBase>();

    public override string? TemplateType => LevelTemplate?.LevelType;
}
