namespace Quenlar.Game.Framework.Utilities;

/// <summary>Where a tween goes, how long it takes and how it eases.</summary>
public sealed class TweenInfo
{
    public float Duration { get; set; }

    public float Value { get; set; }

    public Curve Curve { get; set; } = Curve.Linear;
}
