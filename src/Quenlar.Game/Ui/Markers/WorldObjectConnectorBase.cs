/*
 * Holds a list of targets and tells listeners when one is added or removed through its methods.
 */
namespace Quenlar.Game.Ui.Markers;

/// <summary>A level's current targets for one group of markers.</summary>
public abstract class WorldObjectConnectorBase<T> : Component, IFullInititable where T : class, IWorldObjectConnectorTarget
{
    [Data] private string _type = WorldObjectConnectorTypes.Default;
    /// <summary>
    /// Targets set up in the data raise no event, so a listener has to read the list as well as
    /// subscribe.
    /// </summary>
    [Data] private List<T> _currentTargets = [];

    public event Action<T>? OnTargetAdded;

    public event Action<T>? OnTargetRemoved;

    public string Type => _type;

    public List<T> CurrentTargets => _currentTargets;

    public virtual void Initialize() { }

    public virtual void Dispose() { }

    public void AddTarget(T target)
    {
        // Changed before the event, so handlers already find the target in the list.
        _currentTargets.Add(target);
        OnTargetAdded?.Invoke(target);
    }

    public void RemoveTarget(T target)
    {
        _currentTargets.Remove(target);
        // Raised even if the target was not in the list.
        OnTargetRemoved?.Invoke(target);
    }
}

/// <summary>The connector for targets that are plain objects.</summary>
public sealed class TransformWorldObjectConnector : WorldObjectConnectorBase<WorldObjectConnectorTransformTarget>;
