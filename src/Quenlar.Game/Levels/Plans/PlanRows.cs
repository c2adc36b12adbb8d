namespace Quenlar.Game.Levels.Plans;

/// <summary>A floor plan's drawing, one row to a line, from the top. Its size is bounded far beyond any level's, as every cell costs.</summary>
[Immutable]
public sealed record PlanRows(string Text) : IContentValue<PlanRows>
{
    public const int MostRows = 300;
    public const int MostColumns = 100;

    public static PlanRows Empty { get; } = new("");

    public static PlanRows Read(ContentValue value)
    {
        var text = value.IsNone ? "" : value.Text;
        var rows = text.TrimEnd().Split('\n');
        if (rows.Length > MostRows)
        {
            throw value.Mistake($"the plan has {rows.Length:N0} rows, more than the {MostRows} that any level may have");
        }

        var wide = Array.FindIndex(rows, row => row.TrimEnd().Length > MostColumns);
        return wide < 0 ? new PlanRows(text)
            : throw value.Mistake($"row {wide + 1} of the plan, counted from the top, is {rows[wide].TrimEnd().Length:N0} characters wide, "
                + $"more than the {MostColumns} that any level may be");
    }
}
