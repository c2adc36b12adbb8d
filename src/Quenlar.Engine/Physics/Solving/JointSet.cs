/*
 * Keeps the solver's joint links in keeping with the bodies they tie. Adding, removing or renewing
 * a joint only sets a flag, and the next BeforeStep makes the missing links and works out anew
 * which bodies hang together. That grouping, kept in JoinedTo, is what the contact filter reads to
 * let the bodies of one assembly pass through each other.
 */
using Jitter2;

namespace Quenlar.Engine.Physics.Solving;

/// <summary>All joints. Only those with a simulated end are in the solver, so an animated character's cost nothing.</summary>
internal sealed class JointSet(World world)
{
    private readonly List<Joint> _all = [];
    private readonly List<Joint> _linked = [];
    private bool _needsLinking;

    public void Add(Joint joint)
    {
        _all.Add(joint);
        _needsLinking = true;
    }

    public void Remove(Joint joint)
    {
        _all.Remove(joint);
        Renew(joint);
    }

    public void Renew(Joint joint)
    {
        if (joint.Link is { } link)
        {
            link.Release();
            link.Own.JoinedTo = null;
            link.Connected?.JoinedTo = null;
            joint.Link = null;
            _linked.Remove(joint);
        }

        _needsLinking = true;
    }

    /// <summary>To be called before bodies are rebuilt: their joints are made anew afterwards.</summary>
    public void ReleaseOutdated()
    {
        // Runs backwards because Renew takes the joint out of this list.
        for (var i = _linked.Count - 1; i >= 0; i--)
        {
            if (!_linked[i].Link!.IsCurrent)
            {
                Renew(_linked[i]);
            }
        }

        // Set even if no link was outdated, since a rebuilt body may be newly simulated and give
        // an unlinked joint its first simulated end.
        _needsLinking = true;
    }

    public void BeforeStep()
    {
        if (_needsLinking)
        {
            _needsLinking = false;
            Link();
            FindAssemblies();
        }

        foreach (var joint in _linked)
        {
            joint.Link!.FollowStandIns();
        }
    }

    private void Link()
    {
        foreach (var joint in _all)
        {
            // A missing connected body is allowed and means the world, whereas one that is present
            // but inactive leaves the joint unlinked.
            if (joint.Link != null || joint.Get<Rigidbody>() is not { Enabled: true } own || joint.ConnectedBody == own
                || joint.ConnectedBody is { IsActiveAndEnabled: false })
            {
                continue;
            }

            var connected = joint.ConnectedBody?.Proxy;
            if (own.Proxy.Simulated != null || connected?.Simulated != null)
            {
                joint.Link = new JointLink(world, joint, own.Proxy, connected);
                _linked.Add(joint);
            }
        }
    }

    private void FindAssemblies()
    {
        // Old groupings are cleared first, or bodies whose joint has gone could still count as one
        // assembly.
        foreach (var joint in _linked)
        {
            joint.Link!.Own.JoinedTo = null;
            joint.Link.Connected?.JoinedTo = null;
        }

        foreach (var joint in _linked)
        {
            // Bodies already in one assembly are skipped, or JoinedTo would run in a circle and
            // Assembly would never return. With joints A to B, B to C and C to A, the first two
            // lead A and B to C, and the third finds C at both ends.
            if (joint.Link!.Connected is { } connected && connected.Assembly != joint.Link.Own.Assembly)
            {
                joint.Link.Own.Assembly.JoinedTo = connected.Assembly;
            }
        }
    }
}
