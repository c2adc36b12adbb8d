namespace Quenlar.Game.Ai.Vision;

/// <summary>What an actor has seen or heard.</summary>
[Flags]
public enum VisionTargetType
{
    None = 0,
    Player = 1,
    Enemy = 2,
    Dead = 4,
    Unknown = 8,
}
