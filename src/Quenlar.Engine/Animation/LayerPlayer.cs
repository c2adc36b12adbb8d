/*
 * Plays the states of one layer. Advance takes an open transition, moves fades and playheads on
 * and queues the calls that fall due; AddTo mixes the playing states into the rig; MakeCalls then
 * empties the queue. After an Advance the weights in the playing list add up to 1, the current
 * state taking what the fading ones leave. Behaviours and clip events run from MakeCalls alone, so
 * they cannot change the list while it is being walked.
 */
using System.Runtime.InteropServices;

namespace Quenlar.Engine.Animation;

/// <summary>Runs one layer's state machine for one animator.</summary>
internal sealed class LayerPlayer
{
    private readonly Animator _animator;
    private readonly AnimatorParameters _parameters;
    private readonly AnimatorLayer _layer;
    private readonly int _index;
    private readonly Transform[] _mask;
    private readonly (AnimatorState Next, Transition Transition)[] _fromAnyState;
    private readonly Dictionary<AnimatorState, StateBehaviour[]> _behaviours;

    // The last is the current state; those before it are fading out.
    private readonly List<Playing> _playing = new(4);
    private readonly List<Call> _calls = new(4);
    /// <summary>
    /// Seconds until the fading states reach zero. They share it, so entering another state resets
    /// it for all of them.
    /// </summary>
    private float _fadeLeft;
    /// <summary>
    /// False until the first state's entry is queued, so a state replaced before its first Advance
    /// gets no exit call.
    /// </summary>
    private bool _hasEntered;

    public LayerPlayer(Animator animator, AnimatorParameters parameters, AnimatorLayer layer, int index)
    {
        (_animator, _parameters, _layer, _index) = (animator, parameters, layer, index);
        var states = layer.States.Values;
        // Paths that find no object are dropped. The rig takes an empty mask as no limit.
        _mask = [.. layer.Mask.Select(path => Channel.Locate(animator.Transform, path)).OfType<Transform>()];
        _fromAnyState = [.. states.Where(state => state.On is not null).Select(state => (state, state.On!))];
        _behaviours = states.ToDictionary(state => state, state => state.Behaviours.Select(behaviour => behaviour.Copy()).ToArray());
        Weight = layer.Weight;
        Restart();
    }

    public float Weight { get; set; }

    public IEnumerable<StateBehaviour> Behaviours => _behaviours.Values.SelectMany(behaviours => behaviours);

    public AnimatorStateInfo Info => new(Current.State.Name, MotionOf(Current.State).Length, Current.Rounds);

    /// <summary>
    /// Points into the list's own storage, so a reference must not be held across an Add or a
    /// removal.
    /// </summary>
    private ref Playing Current => ref CollectionsMarshal.AsSpan(_playing)[^1];

    public void Restart()
    {
        _playing.Clear();
        _playing.Add(new Playing(_layer.States.Values.First(), Weight: 1));
        _hasEntered = false;
    }

    /// <summary>
    /// Goes straight to the state, without testing conditions or spending triggers.
    /// </summary>
    public bool TryEnter(string name, float fade)
    {
        if (_layer.States.TryGetValue(name, out var state))
        {
            Enter(state, fade);
        }

        return state is not null;
    }

    /// <returns>False once nothing more can happen until a parameter changes.</returns>
    public bool Advance(float delta)
    {
        if (!_hasEntered)
        {
            _hasEntered = true;
            _calls.Add(new Call(Current.State, Info, IsEntry: true));
        }

        var hasSwitched = TakeTransition();
        // Read before the fade moves, so that the step which removes the last fading state still
        // counts as a change.
        var wasFading = _playing.Count > 1;
        AdvanceFade(delta);
        var before = Current.Rounds;
        foreach (ref var playing in CollectionsMarshal.AsSpan(_playing))
        {
            var played = MotionOf(playing.State);
            // Progress is in rounds: 0.5 s of a 2 s motion at speed 1 adds 0.25. A motion without
            // length counts seconds instead, which also keeps the division valid.
            playing.Rounds += delta * playing.State.Speed * played.Speed / (played.Length > 0 ? played.Length : 1);
        }

        var motion = MotionOf(Current.State);
        // Events come from the heavier clip of the current state; states that are fading out fire
        // none.
        QueueEvents(motion.Leading, before, Current.Rounds);
        // Tests the progress from before this step, so the step that crosses the end, or an exit
        // time, still returns true. The next Advance can then take the transition that has just
        // opened.
        return hasSwitched || wasFading || motion.Loops || (motion.Length > 0 && before <= 1) || IsWaitingForExitTime(before);
    }

    public void AddTo(Rig rig)
    {
        // Nothing has been added for this layer yet, so there are no sums in the rig to close.
        if (Weight <= 0)
        {
            return;
        }

        foreach (var playing in _playing)
        {
            MotionOf(playing.State).AddTo(rig, playing.Rounds, playing.Weight);
        }

        rig.CloseLayer(Weight, _mask);
    }

