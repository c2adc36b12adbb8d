/*
 * Follows which pairs of colliders overlap where at least one is a trigger, and tells their
 * handlers. Detect searches around the changed colliders for new pairs, then drops the pairs that
 * have ended; Report afterwards calls the handlers and empties both lists. Detect needs the change
 * list, the change flags and the sweep starts of the collider set, so these may be reset only
 * after it. Begun pairs join the lasting ones once their enter calls are made, so their stay calls
 * start with the next report.
 */
using System.Runtime.InteropServices;

namespace Quenlar.Engine.Physics.Detection;

/// <summary>Knows what is inside each trigger. Only colliders that changed are looked at again.</summary>
internal sealed class TriggerTracker(ColliderSet colliders, LayerMask sweptLayers)
{
    /// <summary>
    /// Keys of the pairs in both _overlaps and _begun, so that a pair found from either side, or
    /// found again later, begins only once.
    /// </summary>
    private readonly HashSet<long> _known = [];
    private readonly List<Overlap> _overlaps = [];
    private readonly List<Overlap> _begun = [];
    private readonly List<ColliderPair> _ended = [];

    public void Detect(float step)
    {
        foreach (var collider in colliders.Changed)
        {
            // A collider switched off since it changed is still listed, with serial 0.
            if (collider.Serial != 0 && collider.MetLayers != 0)
            {
                FindNewOverlaps(collider, step);
            }
        }

        // After the search, so that a collider which has just left is not swept back into the same trigger.
        DropEndedOverlaps();
    }

    public void Report()
    {
        // Exits do not go through CallBoth, because a pair that ended by a switch-off is no longer
        // live and would be passed over.
        foreach (var pair in _ended)
        {
            Handlers.CallParted<ITriggerExitHandler, Collider>(
                pair, pair.Second.Collider, pair.First.Collider, static (handler, other) => handler.OnTriggerExit(other));
        }

        foreach (var overlap in _overlaps)
        {
            if (overlap.ReportsStay)
            {
                CallBoth<ITriggerStayHandler>(overlap.Pair, static (handler, other) => handler.OnTriggerStay(other));
            }
        }

        // Earlier meetings are told first, and the key settles ties because the sort is not
        // stable. Pairs found without a sweep have time 1.
        _begun.Sort(static (a, b) => a.Time != b.Time ? a.Time.CompareTo(b.Time) : a.Pair.Key.CompareTo(b.Pair.Key));
        foreach (var overlap in _begun)
        {
            if (CallBoth<ITriggerEnterHandler>(overlap.Pair, static (handler, other) => handler.OnTriggerEnter(other)))
            {
                _overlaps.Add(overlap);
            }
            else
            {
                // An earlier handler has switched one side off. The pair is forgotten without an
                // enter call, and so gets no exit call either.
                _known.Remove(overlap.Pair.Key);
            }
        }

        _ended.Clear();
        _begun.Clear();
    }

    // One side needs a body: otherwise every trigger would report the floor it stands on.
    private static bool CanOverlap(ColliderProxy a, ColliderProxy b) =>
        (a.IsTrigger || b.IsTrigger) && (a.Body != null || b.Body != null) && a.Meets(b);

    private static bool CallBoth<THandler>(in ColliderPair pair, Action<THandler, Collider> call)
    {
        if (!pair.IsLive)
        {
            return false;
        }

        Handlers.Call(pair.First, pair.Second.Collider, call);
        Handlers.Call(pair.Second, pair.First.Collider, call);
        return true;
    }

    private void FindNewOverlaps(ColliderProxy collider, float step)
    {
        var move = SweptMove(collider, step);
        var isSwept = move != Vector3.Zero;
        // Stretches the box back over the way it came, so that triggers passed during the move are
        // found too.
        foreach (var other in colliders.Grid.Near(collider.Box.Swept(-move), collider.MetLayers))
        {
            if (other == collider || !CanOverlap(collider, other))
            {
                continue;
            }

            var pair = ColliderPair.Of(collider, other);
            var time = 1f;
            // A meeting at time 0 does not count as met on the way; such a pair must touch where
            // it stands now.
            if (!_known.Contains(pair.Key)
                && ((isSwept && collider.Placed.MetOnTheWay(other.Placed, move, out time) && time > 0) || Touch(pair)))
            {
                // Settled once, when the overlap begins: a stay handler added later is not called
                // for this overlap.
                var reportsStay = Handlers.Exist<ITriggerStayHandler>(collider) || Handlers.Exist<ITriggerStayHandler>(other);
                _known.Add(pair.Key);
                _begun.Add(new Overlap(pair, time, reportsStay, WasSwept: isSwept));
            }
        }
    }

    /// <summary>The way that a fast collider came; nothing for a slow one, or one that was put somewhere else.</summary>
    private Vector3 SweptMove(ColliderProxy collider, float step)
    {
        var move = collider.Placed.Position - (collider.SweepStart ?? collider.Placed.Position);
        var length = move.Length();
        // Outside the swept layers, a move counts as travel only up to twice what the body's speed
        // explains: with a step of 0.02 and speed 50, a move of 2 is swept but one of 10 is taken
        // for a relocation.
        var hasTravelled = (sweptLayers.Bits & collider.LayerBit) != 0
            || (collider.Body is { Simulated: not null } body && length <= 2 * step * body.Owner.Velocity.Length());
        return hasTravelled && length > collider.Placed.Shape.Thickness ? move : Vector3.Zero;
    }

    private static bool Touch(in ColliderPair pair) =>
        pair.First.Box.Overlaps(pair.Second.Box) && pair.First.Placed.Overlaps(pair.Second.Placed);

    private void DropEndedOverlaps()
    {
        var kept = 0;
        var overlaps = CollectionsMarshal.AsSpan(_overlaps);
        foreach (var overlap in overlaps)
        {
            var pair = overlap.Pair;
            // A swept collider may have ended beyond the trigger, so its pair is tested once more
            // even if nothing has changed since. One that flew through thus gets its exit in the
            // step after its enter.
            var isSettled = !overlap.WasSwept && !pair.First.HasChanged && !pair.Second.HasChanged;
            if (pair.IsLive && (isSettled || (CanOverlap(pair.First, pair.Second) && Touch(pair))))
            {
                // Packs the kept pairs to the front in place; kept never passes the pair being
                // read, so no unread pair is overwritten.
                overlaps[kept++] = overlap with { WasSwept = false };
            }
            else
            {
                _known.Remove(pair.Key);
                _ended.Add(pair);
            }
        }

        CollectionsMarshal.SetCount(_overlaps, kept);
    }

    private readonly record struct Overlap(ColliderPair Pair, float Time, bool ReportsStay, bool WasSwept);
}
