/*
 * Reads a text drawing into one array of cells and answers questions about them. The constructor
 * does all the preparation, in an order that matters: it reads the cells, spreads floors under
 * whatever lacks one, lets PropPacker find the pieces, and then levels the floor under each piece.
 * Builders afterwards use the indexer, Beside, Merge and DiceFor. Unknown names and a missing
 * floor are gathered in Mistakes, and reading goes on.
 */
namespace Quenlar.Game.Levels.Plans.Building;

/// <summary>A drawing read into cells, with as wide a margin around it as the camera can see.</summary>
internal sealed class PlanGrid
{
    public static readonly IReadOnlyList<(int X, int Z)> Sides = [(0, -1), (-1, 0), (0, 1), (1, 0)];

    private const int Margin = 10;
    private const int FarMargin = 20;

    private readonly PlanCell[] _cells;
    private readonly int _seed;

    public PlanGrid(string drawing, PlanTheme theme, Dictionary<string, PlanTile> legend, int seed)
    {
        // Reversed so that the drawing's last line becomes Z 0 and Z grows up the page.
        var rows = drawing.TrimEnd().Split('\n').Select(row => row.TrimEnd()).Reverse().ToArray();
        Drawn = new CellArea(0, 0, rows.Max(row => row.Length), rows.Length);
        // A drawing of 12 by 8 gives a whole of 32 by 38, starting at -10, -10; the wider margin
        // lies beyond the top row.
        Whole = new CellArea(-Margin, -Margin, Drawn.Width + 2 * Margin, Drawn.Depth + Margin + FarMargin);
        _seed = seed + Drawn.Width * 131 + Drawn.Depth;
        // The indexer's arithmetic relies on the order of Places: along X first, then row by row.
        _cells = [.. Whole.Places().Select(place => Read(place.X, place.Z))];
        SpreadFloors();
        // Pack receives this grid before Pieces is set, so it can use the cells and their floors
        // but not Pieces.
        Pieces = PropPacker.Pack(this);
        Pieces.ForEach(LevelFloorUnder);

        PlanCell Read(int x, int z)
        {
            var mark = z >= 0 && z < rows.Length && x >= 0 && x < rows[z].Length ? rows[z][x..(x + 1)] : " ";
            // The plan's own legend goes before the theme's. A mark found in neither is noted as a
            // mistake and then read as outside.
            var tile = mark is " " or "'" ? theme.Outside : legend.GetValueOrDefault(mark) ?? Find(theme.Legend, mark, "character");
            tile ??= theme.Outside;
            return new PlanCell(x, z, tile)
            {
                Floor = Find(theme.Floors, tile.Floor, "floor"),
                Wall = Find(theme.Walls, tile.Wall, "wall"),
                Height = tile.Height,
            };
        }
    }

    public CellArea Drawn { get; }
    public CellArea Whole { get; }
    public List<PlanPiece> Pieces { get; }
    public List<string> Mistakes { get; } = [];

    /// <summary>Row by row from the bottom.</summary>
    public IReadOnlyList<PlanCell> Cells => _cells;

    /// <summary>Beyond the margin, the nearest cell.</summary>
    public PlanCell this[int x, int z] =>
        _cells[Math.Clamp(z - Whole.Z, 0, Whole.Depth - 1) * Whole.Width + Math.Clamp(x - Whole.X, 0, Whole.Width - 1)];

    /// <summary>
    /// At the rim of the margin this returns the cell itself, so outlines see the surface as going
    /// on there.
    /// </summary>
    public PlanCell Beside(PlanCell cell, (int X, int Z) side) => this[cell.X + side.X, cell.Z + side.Z];

    /// <summary>
    /// Multiplying by 64 leaves room for purposes from 0 to 63 before they run into those of the
    /// next seed.
    /// </summary>
    public CellDice DiceFor(PlanCell cell, int purpose) => new(cell.X, cell.Z, _seed * 64 + purpose);

    /// <summary>Covers the cells for which there is a height with few rectangles, each of one height.</summary>
    public IEnumerable<(CellArea Area, float Height)> Merge(Func<PlanCell, float?> heightOf)
    {
        var left = _cells.Where(cell => heightOf(cell) is not null).Select(cell => (cell.X, cell.Z)).ToHashSet();
        // The filter runs as the loop advances, so cells covered by an earlier rectangle are
        // skipped.
        foreach (var cell in _cells.Where(cell => left.Contains((cell.X, cell.Z))))
        {
            var height = heightOf(cell)!.Value;
            var area = new CellArea(cell.X, cell.Z, 1, 1);
            // Grows along X as far as it can, and then by whole rows. An L with three cells below
            // and one above becomes a 3 by 1 and a 1 by 1.
            while (Matches(area with { X = area.X + area.Width, Width = 1 }, height))
            {
                area = area with { Width = area.Width + 1 };
            }

            while (Matches(area with { Z = area.Z + area.Depth, Depth = 1 }, height))
            {
                area = area with { Depth = area.Depth + 1 };
            }

            left.ExceptWith(area.Places());
            yield return (area, height);
        }

        // Checking what is left first also stops growth at the rim, where the indexer would repeat
        // the nearest cell.
        bool Matches(CellArea strip, float height) => strip.Places().All(at => left.Contains(at) && heightOf(this[at.X, at.Z]) == height);
    }

    private T? Find<T>(Dictionary<string, T> entries, string? key, string what) where T : class
    {
        if (key is null)
        {
            return null;
        }

        // The pattern always matches and only names the text; the last test keeps a mark used in
        // forty cells down to one mistake.
        if (!entries.TryGetValue(key, out var entry) && $"the theme has no {what} '{key}'" is var mistake && !Mistakes.Contains(mistake))
        {
            Mistakes.Add(mistake);
        }

        return entry;
    }

    private void LevelFloorUnder(PlanPiece piece)
    {
        var cells = piece.Area.Places().Select(at => this[at.X, at.Z]).ToList();
        // Floor and height are counted as a pair: with three cells at 0 and one at 0.5 on the same
        // floor, all four end at 0.
        var commonest = cells.CountBy(cell => (cell.Floor, cell.Height)).MaxBy(kind => kind.Value).Key;
        cells.ForEach(cell => (cell.Floor, cell.Height) = commonest);
    }

    /// <summary>Walls and props stand on the nearest floor: the higher of two, and then the more common.</summary>
    private void SpreadFloors()
    {
        var floors = _cells.Where(cell => cell is { IsGround: true, Floor: not null }).GroupBy(cell => (cell.Height, cell.Floor));
        var open = new Queue<PlanCell>(
            floors.OrderByDescending(kind => kind.Key.Height).ThenByDescending(kind => kind.Count()).SelectMany(kind => kind));
        if (!open.TryPeek(out var first))
        {
            Mistakes.Add("the plan has no floor");
            return;
        }

        // All the floors start in the queue and spread one cell at a time, so the nearest arrives
        // first. On a tie the earlier in the queue wins: a wall between floors at 1 and 0 takes 1.
        // Gaps are not crossed.
        while (open.TryDequeue(out var cell))
        {
            foreach (var side in Sides)
            {
                if (Beside(cell, side) is { IsGround: true, Floor: null } next)
                {
                    (next.Floor, next.Height) = (cell.Floor, cell.Height);
                    open.Enqueue(next);
                }
            }
        }

        // Ground that gaps cut off from every floor takes the style of the first in the queue but
        // keeps the height of its own tile.
        foreach (var island in _cells.Where(cell => cell is { IsGround: true, Floor: null }))
        {
            island.Floor = first.Floor;
        }
    }
}
