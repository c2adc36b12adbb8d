namespace Quenlar.Game.Ai.Vision;

/// <summary>The rays of a view cone, spread evenly from its right edge to its left, both included.</summary>
public readonly struct ConeLayout(float angle, int precision)
{
    private readonly float _half = MathF.Round(angle / 2);

    // Two steps at least, so that a cone is never only its two edges.
    private readonly int _steps = Math.Max(precision, 2);

    public int RayCount => _steps + 1;

    /// <summary>The local direction of a ray. Positive angles turn to the left.</summary>
    public static Vector3 Direction(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        return new Vector3(-sin, 0, cos);
    }

    public float AngleOf(int ray) => _half * (2f * ray / _steps - 1);
}
