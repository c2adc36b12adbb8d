namespace Quenlar.Game.Levels;

/// <summary>The root that this game's levels carry.</summary>
public sealed class LevelThirdPerson : LevelBase;
