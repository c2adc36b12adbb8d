namespace Quenlar.Engine.Platform;

/// <summary>The kinds of vibration.</summary>
public enum HapticImpact
{
    Light,
    Medium,
    Heavy,
    Selection,
    Success,
    Warning,
    Failure,
    None,
}

/// <summary>An impact that repeats every <see cref="Delay"/> real seconds.</summary>
public record struct LoopImpactInfo(HapticImpact ImpactFeedback, float Delay);
