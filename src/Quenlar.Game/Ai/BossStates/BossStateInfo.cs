namespace Quenlar.Game.Ai.BossStates;

/// <summary>Where one stage of a boss fight takes place.</summary>
public sealed class BossStateInfo
{
    /// <summary>Where the boss stands; its sweeps are centred on this point's forward.</summary>
    [Data] public Transform? StatePoint { get; set; }

    [Data] public SceneObject?[] PatrolPoints { get; set; } = [];

    [Data] public float WaitTime { get; set; }
}
