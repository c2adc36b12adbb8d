namespace Quenlar.Engine.Meshes;

/// <summary>How a solid's edges are taken off: in one step for a chamfer, in more for a curve. The default leaves them sharp.</summary>
public readonly record struct Bevel(float Radius, int Steps = 1)
{
    internal Bevel AtMost(float limit) => Radius > 0 ? this with { Radius = MathF.Min(Radius, limit) } : default;

    /// <summary>The levels of a wall of this height from the bottom up, and how far each is set back.</summary>
    internal List<(float Inset, float Y)> Profile(float height)
    {
        var levels = new List<(float Inset, float Y)>();
        for (var step = 0; step <= Steps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / Math.Max(Steps, 1));
            levels.Add((Radius * (1 - sin), Radius * (1 - cos) - height / 2));
        }

        return [.. levels, .. Enumerable.Reverse(levels).Select(level => (level.Inset, -level.Y))];
    }
}
