/*
 * Sends vibrations to the platform's device, once on request or repeatedly for a loop. Both ways
 * pass through Impact, which checks the saved switch each time, so switching vibration off
 * silences a running loop without removing it. The loops live in the current runtime's State,
 * whose Run fires those that are due.
 */
using Quenlar.Engine.Storage;

namespace Quenlar.Engine.Platform;

/// <summary>Vibration, with the player's saved switch for it.</summary>
public static class Haptics
{
    private const string EnabledKey = "haptics_enabled";

    public static bool IsEnabled
    {
        get => Saves.Preferences.Load(EnabledKey, true);
        set => Saves.Preferences.Save(EnabledKey, value);
    }

    private static State Current => Runtime.Current.Get<State>();

    public static void Switch() => IsEnabled = !IsEnabled;

    public static void Impact(HapticImpact impact)
    {
        if (impact != HapticImpact.None && IsEnabled)
        {
            PlatformServices.Device.Vibrate(impact);
        }
    }

    /// <summary>Repeats an impact until it is stopped. Starting a loop that already runs changes nothing.</summary>
    public static void StartLoop(LoopImpactInfo loop) => Current.Start(loop);

    public static void StopLoop(LoopImpactInfo loop) => Current.Stop(loop);

    private sealed class State : IFrameSystem
    {
        private readonly List<(LoopImpactInfo Info, float DueTime)> _loops = [];

        public FramePhase Phase => FramePhase.FrameEnd;

        public void Start(LoopImpactInfo loop)
        {
            if (IndexOf(loop) < 0)
            {
                // Due immediately, so the first impact comes with the next Run, not one delay
                // later.
                _loops.Add((loop, Time.RealTime));
            }
        }

        public void Stop(LoopImpactInfo loop)
        {
            if (IndexOf(loop) is >= 0 and var index)
            {
                _loops.RemoveAt(index);
            }
        }

        public void Run()
        {
            for (var i = 0; i < _loops.Count; i++)
            {
                var (info, dueTime) = _loops[i];
                if (Time.RealTime >= dueTime)
                {
                    // Counted from now, so a late frame gives one impact and no burst: due at 1.0
                    // but run at 2.2, a delay of 0.5 gives 2.7.
                    _loops[i] = (info, Time.RealTime + info.Delay);
                    Impact(info.ImpactFeedback);
                }
            }
        }

        /// <summary>
        /// Compares by value, so an equal impact and delay finds the loop; -1 if none does.
        /// </summary>
        private int IndexOf(LoopImpactInfo loop)
        {
            var index = _loops.Count - 1;
            while (index >= 0 && _loops[index].Info != loop)
            {
                index--;
            }

            return index;
        }
    }
}
