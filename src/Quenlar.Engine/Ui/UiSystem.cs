/*
 * Once a frame, in the layout phase, it refits the canvases if the screen's size in reference
 * units has changed, then lets the registered drivers look at their children, and last rebuilds
 * the layouts that are dirty and shown. Canvases enter and leave through Add and Remove, and the
 * same list feeds the sorted view of visible roots.
 */
namespace Quenlar.Engine.Ui;

/// <summary>Knows the canvases, fits them to the screen and brings their layouts up to date before each picture.</summary>
public sealed class UiSystem : IFrameSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _visibleRoots = [];
    private Vector2 _fittedSize;

    public UiSystem() => Runtime.Current.Get<UiPointer>();

    public FramePhase Phase => FramePhase.Layout;

    /// <summary>The size of the screen in reference units.</summary>
    public Vector2 Size => UiSpace.Size;

    internal Font? DefaultFont { get; } = Assets.Load<Font>(Font.DefaultName);

    internal Roster<LayoutDriver> Drivers { get; } = new();

    internal bool IsArranging { get; set; }

    /// <summary>The outermost canvases that show, back to front. The list is reused.</summary>
    public IReadOnlyList<Canvas> VisibleRoots()
    {
        _visibleRoots.Clear();
        foreach (var canvas in _canvases)
        {
            if (canvas.IsRoot && canvas.IsActiveAndEnabled)
            {
                var index = _visibleRoots.Count;
                // Steps back only past canvases strictly in front, so equals keep the order in
                // which they were added. With orders 0 and 2 listed, a canvas of order 1 stops at
                // index 1.
                while (index > 0 && IsBehind(canvas, _visibleRoots[index - 1]))
                {
                    index--;
                }

                _visibleRoots.Insert(index, canvas);
            }
        }

        return _visibleRoots;
    }

    public void Run()
    {
        if (_fittedSize != Size)
        {
            _fittedSize = Size;
            foreach (var canvas in _canvases)
            {
                canvas.FitScreen();
            }
        }

        foreach (var driver in Drivers)
        {
            driver.WatchChildren();
        }

        foreach (var driver in Drivers)
        {
            // Tested on each driver's own turn, so one that an earlier rebuild has left clean is
            // passed over.
            if (driver.IsDirty && driver.IsShown)
            {
                UiLayout.Rebuild(driver.OutermostDirty());
            }
        }
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>
    /// Between different modes the order is ignored: a world canvas of order 9 is still behind a
    /// screen canvas of order 0.
    /// </summary>
    private static bool IsBehind(Canvas a, Canvas b) => a.Mode == b.Mode ? a.Order < b.Order : a.Mode == CanvasMode.World;
}
