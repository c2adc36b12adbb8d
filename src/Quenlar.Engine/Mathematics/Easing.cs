namespace Quenlar.Engine.Mathematics;

/// <summary>Evaluates an <see cref="Ease"/>. Only the "in" shapes are defined; the others mirror them.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Exactly 0 at the start and 1 at the end.</summary>
    public static float Evaluate(this Ease ease, float progress)
    {
        var t = Maths.Clamp01(progress);
        if (ease == Ease.Linear || t is 0 or 1)
        {
            return t;
        }

        var variant = (ease - Ease.InSine) % 3;
        var shape = ease - variant;
        return variant switch
        {
            0 => In(shape, t),
            1 => 1 - In(shape, 1 - t),
            _ => t < 0.5f ? In(shape, 2 * t) / 2 : 1 - In(shape, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease shape, float t) => shape switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        _ => Bounces(t),
    };

    // Parabolic hops, each twice as long and four times as high as the one before; the last stops at its peak.
    private static float Bounces(float t)
    {
        var x = t * 11;
        var (peak, halfLength) = x < 1 ? (0.5f, 0.5f) : x < 3 ? (2f, 1f) : x < 7 ? (5f, 2f) : (11f, 4f);
        return (halfLength * halfLength - (x - peak) * (x - peak)) / 16;
    }
}
