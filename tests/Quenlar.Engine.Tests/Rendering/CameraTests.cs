/*
 * Checks that the camera's conversions between world and screen agree with its own matrices and
 * with each other, and which camera counts as the main one. The screen is 540 by 960, with its
 * centre at (270, 480). xUnit creates the class anew for each test case, so each gets its own host
 * and an empty scene.
 */
using Quenlar.Engine.Rendering;

namespace Quenlar.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_reported_at_the_pixel_where_it_is_drawn_and_can_be_found_again(bool orthographic)
    {
        var camera = new SceneObject("Camera").Add<Camera>(c => c.Orthographic = orthographic);
        camera.Transform.SetPose(new Vector3(1, 12, -8), Rotations.Euler(new Vector3(55, 10, 0)));
        // Scales the camera object as well, which must not upset the match between drawing,
        // reporting and finding the point again.
        camera.Transform.LocalScale = new Vector3(3);
        var point = new Vector3(4, 1, 2);

        var screen = camera.WorldToScreen(point);

        var clip = Vector4.Transform(point, camera.View * camera.Projection(540f / 960));
        // Dividing by W gives -1 to 1, which is moved to 0 to 1 and stretched to pixels: 0 lands
        // on 270 across and 480 up.
        var drawn = (clip.AsVector2() / clip.W + Vector2.One) / 2 * new Vector2(540, 960);
        Assert.True(screen is { X: > 270, Y: > 480, Z: > 0 }, $"right of and beyond the centre, but at {screen}");
        Assert.Equal(0, Vector2.Distance(drawn, screen.AsVector2()), 0.01f);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(screen)), 0.001f);
        var ray = camera.ScreenToRay(screen.AsVector2());
        // Finds the point only if the ray passes through it and its direction has unit length.
        Assert.Equal(0, Vector3.Distance(point, ray.GetPoint(Vector3.Distance(ray.Origin, point))), 0.001f);
    }

    [Fact]
    public void Behind_the_camera_a_point_is_mirrored_and_beside_it_still_finite()
    {
        var camera = new SceneObject("Camera").Add<Camera>();

        // Dividing by a negative depth flips the sides, so a point to the right lands left of 270.
        // Z keeps the signed depth of -5.
        Assert.True(camera.WorldToScreen(new Vector3(1, 0, -5)) is { X: < 270, Z: -5 });
        // This point has depth 0, where a plain perspective division would give infinity.
        Assert.True(camera.WorldToScreen(new Vector3(1, 0, 0)).IsFinite());
    }

    [Fact]
    public void The_main_camera_is_the_first_enabled_one_that_draws_the_world()
    {
        // Has the lowest depth of the three, so it would come first if cameras that view screens
        // were not passed over.
        var screens = new SceneObject("Screens").Add<Camera>(c => (c.ViewsScreens, c.Depth) = (true, -9));
        var intro = new SceneObject("Intro").Add<Camera>();
        var level = new SceneObject("Level").Add<Camera>(c => c.Depth = -1);
        Assert.Same(level, Camera.Main);

        level.Object.SetActive(false);

        Assert.Same(intro, Camera.Main);
        // For this camera pixels are doubled, 540 to 1080 and 480 to 960, while the depth passes
        // through.
        Assert.Equal(new Vector3(1080, 960, 7), screens.ScreenToWorld(new Vector3(540, 480, 7)));
    }
}
