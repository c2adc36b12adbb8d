namespace Quenlar.Game.Ai.Bots;

/// <summary>The states of a bot. As flags, they also say which states a transition row leaves.</summary>
[Flags]
public enum BotState
{
    None = 0,
    Patrol = 1,
    UnknownAlert = 2,
    Attack = 4,
    Siren = 8,
    FindingAnybody = 16,
    AfterAttackConfuse = 32,
    FindDead = 64,
    FindingLastTarget = 128,
    SirenFinding = 256,
    Surprised = 512,
    BossRunsAway = 1024,
    HitBoss = 2048,
    BossAttack = 4096,
    DefaultPatrolBoss = 8192,
    RandomRotatePatrolBoss = 16384,
    FlamethrowerPatrolBoss = 32768,
    AttackedNoTarget = 65536,
}
