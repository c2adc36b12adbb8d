namespace Quenlar.Game.Levels.Effects;

/// <summary>Which effect to play, and for how long.</summary>
public sealed class EffectSpawnInfo
{
    /// <summary>A template, or an effect placed in the scene, whose copies then appear in its place.</summary>
    [Data(Main = true)] public ParticleSystem? SourceEffect { get; set; }

    /// <summary>False sets the effect free of what spawned it, so that it neither moves nor vanishes with it.</summary>
    [Data] public bool UseSourceTransform { get; set; } = true;

    [Data] public bool ShouldAutoDestroy { get; set; } = true;

    [Data] public float LifeTime { get; set; } = 5;

    [Data] public bool IsUnscaled { get; set; }
}
