namespace Quenlar.Engine.Ui;

/// <summary>Decides its own rectangle's size or its children's places whenever something under it has changed.</summary>
public abstract class LayoutDriver : UiComponent
{
    private Canvas? _canvas;
    private long _childrenSeen;
    private bool _isSigningOff;

    internal bool IsDirty { get; set; } = true;

    internal bool IsShown => _canvas is null || _canvas.IsVisible;

    /// <param name="axis">0 across, 1 up.</param>
    protected abstract void Arrange(int axis);

    protected override void OnEnable()
    {
        Runtime.Current.Get<UiSystem>().Drivers.Add(this);
        OnParentChanged();
    }

    protected override void OnParentChanged()
    {
        _canvas = Canvas.Around(Transform);
        UiLayout.MarkDirty(Transform);
    }

    protected override void OnDisable()
    {
        Runtime.Current.Get<UiSystem>().Drivers.Remove(this);

        // A layout that is switched off leaves its children arranged, even if its canvas has never been shown.
        if (!Enabled && (IsDirty || !IsShown))
        {
            _isSigningOff = true;
            UiLayout.Rebuild(Transform);
            _isSigningOff = false;
        }
    }

    internal void Run(int axis)
    {
        if (Enabled || _isSigningOff)
        {
            Arrange(axis);
        }

        IsDirty = false;
    }

    /// <summary>Notices children that were added, removed, switched or reordered.</summary>
    internal void WatchChildren()
    {
        if (!IsShown)
        {
            return;
        }

        long children = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).Object is { ActiveSelf: true } child)
            {
                children = unchecked(children * 1_000_003 + child.Id + 1);
            }
        }

        if (children != _childrenSeen)
        {
            _childrenSeen = children;
            UiLayout.MarkDirty(Transform);
        }
    }

    internal Transform OutermostDirty()
    {
        var outermost = Transform;
        for (var above = Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.Object.Get<LayoutDriver>() is { IsDirty: true })
            {
                outermost = above;
            }
        }

        return outermost;
    }
}
