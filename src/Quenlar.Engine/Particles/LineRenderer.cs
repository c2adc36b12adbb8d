/*
 * Keeps a ribbon's points in a list of its own and hands them out in world space, along with each
 * one's fraction by index, not by length.
 */
namespace Quenlar.Engine.Particles;

/// <summary>A ribbon through given points: aim warnings, laser beams.</summary>
public sealed class LineRenderer : Ribbon
{
    [Data(Main = true)] private List<Vector3> _points = [];

    [Data] public ParticleSpace Space { get; set; } = ParticleSpace.Local;

    public override int Count => _points.Count;

    public void SetPoints(IReadOnlyList<Vector3> points)
    {
        _points.Clear();
        for (var i = 0; i < points.Count; i++)
        {
            _points.Add(points[i]);
        }
    }

    public override Vector3 PointAt(int index) => Space == ParticleSpace.World ? _points[index] : Transform.TransformPoint(_points[index]);

    /// <summary>
    /// Of five points, index 2 gives 2 / 4 = 0.5; a single point gives 0 / 1 = 0 rather than NaN.
    /// </summary>
    protected override float FractionAt(int index) => index / MathF.Max(1, Count - 1);
}
