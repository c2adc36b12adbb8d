using Quenlar.Engine.Platform;
using Quenlar.Engine.Ui;

namespace Quenlar.Engine.Rendering;

/// <summary>Looks along its object's forward axis. Screen points are pixels from the bottom left, with the distance ahead as Z.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of view, in degrees.</summary>
    [Data] public float FieldOfView { get; set; } = 60;

    [Data] public bool Orthographic { get; set; }

    /// <summary>Half the height of the orthographic view.</summary>
    [Data] public float OrthographicSize { get; set; } = 5;

    [Data] public float Near { get; set; } = 0.3f;
    [Data] public float Far { get; set; } = 300;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    [Data] public float Depth { get; set; }

    [Data] public ClearFlags ClearFlags { get; set; }
    [Data] public Color BackgroundColor { get; set; } = new(0.11f, 0.15f, 0.27f, 1);
    [Data] public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Makes this the camera of the screens: it draws nothing, and converts between pixels and UI space.</summary>
    [Data] public bool ViewsScreens { get; set; }

    /// <summary>What the host must keep of a picture besides its colours. The desktop always keeps the depth.</summary>
    [Data] public DepthTextureMode DepthTextureMode { get; set; }

    /// <summary>The first camera to draw the world, if any is enabled.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in RenderScene.Current.Cameras)
            {
                if (!camera.ViewsScreens && (main is null || camera.Depth < main.Depth))
                {
                    main = camera;
                }
            }

            return main;
        }
    }

    /// <summary>
    /// Whether some of the box may be shown: false only when cameras draw the world, with the screen's shape, and none of them
    /// can show it. Work done only for the picture may be left out then.
    /// </summary>
    public static bool MayShow(in Bounds bounds)
    {
        var isWorldDrawn = false;
        foreach (var camera in RenderScene.Current.Cameras)
        {
            if (!camera.ViewsScreens)
            {
                if (camera.Sees(bounds))
                {
                    return true;
                }

                isWorldDrawn = true;
            }
        }

        return !isWorldDrawn;
    }

    /// <summary>Whether some of the box may lie in this camera's picture of the whole screen.</summary>
    public bool Sees(in Bounds bounds) => new Frustum(View * Projection((float)Display.Width / Display.Height)).Sees(bounds);

    /// <summary>From the world into the camera's space, whatever the scale of its object.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    private static Vector2 ScreenSize => new(Display.Width, Display.Height);

    private static float PixelsPerScreenUnit => Display.Height / UiSpace.Size.Y;

    /// <summary>From the camera's space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var height = 2 * HalfHeightAt(1);
        return Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, Near, Far)
            : Matrix4x4.CreatePerspectiveLeftHanded(height * aspect * Near, height * Near, Near, Far);
    }

    /// <summary>Behind a perspective camera Z is negative, and X and Y come out mirrored.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        if (ViewsScreens)
        {
            return new Vector3(world.AsVector2() * PixelsPerScreenUnit, world.Z);
        }

        var local = Vector3.Transform(world, View);
        var halfHeight = HalfHeightAt(local.Z);
        var offset = halfHeight == 0 ? Vector2.Zero : local.AsVector2() * (Display.Height / 2f / halfHeight);
        return new Vector3(ScreenSize / 2 + offset, local.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        if (ViewsScreens)
        {
            return new Vector3(screen.AsVector2() / PixelsPerScreenUnit, screen.Z);
        }

        var offset = (screen.AsVector2() - ScreenSize / 2) * (2 * HalfHeightAt(screen.Z) / Display.Height);
        return Transform.Position + Transform.Rotation.Rotate(new Vector3(offset, screen.Z));
    }

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 screen)
    {
        var origin = ScreenToWorld(new Vector3(screen, Near));
        return new Ray(origin, (ScreenToWorld(new Vector3(screen, Near + 10)) - origin).Normalized());
    }

    protected override void OnEnable() => RenderScene.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderScene.Current.Cameras.Remove(this);

    private float HalfHeightAt(float distance) => Orthographic
        ? Math.Max(OrthographicSize, 0.001f)
        : distance * MathF.Tan(Math.Clamp(FieldOfView, 0.1f, 179) * Maths.DegToRad / 2);
}

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearFlags
{
    Sky,
    SolidColor,
    DepthOnly,
    Nothing,
}

/// <summary>The extra pictures that a camera asks for.</summary>
[Flags]
public enum DepthTextureMode
{
    None = 0,
    Depth = 1,
}
