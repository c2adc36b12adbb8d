/*
 * Measures and places with the same column count, so the reported size matches the cells laid out.
 */
namespace Quenlar.Engine.Ui;

/// <summary>Sets its children in equal cells, row by row.</summary>
public sealed class Grid : LayoutGroup
{
    [Data(Main = true)] public Vector2 Cell { get; init; } = new(200);

    [Data] public Vector2 Spacing { get; init; }

    /// <summary>With 0, as many as fit.</summary>
    [Data] public int Columns { get; init; }

    public override float Measure(int axis) => BlockSize(axis, Items().Count) + 2 * Padding[axis];

    protected override void Arrange(int axis)
    {
        var items = Items();
        var columns = ColumnCount();
        for (var i = 0; i < items.Count; i++)
        {
            var step = axis == 0 ? i % columns : i / columns;
            Place(items[i], axis, Cell[axis], step * (Cell[axis] + Spacing[axis]), BlockSize(axis, items.Count));
        }
    }

    /// <summary>
    /// A row of n cells has n - 1 gaps, hence the added spacing: a room of 620 with cells of 200
    /// and gaps of 10 gives 630 / 210, or 3. The 0.01 absorbs rounding, and the minimum of 1 keeps
    /// the divisions valid.
    /// </summary>
    private int ColumnCount() => Columns > 0 ? Columns : Math.Max(1, (int)((Room(0) + Spacing.X + 0.01f) / (Cell.X + Spacing.X)));

    private float BlockSize(int axis, int count)
    {
        var columns = ColumnCount();
        // Rows round up: 7 items in 3 columns take 3.
        var cells = axis == 0 ? Math.Min(count, columns) : (count + columns - 1) / columns;
        return MathF.Max(0, cells * (Cell[axis] + Spacing[axis]) - Spacing[axis]);
    }
}
