using System.Runtime.InteropServices;

namespace Quenlar.Engine.Meshes;

/// <summary>One corner of a mesh: nothing but packed floats, ready to hand to a graphics card.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct MeshVertex(Vector3 position, Vector3 normal, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>The same for all corners that meet at a hard edge, so an outline pushed out along it does not tear.</summary>
    public Vector3 OutlineNormal = normal;

    public Color Color = color;
    public Vector2 Uv;

    /// <summary>0 is lit as usual, 1 shines in its own colour whatever the light.</summary>
    public float Glow;

    /// <summary>How far the renderer's tint colours this corner, from 0 to 1.</summary>
    public float Tint = 1;

    public BoneWeights Bones = BoneWeights.Single(0);

    public static MeshVertex Lerp(in MeshVertex a, in MeshVertex b, float t) => new()
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Vector3.Lerp(a.Normal, b.Normal, t).Normalized(),
        OutlineNormal = Vector3.Lerp(a.OutlineNormal, b.OutlineNormal, t).Normalized(),
        Color = Color.Lerp(a.Color, b.Color, t),
        Uv = Vector2.Lerp(a.Uv, b.Uv, t),
        Glow = float.Lerp(a.Glow, b.Glow, t),
        Tint = float.Lerp(a.Tint, b.Tint, t),
        Bones = BoneWeights.Lerp(a.Bones, b.Bones, t),
    };
}
