namespace Quenlar.Engine.Scenes;

/// <summary>A named node of the scene, or of a template, that carries components.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];
    private int _layer;
    private bool _isBeingDestroyed;

    public SceneObject(string name, Transform? parent = null)
        : this(Runtime.Current, name, parent?.Object.IsTemplate ?? false)
    {
        Transform.SetParent(parent, keepWorldPose: false);
        Enter(this);
    }

    /// <summary>An object that runs no hook until it enters the scene.</summary>
    internal SceneObject(Runtime runtime, string name, bool isTemplate)
    {
        Runtime = runtime;
        Name = name;
        IsTemplate = isTemplate;
        Id = runtime.Graph.NextId();
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>Rises in the order of creation; the same in every run.</summary>
    public long Id { get; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>A template is only there to be copied: it is never active and runs no hook.</summary>
    public bool IsTemplate { get; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>True from the moment the object is sure to be destroyed at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer != value)
            {
                _layer = value;
                CallHook(Hook.LayerChanged);
            }
        }
    }

    internal Runtime Runtime { get; }

    /// <summary>Changes with every deactivation, which is how a routine notices one.</summary>
    internal int Activation { get; private set; }

    internal bool IsInScene { get; private set; }

    internal bool SurvivesLoads { get; set; }

    /// <param name="setUp">Runs before any of the component's hooks.</param>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = (T)Attach(typeof(T));
        setUp?.Invoke(component);
        Introduce(component);
        return component;
    }

    public Component Add(Type type)
    {
        var component = Attach(type);
        Introduce(component);
        return component;
    }

    public void SetActive(bool isActive)
    {
        ActiveSelf = isActive;
        RefreshActivity(this);
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0)
    {
        if (IsTemplate)
        {
            Log.Error("A template cannot be destroyed.", this);
        }
        else if (delay > 0)
        {
            Runtime.Graph.Doom(this, delay);
        }
        else
        {
            IsDoomed = true;
            Runtime.Graph.Doom(this);
        }
    }

    public override string ToString() => Path;

    internal Component Attach(Type type)
    {
        var component = (Component)Reflect.New(type);
        component.AttachTo(this);
        _components.Add(component);
        return component;
    }

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Puts finished trees into the scene, all of them before the first hook runs.</summary>
    internal static void Enter(params ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees)
        {
            if (!tree.IsTemplate)
            {
                tree.MarkInScene();
            }

            if (tree.IsInScene && tree.Transform.Parent is null)
            {
                tree.Runtime.Graph.Roots.Add(tree.Transform);
            }
        }

        RefreshActivity(trees);
    }

    /// <summary>Sets every flag before any hook runs, and creates every component before it enables one.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> trees)
    {
        var changed = Runtime.Current.Graph.Notifying;
        var start = changed.Count;
        foreach (var tree in trees)
        {
            tree.UpdateFlags(changed);
        }

        var end = changed.Count;
        for (var i = start; i < end; i++)
        {
            changed[i].CreateIfActive();
        }

        for (var i = start; i < end; i++)
        {
            changed[i].Refresh();
        }

        changed.RemoveRange(start, end - start);
    }

    internal void CallHookBelow(Hook hook)
    {
        CallHook(hook);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.CallHookBelow(hook);
        }
    }

    internal void DestroyNow()
    {
        if (_isBeingDestroyed)
        {
            return;
        }

        _isBeingDestroyed = IsDoomed = true;
        RefreshActivity(this);
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].DestroyNow();
        }

        while (Transform.ChildCount > 0)
        {
            Transform.GetChild(Transform.ChildCount - 1).Object.DestroyNow();
        }

        Transform.LeaveHierarchy();
        Exists = IsInScene = false;
    }

    private static void Introduce(Component component)
    {
        AutoReferences.Fill(component);
        component.OnValidate();
        component.Refresh();
    }

    private void CallHook(Hook hook)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Call(hook);
        }
    }

    private void MarkInScene()
    {
        IsInScene = true;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.MarkInScene();
        }
    }

    private void UpdateFlags(List<Component> changed)
    {
        var isActive = ActiveSelf && IsInScene && !_isBeingDestroyed && (Transform.Parent?.Object.ActiveInHierarchy ?? true);
        if (isActive == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = isActive;
        Activation++;
        changed.AddRange(_components);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.UpdateFlags(changed);
        }
    }
}
