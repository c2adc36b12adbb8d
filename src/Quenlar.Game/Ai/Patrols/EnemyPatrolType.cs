namespace Quenlar.Game.Ai.Patrols;

/// <summary>How a bot goes through the points of its route.</summary>
public enum EnemyPatrolType
{
    /// <summary>There and back again, with a double wait at each end.</summary>
    Rewind = 0,

    Loop = 2,

    /// <summary>The bot keeps to its post and turns to each point.</summary>
    FacingOnly = 5,
}
