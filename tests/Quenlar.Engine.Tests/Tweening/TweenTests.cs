/*
 * Checks tweens frame by frame, with eight frames to the second. Most tests use Start, which moves
 * _value from 0 to 10 in one second, or 1.25 a frame, and counts completions. 0.125 is exact in
 * binary, so results are compared without tolerance.
 */
using Quenlar.Engine.Tweening;

namespace Quenlar.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = new() { FrameTime = 0.125f };
    /// <summary>
    /// Lies outside the range 0 to 10, so -1 means that no tween has written yet.
    /// </summary>
    private float _value = -1;
    private int _completions;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tween_waits_out_its_delay_can_be_paused_and_completes_once()
    {
        var tween = Start().WithDelay(0.25f);

        _host.Step();
        Assert.Equal(-1, _value);

        // Six frames are 0.75 s; less the delay of 0.25 s, the tween is halfway, at 5.
        _host.Step(5);
        tween.Pause();
        _host.Step(20);
        Assert.Equal(5, _value);

        tween.Resume();
        _host.Step(20);
        // The tween has already finished, so this must not run the callback again.
        tween.Complete();
        Assert.Equal((10, 1, false), (_value, _completions, tween.IsActive));
    }

    [Fact]
    public void Only_real_time_tweens_move_while_the_game_is_frozen()
    {
        Time.Scale = 0;
        var frozen = Start();
        var real = Start().InRealTime();

        _host.Step(8);

        Assert.Equal((true, false), (frozen.IsActive, real.IsActive));
    }

    [Fact]
    public void Killing_a_tween_or_destroying_its_target_leaves_the_value_and_skips_the_callback()
    {
        var target = new SceneObject("Target");
        var killed = Start();
        Start().OwnedBy(target);

        killed.Kill();
        target.Destroy();
        _host.Step(20);

        // One frame's movement, 10 × 0.125, still lands before the tweens are gone, hence 1.25 and
        // not -1.
        Assert.Equal((1.25f, 0), (_value, _completions));
    }

    [Fact]
    public void A_curve_that_returns_to_zero_brings_the_value_back()
    {
        // The curve's two seconds are squeezed into the tween's one, so the peak comes after four
        // frames.
        Start().WithEase(new Curve([new(0, 0), new(1, 1), new(2, 0)]));

        _host.Step(4);
        Assert.Equal(10, _value);

        _host.Step(4);
        Assert.Equal(0, _value);
    }

    [Fact]
    public void A_sequence_starts_each_step_from_where_the_last_one_ended()
    {
        var box = new SceneObject("Box").Transform;
        var sequence = Tween.Sequence()
            .Append(box.TweenScale(3, 0.5f))
            .Join(box.TweenPositionX(4, 0.25f))
            .AppendCallback(() => _value = box.LocalScale.X)
            .Append(box.TweenScale(5, 0.5f).WithEase(Ease.Linear));

        // 0.75 s is halfway through the second scaling: from 3 to 5 gives 4. It starts at 3
        // although it was created before the first had run.
        _host.Step(6);
        Assert.Equal((3f, 4f, 4f), (_value, box.LocalScale.X, box.Position.X));

        sequence.Complete();
        Assert.Equal(5, box.LocalScale.X);
    }

    [Fact]
    public void Neither_a_throwing_tween_nor_one_that_restarts_itself_holds_up_the_frame()
    {
        Tween.To(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        Restart();

        _host.Step(3);

        // One call is direct and three come from the frames: a zero delay started in a callback
        // waits for the next frame.
        Assert.Equal(4, _completions);
        Assert.Single(_host.TakeErrors());

        void Restart()
        {
            _completions++;
            Tween.Delay(0).OnComplete(Restart);
        }
    }

    private Tween Start() => Tween.To(0, 10, 1, value => _value = value).WithEase(Ease.Linear).OnComplete(() => _completions++);
}
