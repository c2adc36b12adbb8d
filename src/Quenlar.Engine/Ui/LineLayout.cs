namespace Quenlar.Engine.Ui;

/// <summary>Lines its children up. A child keeps its stated size; where that is 0, it takes the size of its content.</summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    [Data(Main = true)] public float Spacing { get; init; }

    /// <summary>Makes every child as thick as the line.</summary>
    [Data] public bool Stretch { get; init; }

    public override float Measure(int axis)
    {
        var items = Items();
        var size = axis == along ? Spacing * Math.Max(items.Count - 1, 0) : 0;
        foreach (var item in items)
        {
            size = axis == along ? size + SizeOf(item, axis) : MathF.Max(size, SizeOf(item, axis));
        }

        return size + 2 * Padding[axis];
    }

    protected override void Arrange(int axis)
    {
        if (axis == along)
        {
            ArrangeAlong();
            return;
        }

        foreach (var item in Items())
        {
            var size = SizeOf(item, axis);
            if (Stretch || size == 0 || (item.ExtraSize[axis] <= 0 && size > Room(axis)))
            {
                size = Room(axis);
            }

            Place(item, axis, size, 0, size);
        }
    }

    private static float SizeOf(UiRect item, int axis) =>
        item.ExtraSize[axis] > 0 ? item.ExtraSize[axis] : UiLayout.PreferredSize(item, axis);

    /// <summary>In a row that is too short it is the text that gives way.</summary>
    private float GrowthOf(UiRect item, bool isCramped) =>
        item.Get<LayoutItem>()?.Grow ?? (isCramped && along == 0 && item.ExtraSize.X <= 0 && item.Get<Label>() is not null ? 1 : 0);

    private void ArrangeAlong()
    {
        var length = Measure(along) - 2 * Padding[along];
        var items = Items();
        var isCramped = length > Room(along);
        var growth = 0f;
        foreach (var item in items)
        {
            growth += GrowthOf(item, isCramped);
        }

        var spare = growth > 0 ? Room(along) - length : 0;
        var offset = 0f;
        foreach (var item in items)
        {
            var size = MathF.Max(0, SizeOf(item, along) + (growth > 0 ? spare * GrowthOf(item, isCramped) / growth : 0));
            Place(item, along, size, offset, length + spare);
            offset += size + Spacing;
        }
    }
}
