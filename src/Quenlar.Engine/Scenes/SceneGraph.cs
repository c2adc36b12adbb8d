/*
 * Holds one runtime's root transforms and the work that waits for its components: recurring hooks,
 * first starts and destruction. Components are enlisted by hook, and Run calls those whose object
 * is active in the hierarchy. Doom only queues; DestroyDoomed moves the delayed entries that are
 * due into that queue and then empties it.
 */
namespace Quenlar.Engine.Scenes;

/// <summary>A runtime's live objects, and the hooks and destruction that they are waiting for.</summary>
internal sealed class SceneGraph
{
    /// <summary>
    /// Hook values serve as indexes, so the hooks that get a roster must come first in the enum, up
    /// to DrawDebug; with DrawDebug at 6 there are seven rosters.
    /// </summary>
    private readonly Roster<Component>[] _listeners = [.. Enumerable.Range(0, (int)Hook.DrawDebug + 1).Select(_ => new Roster<Component>())];
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<object> _doomed = new();
    private readonly List<(SceneObject Target, double DueTime)> _doomedLater = [];
    private long _lastId;

    public List<Transform> Roots { get; } = [];

    /// <summary>Components whose hooks are about to run. Hooks nest, so each caller uses the list from its current end and trims it back.</summary>
    public List<Component> Notifying { get; } = [];

    public string? SceneName { get; set; }

    public long NextId() => ++_lastId;

    public void Enlist(Hook hook, Component component, bool isListed)
    {
        if (isListed)
        {
            _listeners[(int)hook].Add(component);
        }
        else
        {
            _listeners[(int)hook].Remove(component);
        }
    }

    public void QueueStart(Component component) => _unstarted.Enqueue(component);

    public void StartNewComponents()
    {
        // A component queued while another one starts is still started in this same call.
        while (_unstarted.TryDequeue(out var component))
        {
            component.StartIfLive();
        }
    }

    public void Run(Hook hook)
    {
        foreach (var component in _listeners[(int)hook])
        {
            if (component.Object.ActiveInHierarchy)
            {
                component.Call(hook);
            }
        }
    }

    public void Doom(object objectOrComponent) => _doomed.Enqueue(objectOrComponent);

    public void Doom(SceneObject target, float delay) => _doomedLater.Add((target, target.Runtime.Clock.GameTime + delay));

    public void DestroyDoomed()
    {
        // Goes backwards because RemoveAt shifts only the entries behind i, which have been
        // visited already.
        for (var i = _doomedLater.Count - 1; i >= 0; i--)
        {
            var (target, dueTime) = _doomedLater[i];
            // An object already destroyed leaves the list before its time; its DestroyNow then
            // returns at once.
            if (!target.Exists || target.Runtime.Clock.GameTime >= dueTime)
            {
                _doomedLater.RemoveAt(i);
                Doom(target);
            }
        }

        while (_doomed.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
            {
                component.DestroyNow();
                component.Object.Detach(component);
            }
            else
            {
                ((SceneObject)doomed).DestroyNow();
            }
        }
    }
}
