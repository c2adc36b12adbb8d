/*
 * Draws a point as two crossed diagonals in the XY plane, each end lying scale units from the
 * centre along both axes, and a box from its centre and size.
 */
namespace Quenlar.Game.Framework.Utilities;

/// <summary>Marks points and boxes with debug lines.</summary>
public static class DebugUtils
{
    public static void DrawPoint(Vector3 position, Color color, float duration = 0, float scale = 1)
    {
        var (rising, falling) = (new Vector3(1, 1, 0) * scale, new Vector3(-1, 1, 0) * scale);
        DebugLines.Line(position - rising, position + rising, color, duration);
        DebugLines.Line(position - falling, position + falling, color, duration);
    }

    public static void DrawGizmos(Bounds bounds, Color color) => DebugLines.Box(bounds.Center, bounds.Size, color);
}
