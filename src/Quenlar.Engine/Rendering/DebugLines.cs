/*
 * Collects coloured lines in the current runtime's instance and drops them when their time is
 * over. The shapes are all broken down into calls of Line, the one place that checks the debug
 * switch and adds to the list. Run removes expired lines in the Input phase.
 */
namespace Quenlar.Engine.Rendering;

/// <summary>Lines drawn over the picture for a frame or a while. Nothing is kept unless <see cref="Runtime.DrawsDebug"/> is on.</summary>
public sealed class DebugLines : IFrameSystem
{
    private const int CircleSteps = 32;

    private readonly List<DebugLine> _lines = [];

    public static DebugLines Current => Runtime.Current.Get<DebugLines>();

    public IReadOnlyList<DebugLine> Lines => _lines;
    public FramePhase Phase => FramePhase.Input;

    public static void Line(Vector3 from, Vector3 to, Color color, float seconds = 0)
    {
        if (Runtime.Current.DrawsDebug)
        {
            // With 0 seconds the line is already due, but stays listed until the next Run.
            Current._lines.Add(new DebugLine(from, to, color, Time.RealTime + seconds));
        }
    }

    public static void Ray(Vector3 from, Vector3 offset, Color color, float seconds = 0) => Line(from, from + offset, color, seconds);

    /// <summary>A level circle.</summary>
    public static void Circle(Vector3 center, float radius, Color color) =>
        Loop(center, Vector3.UnitX * radius, Vector3.UnitZ * radius, color);

    /// <summary>
    /// Three circles at right angles to each other: one level, two upright.
    /// </summary>
    public static void Sphere(Vector3 center, float radius, Color color)
    {
        Circle(center, radius, color);
        Loop(center, Vector3.UnitX * radius, Vector3.UnitY * radius, color);
        Loop(center, Vector3.UnitZ * radius, Vector3.UnitY * radius, color);
    }

    public static void Box(Vector3 center, Vector3 size, Color color) => Box(center, size, Quaternion.Identity, color);

    public static void Box(Vector3 center, Vector3 size, Quaternion rotation, Color color)
    {
        // Bits 1, 2 and 4 of a corner's number choose its side in X, Y and Z. An edge joins
        // corners that differ in one bit and is drawn from the one where it is clear, which gives
        // 12 edges, once each: corner 5 draws only to 7.
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                {
                    Line(Corner(corner), Corner(corner | axis), color);
                }
            }
        }

        // Scales before rotating, so the size is along the box's own axes: corner 5 of size (2, 4,
        // 6) lies at (1, -2, 3) before rotation.
        Vector3 Corner(int bits) =>
            center + rotation.Rotate(size * (new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2) - new Vector3(0.5f)));
    }

    public void Run() => _lines.RemoveAll(static line => line.Until <= Time.RealTime);

    private static void Loop(Vector3 center, Vector3 first, Vector3 second, Color color)
    {
        var previous = center + first;
        // Starts at 1 because the point for step 0 is already in previous; step 8 reaches the
        // second arm, and step 32 closes the loop.
        for (var step = 1; step <= CircleSteps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / CircleSteps);
            var next = center + first * cos + second * sin;
            Line(previous, next, color);
            previous = next;
        }
    }
}

/// <summary>One line, and the real time at which it goes.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, double Until);
