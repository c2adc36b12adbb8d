/*
 * Queues simulated touches and typed text in a TestHost and checks what Touches and Keyboard
 * report frame by frame. Input goes in through Finger, TouchScreen or Keyboard.Type and shows only
 * as host.Step advances. A test therefore queues its input first and reads the result between
 * steps.
 */
using Quenlar.Engine.Input;

namespace Quenlar.Engine.Tests.Input;

public class TouchTests
{
    [Fact]
    public void Ten_clicks_within_one_frame_begin_and_end_on_twenty_successive_frames()
    {
        using var host = new TestHost();
        var finger = new Finger();
        for (var click = 0; click < 10; click++)
        {
            finger.Tap(new Vector2(click, 5));
        }

        // A tap takes one frame to begin and one to end, so frame / 2 is the click: frame 5 shows
        // click 2 ending.
        for (var frame = 0; frame < 20; frame++)
        {
            host.Step();
            var touch = Assert.Single(Touches.All.ToArray());
            Assert.Equal((frame % 2 == 0 ? TouchPhase.Began : TouchPhase.Ended, frame / 2), (touch.Phase, (int)touch.Position.X));
            Assert.Equal(frame % 2 == 0, Touches.IsPressed);
        }

        host.Step();
        Assert.Empty(Touches.All.ToArray());
    }

    [Fact]
    public void A_touch_begins_where_it_was_pressed_and_the_moves_of_a_frame_add_up()
    {
        using var host = new TestHost();
        var screen = host.Runtime.Get<TouchScreen>();
        // With no finger down this move leaves no trace: the touch still begins at (10, 10).
        screen.Move(0, new Vector2(99, 99));
        screen.Press(0, new Vector2(10, 10));
        screen.Move(0, new Vector2(15, 10));
        screen.Move(0, new Vector2(20, 30));

        // The press has a frame to itself, and both moves land in the next: (5, 0) + (5, 20) =
        // (10, 20).
        Touch[] expected =
        [
            new(0, new Vector2(10, 10), Vector2.Zero, TouchPhase.Began),
            new(0, new Vector2(20, 30), new Vector2(10, 20), TouchPhase.Moved),
            new(0, new Vector2(20, 30), Vector2.Zero, TouchPhase.Stationary),
        ];
        foreach (var touch in expected)
        {
            host.Step();
            Assert.Equal([touch], Touches.All.ToArray());
        }
    }

    [Fact]
    public void One_finger_does_not_hold_up_another()
    {
        using var host = new TestHost();
        // By the second frame a quarter of the drag is done, 100 / 4 = 25, while the tap is
        // already ending.
        new Finger(0).Drag(Vector2.Zero, new Vector2(100, 0), frames: 4);
        new Finger(1).Tap(Vector2.One);

        host.Step(2);

        Assert.Equal([(25f, TouchPhase.Moved), (1f, TouchPhase.Ended)], Touches.All.ToArray().Select(t => (t.Position.X, t.Phase)));
    }

    [Fact]
    public void Typed_text_lasts_one_frame()
    {
        using var host = new TestHost();
        Keyboard.Type("4");
        Keyboard.Type("2");

        host.Step();
        Assert.Equal("42", Keyboard.Typed);
        host.Step();
        Assert.Empty(Keyboard.Typed);
    }
}
