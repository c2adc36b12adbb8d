using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing;

/// <summary>The scene's depth as the sun sees it, over the ground that a camera has in view.</summary>
internal sealed unsafe class ShadowMap(GL gl) : IDisposable
{
    /// <summary>Surfaces between the ground and this height receive shadows right up to the picture's edge.</summary>
    private const float ReceiverHeight = 2.5f;

    private const int LargePicture = 1300;
    private const float Reach = 60;
    private const float SizeStep = 2;

    /// <summary>Receivers count as this much further from the sun, or light would leak in under the foot of a wall.</summary>
    private const float ContactDepth = 0.015f;

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _texture = gl.GenTexture();
    private int _size;

    /// <summary>Makes the map the target, tells the camera's view how to read it, and returns the view to fill it from.</summary>
    public View Begin(ref View camera, PipelineSettings pipeline, int pictureHeight)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.ActiveTexture(ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        Allocate(pipeline.ShadowSize * (pictureHeight > LargePicture ? 2 : 1));
        gl.ActiveTexture(ShaderProgram.PictureUnit);
        gl.Viewport(0, 0, (uint)_size, (uint)_size);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        var sun = Fit(camera, pipeline.ShadowDistance);
        camera.Features |= pipeline.SoftShadows ? ShaderFeatures.Shadows | ShaderFeatures.SoftShadows : ShaderFeatures.Shadows;
        camera.Uniforms.ShadowTexel = 1f / _size;
        camera.Uniforms.ToShadowMap =
            sun.ViewProjection * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, ContactDepth / (2 * Reach));
        return sun;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_texture);
    }

    private View Fit(in View camera, float distance)
    {
        var toSun = camera.Uniforms.ToSun;
        var rotation = Rotations.Look(-toSun, Math.Abs(toSun.Z) > 0.99f ? Vector3.UnitY : Vector3.UnitZ);
        var toSunSpace = Quaternion.Conjugate(rotation);
        Matrix4x4.Invert(camera.ViewProjection, out var toWorld);

        Span<Vector3> points = stackalloc Vector3[8];
        for (var corner = 0; corner < 4; corner++)
        {
            var (x, y) = (corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            var start = Unproject(new Vector3(x, y, 0), toWorld);
            var direction = (Unproject(new Vector3(x, y, 0.9f), toWorld) - start).Normalized();
            var falls = direction.Y < 0;
            var toGround = falls && start.Y > 0 ? Math.Min(start.Y / -direction.Y, distance) : distance;
            var toTops = falls ? Math.Clamp((start.Y - ReceiverHeight) / -direction.Y, 0, toGround) : 0;
            points[2 * corner] = toSunSpace.Rotate(start + direction * toGround);
            points[2 * corner + 1] = toSunSpace.Rotate(start + direction * toTops);
        }

        // A size in steps and a centre on whole texels keep shadow edges still while the camera moves.
        var seen = Bounds.Around(points);
        var size = Vector2.Round(seen.Size.AsVector2() * 1.07f / SizeStep + new Vector2(0.5f)) * SizeStep;
        var texel = Vector2.Max(size, Vector2.One) / _size;
        var center = new Vector3(Vector2.Round(seen.Center.AsVector2() / texel) * texel, seen.Center.Z);
        return View.Orthographic(rotation.Rotate(center), rotation, texel * _size, Reach);
    }

    private static Vector3 Unproject(Vector3 clip, in Matrix4x4 toWorld)
    {
        var point = Vector4.Transform(clip, toWorld);
        return point.AsVector3() / point.W;
    }

    private void Allocate(int size)
    {
        if (size == _size)
        {
            return;
        }

        _size = size;
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