    /// <summary>Calls the behaviours and clip events that are due. Coming after the pose, they may change the animator.</summary>
    public void MakeCalls()
    {
        // The count is read anew each time because a callback may enter a state and queue more
        // calls, which then run in this same pass. A call that throws is logged and the next one
        // still runs.
        for (var i = 0; i < _calls.Count; i++)
        {
            try
            {
                Make(_calls[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, _animator.Object);
            }
        }

        _calls.Clear();
    }

    private void Make(Call call)
    {
        call.Event?.Invoke(_animator.Object);
        foreach (var behaviour in call.State is null ? [] : _behaviours[call.State])
        {
            if (call.IsEntry)
            {
                behaviour.OnStateEnter(_animator, call.Info, _index);
            }
            else
            {
                behaviour.OnStateExit(_animator, call.Info, _index);
            }
        }
    }

    private bool TakeTransition()
    {
        (AnimatorState Next, Transition Transition)? chosen = null;
        // Ways from any state come first, so they win over the state's own exits unless one of
        // those has an earlier trigger.
        Choose(_fromAnyState, isFromAnyState: true, ref chosen);
        Choose(Current.State.Exits, isFromAnyState: false, ref chosen);
        if (chosen is not var (next, transition))
        {
            return false;
        }

        _parameters.Spend(transition.When);
        Enter(next, transition.Fade ?? next.Fade ?? _layer.Fade);
        return true;
    }

    // The first open way wins, except that triggers are served in the order they were set: hide-then-show must end shown.
    private void Choose((AnimatorState, Transition)[] ways, bool isFromAnyState, ref (AnimatorState Next, Transition Transition)? chosen)
    {
        foreach (var (next, transition) in ways)
        {
            if (Current.Rounds < transition.After || transition.When?.Holds(_parameters) == false)
            {
                continue;
            }

            // Order 0 is treated as no trigger. A chosen way of order 5 gives way to a later one
            // of order 3, but a chosen way of order 0 stays.
            var order = _parameters.TriggerOrder(transition.When);
            // Without a trigger to use up, such a way could stay open and enter the current state
            // again on every step.
            var wouldRestartForever = isFromAnyState && next == Current.State && order == 0;
            if (!wouldRestartForever && (chosen is not { } best || (order > 0 && order < _parameters.TriggerOrder(best.Transition.When))))
            {
                chosen = (next, transition);
            }
        }
    }

    private void Enter(AnimatorState state, float fade)
    {
        if (_hasEntered)
        {
            // Must come before the Add below, after which Current and Info mean the new state.
            _calls.Add(new Call(Current.State, Info, IsEntry: false));
        }

        _playing.Add(new Playing(state, Weight: 0));
        _fadeLeft = fade;
        _hasEntered = true;
        _calls.Add(new Call(state, Info, IsEntry: true));
    }

    private void AdvanceFade(float delta)
    {
        // Shrinks by the share of the fade still to go, which makes it linear: with 0.3 s left and
        // steps of 0.1, the factors are 2/3, 1/2 and 0, and the weight goes 1, 0.67, 0.33, 0. A
        // fade of zero takes the first branch and never divides.
        var kept = delta >= _fadeLeft ? 0 : 1 - delta / _fadeLeft;
        _fadeLeft -= delta;
        var total = 0f;
        // Runs backwards so that a removal does not shift entries still to be visited, and skips
        // the last entry, the current state.
        for (var i = _playing.Count - 2; i >= 0; i--)
        {
            var weight = CollectionsMarshal.AsSpan(_playing)[i].Weight *= kept;
            if (weight < 0.001f)
            {
                _playing.RemoveAt(i);
            }
            else
            {
                total += weight;
            }
        }

        Current.Weight = 1 - total;
    }

    private void QueueEvents(AnimationClip? clip, float from, float to)
    {
        if (clip is null || clip.Events.Length == 0)
        {
            return;
        }

        for (var round = clip.Loops ? Math.Max((int)from - 1, 0) : 0; round <= (clip.Loops ? (int)to : 0); round++)
        {
            foreach (var clipEvent in clip.Events)
            {
                var moment = round + clipEvent.Time / clip.Length;
                // The window excludes its start and includes its end, so an event on the border of
                // two steps fires once; the very start, 0, is let in separately. For a looping 2 s
                // clip with an event at 0.5 s, a step from 1.2 to 1.3 tries 0.25 and 1.25 and
                // fires the second. Standing still or running backwards fires nothing.
                if ((moment > from || (moment == 0 && from == 0)) && moment <= to && to > from)
                {
                    _calls.Add(new Call(null, default, IsEntry: false, clipEvent.Call));
                }
            }
        }
    }

    /// <summary>
    /// Passing an exit time opens a transition with no parameter changing, so the layer must keep
    /// advancing until then.
    /// </summary>
    private bool IsWaitingForExitTime(float rounds)
    {
        foreach (var (_, transition) in Current.State.Exits)
        {
            if (rounds < transition.After)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Worked out afresh on every use, since parameters and clip slots can change in between.
    /// </summary>
    private StateMotion MotionOf(AnimatorState state) => StateMotion.Of(state, _parameters, _animator.Slots);

    private record struct Playing(AnimatorState State, float Weight, float Rounds = 0);

    /// <summary>
    /// Info is taken when the call is queued, so a behaviour sees the progress of that moment.
    /// </summary>
    private readonly record struct Call(AnimatorState? State, AnimatorStateInfo Info, bool IsEntry, Binding? Event = null);
}
