namespace Quenlar.Desktop.Drawing.Gpu;

/// <summary>The switches that a shader is compiled with. Each becomes a define: SoftShadows is SOFT_SHADOWS.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    ExponentialFog = 1 << 0,
    Shadows = 1 << 1,
    SoftShadows = 1 << 2,
    Skinned = 1 << 3,
    BlendedBones = 1 << 4,
    Depth = 1 << 5,
    Outline = 1 << 6,
    Rim = 1 << 7,
    Shine = 1 << 8,
    Pattern = 1 << 9,
    Water = 1 << 10,
    Lava = 1 << 11,
}
