using System.Runtime.InteropServices;

namespace Quenlar.Desktop.Drawing.Gpu;

/// <summary>What all shaders know of the view. The layout is that of the block in Common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadowMap;
    public Vector4 Eye;
    public Vector4 DepthPlane;
    public Vector4 FogPlane;
    public Vector4 FogLaw;
    public Vector3 Right;
    public float OutlineUnit;
    public Vector3 Up;
    public float Time;
    public Vector3 ToSun;
    public float Grounding;
    public Vector3 SunColor;
    public float ShadowTexel;
    public Vector3 Ambient;
    public float Aspect;
    public Vector3 FogColor;
    public float TanHalfView;
}
