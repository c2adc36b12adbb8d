using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Engine.Rendering;

namespace Quenlar.Desktop.Drawing;

/// <summary>A point of view and the light it sees things in.</summary>
internal struct View
{
    private const float OutlineReferenceHeight = 1920;

    /// <summary>Our projections give depth from 0 to 1; OpenGL wants it from -1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public ViewUniforms Uniforms;
    public ShaderFeatures Features;

    /// <summary>The share of the picture's half-height that a metre covers: in perspective, a metre away.</summary>
    private readonly float _heightScale;

    public View(Vector3 position, Quaternion rotation, in Matrix4x4 projection)
    {
        Position = position;
        Forward = rotation.Rotate(Vector3.UnitZ);
        var toView = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        ViewProjection = toView * projection;
        Frustum = new Frustum(ViewProjection);
        IsPerspective = projection.M34 != 0;
        _heightScale = projection.M22;
        Uniforms = new ViewUniforms
        {
            ViewProjection = ViewProjection * ToGlDepth,
            Eye = IsPerspective ? new Vector4(position, 1) : new Vector4(-Forward, 0),
            DepthPlane = new Vector4(Forward, -Vector3.Dot(Forward, position)),
            FogPlane = Vector4.UnitW,
            Right = rotation.Rotate(Vector3.UnitX),
            Up = rotation.Rotate(Vector3.UnitY),
            OutlineUnit = 2 / projection.M22 / OutlineReferenceHeight,
            Time = (float)Time.GameTime,
            Aspect = projection.M22 / projection.M11,
            TanHalfView = IsPerspective ? 1 / projection.M22 : 0.5f,
        };
    }

    public Vector3 Position { get; }
    public Vector3 Forward { get; }
    public bool IsPerspective { get; }
    public Matrix4x4 ViewProjection { get; }
    public Frustum Frustum { get; }

    /// <summary>The height in pixels of the picture drawn, where it is known.</summary>
    public int PixelHeight { get; init; }
    public readonly Vector3 Right => Uniforms.Right;
    public readonly Vector3 Up => Uniforms.Up;

    public static View Of(Camera camera, int width, int height) =>
        new(camera.Transform.Position, camera.Transform.Rotation, camera.Projection((float)width / height)) { PixelHeight = height };

    /// <param name="reach">How far it sees, both ahead of the centre and behind it.</param>
    public static View Orthographic(Vector3 center, Quaternion rotation, Vector2 size, float reach) =>
        new(center, rotation, Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, -reach, reach));

    public static Vector3 Unproject(Vector3 clip, in Matrix4x4 toWorld)
    {
        var point = Vector4.Transform(clip, toWorld);
        return point.AsVector3() / point.W;
    }

    public readonly float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>About how many pixels the box spans at its longest side; 0 where the picture's size is not known.</summary>
    public readonly float PixelsAcross(in Bounds box)
    {
        var size = box.Size;
        var perUnit = _heightScale * PixelHeight / 2 / (IsPerspective ? MathF.Max(DepthOf(box.Center), 0.01f) : 1);
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * perUnit;
    }

    public readonly Vector3 TowardEye(Vector3 point) => IsPerspective ? (Position - point).Normalized() : -Forward;

    /// <summary>Whether the top of a box reaches into all four corners of the picture.</summary>
    public readonly bool IsFilledBy(in Bounds slab)
    {
        Matrix4x4.Invert(ViewProjection, out var toWorld);
        for (var corner = 0; corner < 4; corner++)
        {
            var (x, y) = (corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            var (near, far) = (Unproject(new Vector3(x, y, 0), toWorld), Unproject(new Vector3(x, y, 1), toWorld));
            if (near.Y <= slab.Max.Y || far.Y >= slab.Max.Y)
            {
                return false;
            }

            var hit = Vector3.Lerp(near, far, (near.Y - slab.Max.Y) / (near.Y - far.Y));
            if (hit.X < slab.Min.X || hit.X > slab.Max.X || hit.Z < slab.Min.Z || hit.Z > slab.Max.Z)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The scene's sun, ambient colour and fog.</summary>
    public void LightAsWorld()
    {
        Sun? sun = null;
        foreach (var candidate in RenderScene.Current.Suns)
        {
            sun = candidate;
        }

        Uniforms.ToSun = -(sun?.Transform.Forward ?? Sun.DaylightDirection);
        Uniforms.SunColor = (sun is null ? Sun.Daylight : sun.Color * sun.Intensity).ToVector3();
        Uniforms.Ambient = RenderSettings.Current.Ambient.ToVector3();
        Uniforms.Grounding = 0.2f;
        if (RenderSettings.Current.Fog is { IsFog: true } fog)
        {
            SetFog(fog);
        }
    }

    /// <summary>A bright light from over the viewer's left shoulder, the same in every location.</summary>
    public void LightAsStudio()
    {
        Uniforms.ToSun = Vector3.Normalize(Up * 0.62f - Right * 0.48f - Forward * 0.62f);
        Uniforms.SunColor = Sun.Daylight.ToVector3();
        Uniforms.Ambient = new Vector3(0.66f, 0.68f, 0.84f);
    }

    /// <summary>Sets the factors of fogDepth() and clearness(), in Common.glsl.</summary>
    private void SetFog(FogConfiguration fog)
    {
        const float Log2OfE = 1.442695f;
        Uniforms.FogColor = fog.Color.ToVector3();
        if (fog.Mode is FogMode.Exponential or FogMode.ExponentialSquared)
        {
            Features |= ShaderFeatures.ExponentialFog;
            Uniforms.FogPlane = Uniforms.DepthPlane * fog.Density;
            Uniforms.FogLaw = (fog.Mode == FogMode.Exponential ? Vector4.UnitX : Vector4.UnitY) * Log2OfE;
        }
        else
        {
            Uniforms.FogPlane = (Vector4.UnitW * fog.End - Uniforms.DepthPlane) / Math.Max(fog.End - fog.Start, 0.001f);
        }
    }
}
