/*
 * Puts doors, buttons, jump pads, platforms and signs into tiny levels written as text, and checks
 * how they act on a hero who walks into them. The tests build a TestGame, look up parts by the
 * names in that text, place the hero with MoveHeroTo or hold a finger down with Steer, and advance
 * time with Run, RunUntil or Step. What a part does on contact is already visible when MoveHeroTo
 * returns, so several assertions follow it directly.
 */
using Quenlar.Game.Levels.Cameras;
using Quenlar.Game.Levels.Doors;
using Quenlar.Game.Levels.Triggers;

namespace Quenlar.Game.Tests.Levels;

public class FurnitureTests
{
    [Fact]
    public void A_door_stays_shut_and_says_why_until_the_hero_has_all_its_cards()
    {
        using var game = TestGame.InLevel("""
            children:
              Card: { from: Levels/Parts/RedCard, copies: [[5, 0, 0], [-5, 0, 0]] }
              Door: { from: Levels/Parts/RedDoor, with: { count: 2 }, at: [0, 0, 3] }
            """);
        List<KeyCardType> missing = [];
        game.Level.OnKeyCardNotFound += missing.Add;

        game.MoveHeroTo(5, 0);
        // The door asks for two cards, and after the first of the two copies the pair reads (1,
        // 2).
        Assert.Equal("(1, 2)", game.Level.PickedKeyCards[KeyCardType.Red].ToString());
        game.MoveHeroTo(0, 0);
        game.Steer(0, 1);
        game.Run(1.5f);
        // The door stands at z = 3, so 1.5 seconds of steering from z = 0 must end just in front
        // of it.
        Assert.InRange(game.Hero.Transform.Position.Z, 2, 3);
        Assert.Equal([KeyCardType.Red], missing);

        game.MoveHeroTo(-5, 0);
        game.MoveHeroTo(0, 0);
        // Steer is not called again: the finger held since the first try walks the hero through,
        // and with both cards no second report may be added.
        game.RunUntil(() => game.Hero.Transform.Position.Z > 5, seconds: 2);
        Assert.Single(missing);
    }

    [Fact]
    public void A_floor_button_opens_its_door_and_a_checkpoint_is_remembered()
    {
        using var game = TestGame.InLevel("""
            children:
              Door: { from: Levels/Parts/ButtonDoor, at: [0, 0, 6] }
              Flag: { from: Levels/Parts/Checkpoint, at: [0, 0, 9] }
            """);
        var door = game.Find<ButtonDoorTrigger>("Door");

        game.MoveHeroTo(0, 5);
        Assert.False(door.IsOpen);
        game.MoveHeroTo(2, 3);
        Assert.True(door.IsOpen);

        // The hero has left the button by now, and must still get through the door at z = 6 to
        // reach the flag at z = 9.
        game.MoveHeroTo(0, 5);
        game.Steer(0, 1);
        game.RunUntil(() => game.Level.CurrentCheckpointInfo is not null, seconds: 2);
        Assert.Equal(9, game.Level.CurrentCheckpointInfo!.PlayerPosition.Z, 1f);
    }

    [Theory]
    [InlineData("from: Levels/Parts/JumpPad", 7, 2)]
    [InlineData("from: Levels/Parts/Slide", 7.2f, 0)]
    public void A_path_carries_the_hero_to_its_end_and_the_held_finger_steers_on(string part, float end, float height)
    {
        using var game = TestGame.InLevel($"children: {{ Path: {{ {part}, at: [0, 0, 2] }} }}");
        var path = game.Find<MovementTriggerBase>("Path");
        var highest = 0f;

        game.Steer(0, 1);
        game.RunUntil(() => path.IsMoving);
        // The condition also records the peak on each check. Since highest starts at 0 and only
        // grows, the comparison always holds, and the wait ends on IsMoving alone.
        game.RunUntil(() => (highest = Math.Max(highest, game.Hero.Transform.Position.Y)) >= 0 && !path.IsMoving, seconds: 2);

        Assert.Equal(end, game.Hero.Transform.Position.Z, 0.2f);
        Assert.Equal(height, highest, 0.4f);
        game.RunUntil(() => game.Hero.Transform.Position.Z > end + 2, seconds: 1);
    }

    [Fact]
    public void A_path_of_no_length_lets_the_hero_go_at_once()
    {
        // Both named curve points refer to TakeOff, so the path ends where it begins and has no
        // length to travel along.
        using var game = TestGame.InLevel("""
            children:
              Path: { from: Levels/Parts/JumpPad, Spline: { bezierData: { point2: TakeOff, point3: TakeOff } }, at: [3, 0, 0],
                      JumpTrigger: { shouldDisableAfterTrigger: true } }
            """);

        game.MoveHeroTo(3, 0);
        game.RunUntil(() => !game.Find<JumpTrigger>("Path").IsMoving, seconds: 0.3f);

        Assert.Equal(3, game.Hero.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void A_platform_blinks_under_the_hero_and_then_takes_them_down()
    {
        using var game = TestGame.InLevel("children: { Ledge: { from: Levels/Parts/FallingPlatform, at: [25, 0, 0] } }");
        var renderer = game.Find<MeshRenderer>("Ledge");
        var own = renderer.Material;

        game.MoveHeroTo(25, 0);
        Assert.NotSame(own, renderer.Material);
        // After 0.6 seconds the platform must still carry the hero at height 0; the fall comes
        // only after this warning.
        game.Run(0.6f);
        Assert.Equal(0, game.Hero.Transform.Position.Y, 0.05f);

        game.RunUntil(() => game.Hero.Transform.Position.Y < -2, seconds: 2);
        Assert.Same(own, renderer.Material);
    }

    [Fact]
    public void A_hero_who_dies_on_a_path_is_let_go()
    {
        using var game = TestGame.InLevel("children: { Path: { from: Levels/Parts/JumpPad, at: [0, 0, 2] } }");
        var path = game.Find<JumpTrigger>("Path");
        game.MoveHeroTo(0, 2);
        Assert.True(path.IsMoving);

        game.Kill(game.Hero);

        // The hero was in flight a moment ago, so the short limit ties the release to the death
        // rather than to a landing.
        game.RunUntil(() => !path.IsMoving, seconds: 0.1f);
    }

    [Theory]
    [InlineData("Levels/Parts/JumpPad")]
    [InlineData("Traps/Bomb")]
    [InlineData("Traps/Turret")]
    public void Volumes_paths_and_ranges_show_in_the_debug_lines(string part)
    {
        using var game = TestGame.InLevel();
        game.Runtime.DrawsDebug = true;
        // One step with drawing on puts the level's own lines into the baseline, so the count
        // below measures what the added part contributes.
        game.Step();
        var before = DebugLines.Current.Lines.Count;

        Assets.Load<SceneObject>(part)!.Copy(new Vector3(8, 0, 0), Quaternion.Identity, game.Level.Transform);
        game.Step(2);

        Assert.True(DebugLines.Current.Lines.Count > before + 12);
    }

    [Fact]
    public void A_sign_keeps_facing_the_camera()
    {
        using var game = TestGame.InLevel("children: { Sign: { at: [4, 1, 3], LookAtCameraObject: {} } }");
        game.MoveHeroTo(-8, 0);
        game.Run(3);

        var sign = game.Find<LookAtCameraObject>("Sign").Transform;
        // The dot product of two unit vectors is 1 only when they point the same way; a tolerance
        // of 0.001 allows about 2.6 degrees.
        Assert.Equal(1, Vector3.Dot(sign.Forward, (Camera.Main!.Transform.Position - sign.Position).Normalized()), 0.001f);
    }
}
