/*
 * Keeps the list of bodies that the solver steps and shows. Add and Remove maintain membership
 * through the body's IsTracked flag, and Show sorts the list by depth in the hierarchy when its
 * order is out of date. ReleaseArrived closes each step by dropping kinematic bodies that have
 * come to rest.
 */
using System.Runtime.InteropServices;

namespace Quenlar.Engine.Physics.Solving;

/// <summary>The bodies whose transforms the physics writes, parents first.</summary>
internal sealed class TrackedBodies
{
    private readonly List<BodyProxy> _bodies = [];
    private bool _isSorted = true;

    /// <summary>
    /// A view into the list's own storage: do not hold it across an Add or Remove.
    /// </summary>
    public ReadOnlySpan<BodyProxy> All => CollectionsMarshal.AsSpan(_bodies);

    public void Add(BodyProxy body)
    {
        if (!body.IsTracked)
        {
            body.IsTracked = true;
            // Starts the track from the transform, so that no stale pose is shown.
            body.Track.Reset();
            _bodies.Add(body);
            NoteNewOrder();
        }
    }

    public void Remove(BodyProxy body)
    {
        if (body.IsTracked)
        {
            body.IsTracked = false;
            body.Target = null;
            _bodies.Remove(body);
        }
    }

    public void NoteNewOrder() => _isSorted = false;

    public void AdoptOutsideMoves()
    {
        foreach (var body in _bodies)
        {
            body.Track.AdoptOutsideMoves();
        }
    }

    /// <param name="fraction">How far the frame has come from the previous step to the latest.</param>
    public void Show(float fraction)
    {
        // Posing a parent moves its children, so a child shown first would be dragged off its
        // pose.
        Sort();
        foreach (var body in _bodies)
        {
            body.Track.Show(body.Owner.Interpolate ? fraction : 1);
        }
    }

    /// <summary>Lets go of the kinematic bodies that were not told to move on in this step.</summary>
    public void ReleaseArrived()
    {
        for (var i = _bodies.Count - 1; i >= 0; i--)
        {
            // A target is cleared at the end of the step that used it, so a body is released one
            // step later, once its previous and current poses agree.
            if (_bodies[i] is { Simulated: null, Target: null } arrived)
            {
                Remove(arrived);
            }
            else
            {
                _bodies[i].Target = null;
            }
        }
    }

    private void Sort()
    {
        if (_isSorted)
        {
            return;
        }

        foreach (var body in _bodies)
        {
            body.Depth = 0;
            for (var parent = body.Transform.Parent; parent != null; parent = parent.Parent)
            {
                body.Depth++;
            }
        }

        // A root has depth 0, its grandchild 2. Ties go by id, because List.Sort does not keep
        // equal items in order.
        _bodies.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth - b.Depth : a.Owner.Id.CompareTo(b.Owner.Id));
        _isSorted = true;
    }
}
