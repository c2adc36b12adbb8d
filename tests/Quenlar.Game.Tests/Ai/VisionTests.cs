/*
 * Checks what guards see, through the mesh of the vision fan, the state they take and the targets
 * they accept; the last two tests cover the hero's stance near a foe and the beam that sets off
 * the siren. Fan vertices are in the guard's own space, with the tip first and the rim after it,
 * so a rim vertex's length is its reach. Guards stand at Z 10 looking along +Z, and the hero and
 * walls are placed around that.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Ai.Vision;

namespace Quenlar.Game.Tests.Ai;

public sealed class VisionTests
{
    [Theory]
    [InlineData(30, 60)]
    [InlineData(45, 7)]
    [InlineData(1, 200)]
    [InlineData(0.4f, 3)]
    [InlineData(90, 0)]
    [InlineData(360, 1)]
    public void Any_cone_is_drawn_from_edge_to_edge_and_sees_straight_ahead(float angle, int precision)
    {
        // Single braces belong to the YAML and double ones insert a value. The precision goes to
        // both the drawn fan and the target search, so the two are tested at the same fineness.
        using var game = TestGame.InLevel($$"""
            children:
              Guard:
                from: Characters/Guards/Pistol
                at: [0, 0, 10]
                EnemyImplementation:
                  enemyInfo: { isIgnoreOtherSettings: true, customDamageInfo: { distanceToAttack: 4, fovAngle: {{angle}} } }
                CharacterTargetController: { precisionTarget: {{precision}} }
                children: { Vision: { VisionDrawer: { precision: {{precision}} } } }
            """);
        var fan = game.Find<MeshRenderer>("Vision").Mesh!.Vertices;

        // The tip at index 0 is left out; all other vertices must lie at the attack distance of 4.
        Assert.All(fan[1..], vertex => Assert.Equal(4, vertex.Position.Length(), 0.001f));
        // The first rim vertex is half the angle off straight ahead, 22.5 degrees for a cone of
        // 45, and the last one mirrors it in X.
        Assert.Equal(angle / 2, Vectors.Angle(fan[1].Position, Vectors.Forward), 0.6f);
        Assert.Equal(-fan[1].Position.X, fan[^1].Position.X, 0.001f);

        // Three units straight ahead, inside the reach of 4 even for the narrowest cone.
        game.MoveHeroTo(0, 13);
        Assert.Equal(BotState.Attack, game.StateOf("Guard"));
    }

    [Fact]
    public void A_wall_cuts_the_cone_and_hides_the_hero()
    {
        using var game = TestGame.InLevel("""
            children:
              Guard: { from: Characters/Guards/Pistol, at: [0, 0, 10] }
              Wall: { at: [-1.5, 0.5, 12.25], BoxCollider: [3, 1, 0.5] }
            """);
        var fan = game.Find<MeshRenderer>("Vision").Mesh!.Vertices;
        Assert.Equal(4.5f, fan[1].Position.Length(), 0.01f);
        Assert.Equal(2, fan[^1].Position.Z, 0.01f);

        // The line from (0, 10) to (-1, 13.2) crosses Z 12 at X -0.6, inside the wall. Mirrored to
        // X 1 it passes freely, and the distance of about 3.4 is within reach.
        game.MoveHeroTo(-1, 13.2f);
        Assert.Equal(BotState.Patrol, game.StateOf("Guard"));

        game.MoveHeroTo(1, 13.2f);
        Assert.Equal(BotState.Attack, game.StateOf("Guard"));
    }

    [Fact]
    public void A_fan_that_no_camera_can_show_keeps_its_shape_until_one_may()
    {
        using var game = TestGame.InLevel("""
            children:
              Guard: { from: Characters/Guards/Pistol, at: [0, 0, 10] }
            """);
        // Each pass switches off the current main camera, until no enabled one is left to take its
        // place.
        while (Camera.Main is { } levelCamera)
        {
            levelCamera.Enabled = false;
        }

        var camera = new SceneObject("Elsewhere").Add<Camera>();
        // The camera looks level along -Z from ten units above the guard, so the fan on the ground
        // below is out of its view.
        camera.Transform.SetPose(new Vector3(0, 10, 10), Rotations.Look(Vectors.Back));
        var wall = new SceneObject("Wall") { Layer = 0 }.Add<BoxCollider>(box => box.Size = new Vector3(3, 1, 0.5f));
        wall.Transform.Position = new Vector3(-1.5f, 0.5f, 12.25f);
        // The same vertices are read again at the end, so the test relies on the fan being
        // rewritten in place.
        var fan = game.Find<MeshRenderer>("Vision").Mesh!.Vertices;
        game.Step(2);
        Assert.Equal(4.5f, fan[^1].Position.Length(), 0.01f);

        // Pitched down by 55 degrees from height 10, the view meets the ground about 7 units
        // ahead, near Z 11, where the fan lies.
        camera.Transform.SetPose(new Vector3(0, 10, 4), Rotations.Euler(new Vector3(55, 0, 0)));
        game.Step();
        Assert.Equal(2, fan[^1].Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(VisionTargetType.Unknown, 4, TargetSetupResult.Success)]
    [InlineData(VisionTargetType.Unknown, 3, TargetSetupResult.LowPriority)]
    [InlineData(VisionTargetType.Enemy, 9, TargetSetupResult.NotAvailableType)]
    public void Only_a_wanted_and_more_urgent_alert_replaces_the_last(VisionTargetType type, int priority, TargetSetupResult expected)
    {
        using var game = TestGame.InLevel("children: { Guard: { from: Characters/Guards/Pistol, at: [0, 0, 10] } }");
        var targets = game.Find<CharacterTargetController>("Guard");
        game.Level.AlertController.AlertPlayer(new VisionTargetInfo { Type = VisionTargetType.Unknown, Priority = 3 }, radius: -1);

        Assert.Equal(expected, targets.TrySetupInfo(new VisionTargetInfo { Type = type, Priority = priority }, shouldSet: true));
        Assert.Equal(expected == TargetSetupResult.Success ? priority : 3, targets.VisionTargetInfo.Priority);
    }

    [Fact]
    public void The_hero_crouches_near_a_foe_and_rises_a_moment_after_leaving()
    {
        using var game = TestGame.InLevel("children: { Guard: { from: Characters/Guards/Pistol, at: [0, 0, 10] } }");
        var driver = game.Hero.AutoDamageController;

        game.MoveHeroTo(0, 7);
        Assert.True(driver.IsStealth);

        game.MoveHeroTo(0, 0);
        // He is still crouched directly after leaving; only when the delay has run out may he
        // stand.
        Assert.True(driver.IsStealth);
        game.Run(driver.PostKillDelay);
        Assert.False(driver.IsStealth);
    }

    [Fact]
    public void Each_crossing_of_a_beam_restarts_the_siren()
    {
        using var game = TestGame.InLevel("children: { Beam: { from: Levels/Parts/SirenBeam, at: [0, 0, 5] } }");
        for (var crossing = 0; crossing < 2; crossing++)
        {
            game.MoveHeroTo(0, 5);
            game.MoveHeroTo(0, 0);
            // The alarm outlasts these 7 seconds but not 1.1 more. Without a restart at the second
            // crossing it would be over before the second check, some 14 seconds after the first.
            game.Run(7);
            Assert.True(game.Level.Siren.IsAlert);
        }

        game.Run(1.1f);
        Assert.False(game.Level.Siren.IsAlert);
    }
}
