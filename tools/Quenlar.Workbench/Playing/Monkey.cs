/*
 * Act plays one frame's worth of random mischief and returns the length of the next frame, which
 * the caller hands to the runtime's step. Pauses, focus, ads and network come first, then perhaps
 * a touch and perhaps some typing. One seeded generator feeds it all, including the caller's use
 * of Pick and OnceIn, so an added or dropped draw changes what follows for the same seed. Rest
 * puts touch, pause, focus and a showing ad back in order, so that others can play on.
 */
using Quenlar.Engine.Input;
using Quenlar.Engine.Platform;
using Quenlar.Engine.Platform.Scripted;

namespace Quenlar.Workbench.Playing;

/// <summary>Does at random all that a player and a device can do to the game, a frame at a time.</summary>
internal sealed class Monkey(Runtime runtime, int seed)
{
    /// <summary>
    /// 99999999999 is too large for an int and 1e39 for a finite float.
    /// </summary>
    private static readonly string[] Texts =
        ["1", "7", "0", "-3", "2.5", "99999999999", "1e39", "NaN", "abc", " ", "é", "\b", "\b\b\b\b", "\n", "12\n"];

    private readonly Random _random = new(seed);
    private readonly Finger[] _fingers = [new(1), new(2)];
    private readonly Queue<string> _deeds = new();

    /// <summary>What it did last, oldest first.</summary>
    public IEnumerable<string> Deeds => _deeds;

    private ScriptedAds Ads => runtime.Get<ScriptedAds>();
    /// <summary>
    /// Draws a new point at each read, so a press and a move that both use it get different ends.
    /// </summary>
    private Vector2 Anywhere => Display.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <returns>How long the next frame takes.</returns>
    public float Act(bool mayTouch)
    {
        Meddle();
        if (mayTouch && OnceIn(10))
        {
            Touch(_fingers[OnceIn(6) ? 1 : 0]);
        }

        if (Keyboard.WantsText ? OnceIn(8) : OnceIn(500))
        {
            Keyboard.Type(Pick(Texts));
        }

        // Odd lengths run from a frame that takes no time to one of an hour.
        return OnceIn(400) ? Pick([0, 0.001f, 0.1f, 0.5f, 5, 3600]) : HeadlessGame.FrameTime;
    }

    /// <summary>Takes its hands off, but leaves the network and the ads as bad as they are.</summary>
    public void Rest()
    {
        Array.ForEach(_fingers, finger => finger.Release());
        runtime.SetPaused(false);
        runtime.SetFocused(true);
        if (Ads.IsShowing)
        {
            Ads.Close(withReward: false);
        }
    }

    /// <summary>
    /// An empty list throws, so callers check the count first where it may be zero.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    public bool OnceIn(int frames) => _random.Next(frames) == 0;

    public void Note(string deed)
    {
        _deeds.Enqueue($"frame {Time.FrameCount}: {deed}");
        if (_deeds.Count > 12)
        {
            _deeds.Dequeue();
        }
    }

    private void Touch(Finger finger)
    {
        if (finger.IsBusy)
        {
            return;
        }

        // With controls in reach, a tap on one, a tap anywhere and a drag are equally likely: 1/3,
        // then half of the remaining 2/3 each.
        if (OnceIn(3) && ScreenView.Reachable() is { Count: > 0 } controls)
        {
            var (control, isDouble) = (Pick(controls), OnceIn(3));
            Note($"{(isDouble ? "double-clicked" : "tapped")} {control.Object.Path}");
            finger.Tap(control.Rect.ScreenCenter);
            if (isDouble)
            {
                Pick(_fingers).Tap(control.Rect.ScreenCenter);
            }
        }
        else if (OnceIn(2))
        {
            finger.Tap(Anywhere);
        }
        else
        {
            // The finger stays down until its next gesture.
            finger.Press(Anywhere);
            finger.MoveTo(Anywhere, _random.Next(1, 40));
        }
    }

    private void Meddle()
    {
        // The odds depend on the state: a pause comes about once in 900 frames and lasts about 10.
        if (OnceIn(runtime.IsPaused ? 10 : 900))
        {
            // Noted before the switch, since the word is chosen from the old state.
            Note(runtime.IsPaused ? "resumed" : "paused");
            runtime.SetPaused(!runtime.IsPaused);
        }

        if (OnceIn(runtime.IsFocused ? 900 : 20))
        {
            runtime.SetFocused(!runtime.IsFocused);
        }

        if (OnceIn(600))
        {
            var outcomes = Enum.GetValues<AdOutcome>();
            (Ads.VideoOutcome, Ads.InterstitialOutcome) = (OnceIn(2) ? AdOutcome.Watched : Pick(outcomes), Pick(outcomes));
            Note($"videos now go {Ads.VideoOutcome}, and interstitials {Ads.InterstitialOutcome}");
        }

        if (Ads.IsShowing && OnceIn(60))
        {
            Note("closed the ad");
            Ads.Close(withReward: OnceIn(2));
        }

        if (OnceIn(900))
        {
            var reachability = runtime.Get<ScriptedDevice>().Reachability = Pick(Enum.GetValues<Reachability>());
            Note($"the network is {reachability}");
        }
    }
}
