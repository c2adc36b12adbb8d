namespace Quenlar.Engine.Meshes.Shapes;

/// <summary>What a shape inherits from the groups around it.</summary>
internal readonly record struct ShapeContext(Matrix4x4 Placement, Surface Surface, bool SwapsSides = false, int Depth = 0)
{
    public static ShapeContext Outermost => new(Matrix4x4.Identity, Color.White);

    /// <summary>The bone that carries this copy: in a mirror image, the one on the body's other side.</summary>
    public string? Sided(string? bone) => bone is null || !SwapsSides ? bone
        : bone.Contains("Left") ? bone.Replace("Left", "Right")
        : bone.Replace("Right", "Left");
}
