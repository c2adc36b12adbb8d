namespace Quenlar.Engine.Meshes.Shapes;

/// <summary>What a shape inherits from the groups around it.</summary>
/// <param name="IsDistant">Whether round solids are made with fewer sides, as for a mesh seen from afar.</param>
internal readonly record struct ShapeContext(
    Matrix4x4 Placement, Surface Surface, bool SwapsSides = false, int Depth = 0, bool IsDistant = false)
{
    public static ShapeContext Outermost => new(Matrix4x4.Identity, Color.White);

    /// <summary>A mirror image is carried by the bones on the body's other side.</summary>
    public Surface SidedSurface => Surface with { Bone = Sided(Surface.Bone), EndBone = Sided(Surface.EndBone) };

    private string? Sided(string? bone) => bone is null || !SwapsSides ? bone
        : bone.Contains("Left") ? bone.Replace("Left", "Right")
        : bone.Replace("Right", "Left");
}
