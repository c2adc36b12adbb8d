/*
 * Frames a subject for a picture by measuring the meshes below it and building the surroundings
 * from that one box. BuildAround joins the renderers' bounds, then hands the result to AddFloor
 * and AddCamera, and adds a sun only where the scene has none. The subject must therefore be in
 * place first, since nothing here follows it afterwards. AddBackdrop is the separate route for
 * screens, which need no measuring.
 */
using Quenlar.Engine.Meshes;
using Quenlar.Engine.Physics;
using Quenlar.Engine.Platform;
using Quenlar.Engine.Rendering;

namespace Quenlar.Workbench.Staging;

/// <summary>A floor of one-metre tiles, a sun and a camera, set up around whatever is in the scene.</summary>
internal static class Studio
{
    private const float FieldOfView = 28;
    private const float Margin = 1.18f;
    private const float SunYawFromCamera = 26;

    private static readonly Color Backdrop = new(0.74f, 0.84f, 0.93f, 1);
    private static readonly Color FloorColor = new(0.8f, 0.78f, 0.72f, 1);

    /// <summary>What to frame when there is no mesh to measure, as with an effect.</summary>
    private static readonly Bounds Room = new(new Vector3(0, 0.75f, 0), new Vector3(3, 1.5f, 3));

    public static void BuildAround(SceneObject subject, Viewpoint viewpoint)
    {
        // Disabled renderers and empty meshes are left out so they cannot stretch the frame. The
        // fallback also keeps the unseeded Aggregate below from throwing on an empty list.
        var boxes = subject.GetAllInChildren<MeshRenderer>(includeInactive: false)
            .Where(renderer => renderer is { Enabled: true, Mesh.Vertices.Length: > 0 })
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty(Room)
            .ToList();
        var bounds = boxes.Aggregate((all, box) => all.Including(box));

        AddFloor(bounds);
        AddCamera(bounds, viewpoint);
        if (Scene.FindFirst<Sun>() is null)
        {
            var sun = new SceneObject("StudioSun").Add<Sun>();
            // The sun turns with the camera, so a subject is lit from the same side of the picture
            // at every yaw: at yaw 30 the camera is at 210 and the sun at 236.
            sun.Transform.EulerAngles = new Vector3(50, 180 + viewpoint.Yaw + SunYawFromCamera, 0);
        }
    }

    /// <summary>A camera that shows nothing but a plain colour, to stand behind screens.</summary>
    public static void AddBackdrop() => new SceneObject("StudioCamera").Add<Camera>(camera =>
    {
        camera.ClearFlags = ClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.36f, 0.55f, 0.6f, 1);
    });

    private static void AddFloor(Bounds subject)
    {
        var reach = 20 + 4 * subject.Size.Length();
        Vector3[] corners = [new(-reach, 0, -reach), new(-reach, 0, reach), new(reach, 0, reach), new(reach, 0, -reach)];
        var floor = new SceneObject("StudioFloor");
        // The floor lies 5 mm under the lower of ground level and the subject's lowest point, so a
        // base at height 0 does not coincide with it, and a subject in the air stays there.
        floor.Transform.Position = new Vector3(subject.Center.X, Math.Min(0, subject.Min.Y) - 0.005f, subject.Center.Z);
        floor.Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = new Mesh([.. corners.Select(corner => new MeshVertex(corner, Vector3.UnitY, FloorColor))], [0, 1, 2, 0, 2, 3]);
            renderer.Material = new Material { Pattern = FloorPattern.Tiles };
            renderer.CastShadows = false;
        });
        floor.Add<BoxCollider>(collider =>
        {
            collider.Size = new Vector3(2 * reach, 1, 2 * reach);
            // Half the box's height down, which puts its top level with the visible floor.
            collider.Center = new Vector3(0, -0.5f, 0);
        });
    }

    private static void AddCamera(Bounds subject, Viewpoint viewpoint)
    {
        var rotation = Rotations.Euler(new Vector3(viewpoint.Pitch, 180 + viewpoint.Yaw, 0));
        // The margin narrows the usable view, so the subject fills at most 1/1.18, about 85%, of
        // either half.
        var slope = MathF.Tan(FieldOfView / 2 * Maths.DegToRad) * new Vector2((float)Display.Width / Display.Height, 1) / Margin;
        var distance = 0.1f;
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) - new Vector3(0.5f);
            var seen = Quaternion.Conjugate(rotation).Rotate(side * subject.Size);
            // A corner's depth is distance + seen.Z, so it fits once that reaches |x| / slope.X
            // and |y| / slope.Y. For a one-metre cube seen level from the front in a square
            // picture, the near corners need 0.5 / 0.211 + 0.5, about 2.87.
            distance = Math.Max(distance, Math.Max(Math.Abs(seen.X) / slope.X, Math.Abs(seen.Y) / slope.Y) - seen.Z);
        }

        distance /= viewpoint.Zoom;
        Quality.Current.Pipeline = new PipelineSettings
        {
            ShadowSize = 2048,
            SoftShadows = true,
            ShadowDistance = distance + 3 * subject.Size.Length(),
            Samples = 4,
        };

        var holder = new SceneObject("StudioCamera");
        holder.Transform.SetPose(subject.Center - rotation.Rotate(Vector3.UnitZ) * distance, rotation);
        holder.Add<Camera>(camera =>
        {
            camera.FieldOfView = FieldOfView;
            camera.Near = distance / 20;
            camera.Far = 100 + distance * 10;
            camera.ClearFlags = ClearFlags.SolidColor;
            camera.BackgroundColor = Backdrop;
        });
    }
}
