namespace Quenlar.Engine.Rendering;

/// <summary>The space that a view sees, for leaving out what lies beyond it.</summary>
public readonly struct Frustum
{
    private readonly Vector4 _x;
    private readonly Vector4 _y;
    private readonly Vector4 _z;
    private readonly Vector4 _w;

    /// <param name="viewProjection">To clip space with depth from 0 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        (_x, _y, _z, _w) = (columns.X, columns.Y, columns.Z, columns.W);
    }

    public bool Sees(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var extents = new Vector4(bounds.Extents, 0);
        return Reaches(_w + _y) && Reaches(_w - _y) && Reaches(_w + _x) && Reaches(_w - _x) && Reaches(_z) && Reaches(_w - _z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
