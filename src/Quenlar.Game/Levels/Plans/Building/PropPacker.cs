/*
 * Covers the cells that have props with pieces, greedily and without overlap. For each cell still
 * free, Pack tries every prop in the poses that Poses offers, keeps those whose whole area lies on
 * free cells of the same tile, and lets the cell's dice choose among the largest. The chosen area
 * is then marked as taken.
 */
namespace Quenlar.Game.Levels.Plans.Building;

/// <summary>Fills each patch of a prop's character with the largest props that fit, turned if need be.</summary>
internal static class PropPacker
{
    private const int Purpose = 1;

    public static List<PlanPiece> Pack(PlanGrid grid)
    {
        var pieces = new List<PlanPiece>();
        var taken = new HashSet<(int, int)>();
        // The filter runs lazily, as the loop reaches each cell, so cells taken by an earlier
        // piece are skipped.
        foreach (var cell in grid.Cells.Where(cell => cell.Tile.Props.Count > 0 && !taken.Contains((cell.X, cell.Z))))
        {
            var fitting = cell.Tile.Props.SelectMany(mesh => Poses(cell, mesh))
                .Where(piece => piece.Area.Places().All(at => grid[at.X, at.Z].Tile == cell.Tile && !taken.Contains(at)))
                .GroupBy(piece => piece.Area.Width * piece.Area.Depth)
                .MaxBy(size => size.Key);
            if (fitting is null)
            {
                grid.Mistakes.Add($"no prop fits at column {cell.X} of row {cell.Z}");
                continue;
            }

            var dice = grid.DiceFor(cell, Purpose);
            var chosen = dice.Pick(fitting.ToList());
            var isSquare = chosen.Area.Width == chosen.Area.Depth;
            // Only a square piece gets a random turn, as a quarter turn would swing a 2 by 1 piece
            // off the cells it has claimed.
            pieces.Add(chosen with { Yaw = chosen.Yaw + cell.Tile.Yaw + (isSquare ? dice.Yaw(cell.Tile.Turn) : 0) });
            taken.UnionWith(chosen.Area.Places());
        }

        return pieces;
    }

    private static IEnumerable<PlanPiece> Poses(PlanCell cell, Mesh mesh)
    {
        var (width, depth) = (CellsFor(mesh.Bounds.Size.X), CellsFor(mesh.Bounds.Size.Z));
        yield return new PlanPiece(mesh, new CellArea(cell.X, cell.Z, width, depth), 0);
        if (width != depth)
        {
            yield return new PlanPiece(mesh, new CellArea(cell.X, cell.Z, depth, width), 90);
        }
    }

    /// <summary>
    /// A length of 0.3 rounds to 0 and is raised to 1, so even the thinnest prop claims a cell; 1.6
    /// becomes 2.
    /// </summary>
    private static int CellsFor(float length) => Math.Max(1, (int)MathF.Round(length));
}

/// <summary>A prop and the cells it stands on.</summary>
internal sealed record PlanPiece(Mesh Mesh, CellArea Area, float Yaw);
