namespace Quenlar.Engine.Ui;

/// <summary>Places its active children.</summary>
public abstract class LayoutGroup : LayoutDriver, IMeasurable
{
    private readonly List<UiRect> _items = [];

    /// <summary>The room kept free at the left and right, and at the top and bottom.</summary>
    [Data] public Vector2 Padding { get; init; }

    [Data] public Align Align { get; init; }

    public abstract float Measure(int axis);

    /// <summary>The children to place. The list is reused.</summary>
    protected List<UiRect> Items()
    {
        _items.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).Object is { ActiveSelf: true } child && child.Get<LayoutItem>() is not { Ignore: true })
            {
                _items.Add(UiRect.Of(child));
            }
        }

        return _items;
    }

    protected float Room(int axis) => Rect.Size[axis] - 2 * Padding[axis];

    /// <summary>Puts an item at an offset, in reading order, into an aligned block of content.</summary>
    protected void Place(UiRect item, int axis, float size, float offset, float blockSize)
    {
        var block = Rect.Min[axis] + Padding[axis] + (Room(axis) - blockSize) * Align.Share()[axis];
        item.Drive(axis, size);
        item.PlaceEdge(axis, block + (axis == 0 ? offset : blockSize - offset - size));
    }
}
