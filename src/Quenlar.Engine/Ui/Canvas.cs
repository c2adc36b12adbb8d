namespace Quenlar.Engine.Ui;

public enum CanvasMode
{
    Screen,
    World,
}

/// <summary>The top of a tree of UI. Disabling it hides the tree; inside another canvas that is all it does.</summary>
public sealed class Canvas : UiComponent
{
    private Canvas? _above;

    [Data(Main = true)] public CanvasMode Mode { get; private set; }

    /// <summary>Among outermost canvases, the higher order is in front.</summary>
    [Data] public int Order { get; set; }

    public bool IsRoot => _above is null;

    public Canvas Root => _above?.Root ?? this;

    public bool IsVisible => IsActiveAndEnabled && (_above is null || _above.IsVisible);

    /// <summary>The nearest canvas on an object or above it, whether enabled or not.</summary>
    public static Canvas? Around(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Object.Get<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    protected override void OnCreate()
    {
        Runtime.Current.Get<UiSystem>().Add(this);
        OnParentChanged();
    }

    protected override void OnParentChanged()
    {
        _above = Around(Transform.Parent);
        FitScreen();
    }

    protected override void OnDestroy() => Runtime.Current.Get<UiSystem>().Remove(this);

    internal void FitScreen()
    {
        var rect = Rect;
        if (IsRoot && Mode == CanvasMode.Screen)
        {
            rect.Drive(0, UiSpace.Size.X);
            rect.Drive(1, UiSpace.Size.Y);
            Transform.Position = new Vector3(-rect.Min, 0);
        }
    }
}
