using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing;

/// <summary>The scene's depth as the sun sees it, over the ground that a camera has in view.</summary>
internal sealed class ShadowMap(GL gl, ViewDrawer views) : IDisposable
{
    /// <summary>Surfaces between the ground and this height receive shadows right up to the picture's edge.</summary>
    private const float ReceiverHeight = 2.5f;

    private const int LargePicture = 1300;
    private const float Reach = 60;
    private const float SizeStep = 2;

    /// <summary>The map follows the camera in strides of about this many metres.</summary>
    private const float Stride = 1.5f;

    /// <summary>Receivers count as this much further from the sun, or light would leak in under the foot of a wall.</summary>
    private const float ContactDepth = 0.015f;

    private readonly DepthTarget _scenery = new(gl);
    private readonly DepthTarget _whole = new(gl);
    private (Matrix4x4 Sun, int Size, int Casters) _sceneryDrawn;
    private int _size;

    /// <summary>Fills the map, and tells the camera's view how to read it.</summary>
    public void Draw(ref View camera, LayerMask mask, PipelineSettings pipeline, int pictureHeight)
    {
        _size = SizeFor(pipeline, pictureHeight);
        var sun = Fit(camera, pipeline.ShadowDistance);

        // Merged scenery is most of the work, and its shadows stay as they are until the map moves on.
        var scenery = (sun.ViewProjection, _size, views.CollectCasters(sun, mask));
        if (scenery != _sceneryDrawn)
        {
            _sceneryDrawn = scenery;
            _scenery.Bind(_size);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            views.DrawCasters(merged: true, camera);
        }

        _whole.Bind(_size);
        views.CopyDepths(_scenery.Texture);
        views.DrawCasters(merged: false, camera);

        camera.Features |= FeaturesFor(pipeline);
        camera.Uniforms.ShadowTexel = 1f / _size;
        camera.Uniforms.ToShadowMap =
            sun.ViewProjection * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, ContactDepth / (2 * Reach));
    }

    /// <summary>Draws what is collected into the map, and returns the features of a view that reads it.</summary>
    public ShaderFeatures Rehearse(PipelineSettings pipeline, int pictureHeight)
    {
        _whole.Bind(SizeFor(pipeline, pictureHeight));
        views.CopyDepths(_scenery.Texture);
        views.DrawCasters(merged: false, eye: default);
        return FeaturesFor(pipeline);
    }

    public void Dispose()
    {
        _scenery.Dispose();
        _whole.Dispose();
    }

    private static int SizeFor(PipelineSettings pipeline, int pictureHeight) =>
        pipeline.ShadowSize * (pictureHeight > LargePicture ? 2 : 1);

    private static ShaderFeatures FeaturesFor(PipelineSettings pipeline) =>
        pipeline.SoftShadows ? ShaderFeatures.Shadows | ShaderFeatures.SoftShadows : ShaderFeatures.Shadows;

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
            var start = View.Unproject(new Vector3(x, y, 0), toWorld);
            var direction = (View.Unproject(new Vector3(x, y, 0.9f), toWorld) - start).Normalized();
            var falls = direction.Y < 0;
            var toGround = falls && start.Y > 0 ? Math.Min(start.Y / -direction.Y, distance) : distance;
            var toTops = falls ? Math.Clamp((start.Y - ReceiverHeight) / -direction.Y, 0, toGround) : 0;
            points[2 * corner] = toSunSpace.Rotate(start + direction * toGround);
            points[2 * corner + 1] = toSunSpace.Rotate(start + direction * toTops);
        }

        // A size in steps and a centre on whole texels keep shadow edges still while the camera moves.
        var seen = Bounds.Around(points);
        var size = Vector2.Round((seen.Size.AsVector2() * 1.07f + new Vector2(Stride)) / SizeStep + new Vector2(0.5f)) * SizeStep;
        var texel = Vector2.Max(size, Vector2.One) / _size;
        var stride = new Vector3(Vector2.Round(new Vector2(Stride) / texel + new Vector2(0.5f)) * texel, Reach / 8);
        var center = Vector3.Round(seen.Center / stride) * stride;
        return View.Orthographic(rotation.Rotate(center), rotation, texel * _size, Reach);
    }
}
