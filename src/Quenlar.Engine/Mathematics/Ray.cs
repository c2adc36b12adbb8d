namespace Quenlar.Engine.Mathematics;

/// <summary>A half-line; its direction is normalised on construction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized();

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>False when the ray runs along the plane or away from it.</summary>
    public bool HitsPlane(Vector3 pointOnPlane, Vector3 normal, out float distance)
    {
        var approach = Vector3.Dot(Direction, normal);
        distance = MathF.Abs(approach) < 1e-6f ? -1 : Vector3.Dot(pointOnPlane - Origin, normal) / approach;
        return distance >= 0;
    }
}
