/*
 * Moves scripted fingers over the screen and checks which of them steers the hero, through the
 * drag that the input reader reports and through the hero's own movement.
 */
using Quenlar.Game.Levels.Controls;

namespace Quenlar.Game.Tests.Levels;

public class TouchInputTests
{
    [Fact]
    public void The_first_finger_steers_and_hands_over_to_one_that_is_still_down()
    {
        using var game = TestGame.InLevel();
        var reader = game.Hero.Get<CommonInputReader>()!;
        var (drag, second, centre) = (default(NewInputInfo), new Finger(1), Display.Size / 2);
        // Each report overwrites the last, so the checks see the drag as it stood after the latest
        // frames.
        reader.OnDrag += info => drag = info;

        game.Finger.Press(centre);
        game.Finger.MoveTo(centre + new Vector2(30, 0));
        game.Step(4);
        second.Tap(centre - new Vector2(0, 80));
        game.Step(6);
        // The other finger's tap, 80 away from the centre, has left no trace: the drag is still
        // the first finger's 30 to the right.
        Assert.Equal((Vector2.UnitX, Vector2.UnitX, 30), (drag.Direction, drag.FrameDelta, drag.Magnitude));
        Assert.InRange(drag.RealDelta.X, 20, 29.9f);

        second.Press(centre - new Vector2(0, 80));
        game.Step(2);
        game.Finger.Release();
        game.Step(4);
        // The drag starts afresh where the second finger rests, with magnitude 0, so the hero does
        // not jerk at the change.
        Assert.Equal((centre - new Vector2(0, 80), 0), (drag.MousePosition, drag.Magnitude));

        second.Release();
        game.Step(2);
        Assert.False(reader.IsDrag);
    }

    [Fact]
    public void A_finger_that_came_down_during_the_opening_steers_as_soon_as_it_is_over()
    {
        using var game = TestGame.WithLevels([""]);
        game.Run(0.5f);
        game.Finger.Press(Display.Size / 2);
        game.RunUntil(() => game.Level.IsMatchStarted);

        // The finger has been down since before the match began and is only moved here, so no new
        // press can be what starts the steering.
        game.Finger.MoveTo((Display.Size / 2) + new Vector2(100, 0), frames: 5);

        game.RunUntil(() => game.Hero.Transform.Position.X > 1, seconds: 1);
    }
}
