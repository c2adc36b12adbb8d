namespace Quenlar.Game.Levels.Plans.Building;

/// <summary>Gives a plan few, large colliders: floors, what stands on them, and a fence wherever they end.</summary>
internal sealed class ColliderBuilder(PlanGrid grid, PlanSite site)
{
    /// <summary>Higher than walls look, so that a bullet fired from the shoulder does not pass over what blocks sight.</summary>
    private const float SolidHeight = 1.6f;

    private const float FenceHeight = 2.5f;
    private const float Footing = 2;

    public void Build()
    {
        var solid = Layers.IndexOf("Default");
        var heights = grid.Cells.Where(cell => cell.IsGround).Select(cell => cell.Height).DefaultIfEmpty().ToList();
        var (bottom, top) = (heights.Min() - Footing, heights.Max() + FenceHeight);
        foreach (var (area, height) in grid.Merge(cell => cell.IsGround ? cell.Height : null))
        {
            site.AddBox("Floor", solid, area, bottom, height);
        }

        foreach (var (area, height) in grid.Merge(cell => cell.Tile.IsSolid ? cell.Height : null))
        {
            site.AddBox("Wall", solid, area, height, height + SolidHeight);
        }

        foreach (var (area, _) in grid.Merge(cell => IsFenced(cell) && IsNearPlay(cell) ? 0 : null))
        {
            site.AddBox(LayerNames.Fence, Layers.IndexOf(LayerNames.Fence), area, bottom, top);
        }
    }

    private static bool IsFenced(PlanCell cell) => cell.Tile.Gap is GapKind.Fenced or GapKind.Outside;

    private bool IsNearPlay(PlanCell cell) => new CellArea(cell.X - 1, cell.Z - 1, 3, 3).Places().Any(at => !IsFenced(grid[at.X, at.Z]));
}
