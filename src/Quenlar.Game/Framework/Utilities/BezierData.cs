namespace Quenlar.Game.Framework.Utilities;

/// <summary>A quadratic curve whose points are scene objects; <see cref="Point2"/> is the control point.</summary>
public sealed class BezierData
{
    public Transform Point1 { get; set; } = null!;

    public Transform Point2 { get; set; } = null!;

    public Transform Point3 { get; set; } = null!;

    /// <summary>The number of samples.</summary>
    public int Amount { get; set; }

    public BezierDataInfo Info => new(Point1.Position, Point2.Position, Point3.Position, Amount);
}

/// <summary>A quadratic curve with its points fixed in the world.</summary>
public readonly record struct BezierDataInfo(Vector3 Point1, Vector3 Point2, Vector3 Point3, int Amount);
