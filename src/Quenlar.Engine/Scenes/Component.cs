namespace Quenlar.Engine.Scenes;

/// <summary>A piece of behaviour or data on a scene object.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private HookSet _hooks;
    private bool _isCreated;
    private bool _isLive;
    private bool _isStarted;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    /// <summary>Rises in the order of creation; the same in every run.</summary>
    public long Id { get; private set; }

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool Exists { get; private set; }

    [Data]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Exists)
            {
                Refresh();
            }
        }
    }

    public bool IsActiveAndEnabled => _enabled && Exists && Object.ActiveInHierarchy;

    private SceneGraph Graph => Object.Runtime.Graph;

    public T? Get<T>() where T : class => Object.Get<T>();

    public List<T> GetAll<T>() where T : class => Object.GetAll<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Object.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Object.GetInParents<T>();

    /// <summary>Runs the steps up to their first wait at once. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Object.Runtime.Routines.Start(this, steps);

    public Routine StartRoutine(Wait wait, Action? callback) => Object.Runtime.Routines.Start(this, wait, callback);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => Graph.Doom(this);

    public override string ToString() => $"{Object?.Path}:{GetType().Name}";

    /// <summary>Once the marked members are filled, on the template; copies inherit the result through those members.</summary>
    protected internal virtual void OnValidate() { }

    /// <summary>Once, when the object is first active, enabled or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the start of the first frame that finds the component enabled, and before any of its updates.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDrawDebug() { }

    /// <summary>The object, or one above it, has a new parent or a new place among its siblings.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnLayerChanged() { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnFocus(bool isFocused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has been created.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        Object = owner;
        Id = Graph.NextId();
        Exists = true;
        _hooks = HookSet.Of(GetType());
    }

    internal void CreateIfActive()
    {
        if (!_isCreated && Exists && Object.ActiveInHierarchy)
        {
            _isCreated = true;
            _isStarted = !_hooks.Has(Hook.Start);
            Enlist(Hook.Pause, Hook.DrawDebug, true);
            Call(Hook.Create);
        }
    }

    /// <summary>Runs the hooks that the current flags call for. A hook may change them again, so calling this twice does no harm.</summary>
    internal void Refresh()
    {
        CreateIfActive();
        if (_isLive == IsActiveAndEnabled)
        {
            return;
        }

        _isLive = !_isLive;
        if (_isStarted)
        {
            Enlist(Hook.PhysicsStep, Hook.LateUpdate, _isLive);
        }
        else if (_isLive)
        {
            Graph.QueueStart(this);
        }

        Call(_isLive ? Hook.Enable : Hook.Disable);
    }

    internal void StartIfLive()
    {
        if (_isLive && !_isStarted)
        {
            _isStarted = true;
            Enlist(Hook.PhysicsStep, Hook.LateUpdate, true);
            Call(Hook.Start);
        }
    }

    internal void DestroyNow()
    {
        if (!Exists)
        {
            return;
        }

        Enabled = false;
        Call(Hook.Destroy);
        Exists = false;
        Refresh();
        Enlist(Hook.Pause, Hook.DrawDebug, false);
    }

    internal void Call(Hook hook)
    {
        if (!_isCreated || !_hooks.Has(hook))
        {
            return;
        }

        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Pause: OnPause(Object.Runtime.IsPaused); break;
                case Hook.Focus: OnFocus(Object.Runtime.IsFocused); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.DrawDebug: OnDrawDebug(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.ParentChanged: OnParentChanged(); break;
                case Hook.LayerChanged: OnLayerChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Object);
        }
    }

    private void Enlist(Hook first, Hook last, bool isListed)
    {
        for (var hook = first; hook <= last; hook++)
        {
            if (_hooks.Has(hook))
            {
                Graph.Enlist(hook, this, isListed);
            }
        }
    }
}
