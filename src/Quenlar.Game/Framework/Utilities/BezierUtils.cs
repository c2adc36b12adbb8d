/*
 * Evaluates a quadratic curve by interpolating twice between its three points, and builds sample
 * arrays and debug lines on the same idea. The overloads for BezierData go through its Info, which
 * reads the scene positions at the time of the call.
 */
namespace Quenlar.Game.Framework.Utilities;

/// <summary>Samples and draws quadratic curves.</summary>
public static class BezierUtils
{
    private const float FirstSample = 0.01f;

    public static Vector3 GetPoint(Vector3 p1, Vector3 p2, Vector3 p3, float t) => Vectors.Lerp(Vectors.Lerp(p1, p2, t), Vectors.Lerp(p2, p3, t), t);

    public static Vector3 GetPoint(this BezierData data, float t) => data.Info.GetPoint(t);

    public static Vector3 GetPoint(this BezierDataInfo info, float t) => GetPoint(info.Point1, info.Point2, info.Point3, t);

    /// <param name="percentage">How much of the curve to sample, from 0 to 1.</param>
    public static Vector3[] GetBezierPoints(Vector3 p1, Vector3 p2, Vector3 p3, int amount, float percentage = 1)
    {
        // The length is fixed before sampling: an amount of 20 at a percentage of 0.5 gives 10
        // points.
        var points = new Vector3[Math.Max(0, Maths.FloorToInt(Maths.Clamp01(percentage) * amount))];
        var index = 0;
        // With an amount of 20, t runs through 0.01, 0.06, 0.11 and so on. The length test keeps
        // an empty array from reaching points[^1], which would throw.
        for (var t = FirstSample; t <= percentage && points.Length > 0; t += 1f / amount)
        {
            if (index == points.Length)
            {
                points[^1] = p3;
                break;
            }

            points[index++] = GetPoint(p1, p2, p3, t);
        }

        return points;
    }

    public static Vector3[] GetBezierPoints(this BezierDataInfo info, float percentage = 1) =>
        GetBezierPoints(info.Point1, info.Point2, info.Point3, info.Amount, percentage);

    public static Vector3[] GetPoints(this BezierData data, float percentage = 1) => data.Info.GetBezierPoints(percentage);

    public static void DrawGizmos(this BezierData data) => data.Info.DrawDebugLines();

    public static void DrawDebugLines(this BezierDataInfo info)
    {
        var (p1, p2, p3, amount) = info;
        DebugLines.Line(p1, p2, Color.Green);
        DebugLines.Line(p2, p3, Color.Cyan);
        for (var i = 0; i < amount; i++)
        {
            // Taken at the middle of each share, so 4 lines sit at 0.125, 0.375, 0.625 and 0.875.
            // Each line touches the curve at that parameter.
            var s = (i + 0.5f) / amount;
            DebugLines.Line(Vectors.Lerp(p1, p2, s), Vectors.Lerp(p2, p3, s), Color.Red);
        }
    }
}
