/*
 * Dresses the plan in two passes. The first puts up each of the grid's pieces with a copy of its
 * tile's template; the second visits the cells whose tiles have no props, which get their template
 * or, failing that, litter if they are walkable.
 */
namespace Quenlar.Game.Levels.Plans.Building;

/// <summary>Puts up a plan's props and templates, and strews litter at the foot of what is solid.</summary>
internal sealed class PropPlacer(PlanGrid grid, PlanSite site)
{
    private const int Purpose = 2;

    public void Build()
    {
        foreach (var (mesh, area, yaw) in grid.Pieces)
        {
            // The cell at the area's low corner supplies height and template for the whole piece.
            var cell = grid[area.X, area.Z];
            site.Put(mesh, area.Middle(cell.Height), yaw);
            site.Put(cell.Tile.Template, area.Middle(cell.Height), yaw);
        }

        foreach (var cell in grid.Cells.Where(cell => cell.Tile.Props.Count == 0))
        {
            if (cell.Tile.Template is { } template)
            {
                site.Put(template, cell.Position, cell.Tile.Yaw);
            }
            else if (cell is { IsWalkable: true, Floor.Litter.Count: > 0 })
            {
                Strew(cell, cell.Floor);
            }
        }
    }

    private void Strew(PlanCell cell, FloorStyle floor)
    {
        var dice = grid.DiceFor(cell, Purpose);
        foreach (var side in PlanGrid.Sides)
        {
            if (grid.Beside(cell, side).Tile.IsSolid && dice.Roll() < floor.LitterChance)
            {
                // For side (1, 0) this gives 0.32 along X, towards the solid neighbour, and up to
                // 0.25 either way along Z.
                var offset = new Vector3(side.X, 0, side.Z) * 0.32f + new Vector3(side.Z, 0, side.X) * dice.Between(-0.25f, 0.25f);
                site.Put(dice.Pick(floor.Litter), cell.Position + offset, dice.Yaw(PropTurn.Any), dice.Between(0.8f, 1.2f));
            }
        }
    }
}
