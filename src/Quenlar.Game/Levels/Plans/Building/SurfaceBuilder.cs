namespace Quenlar.Game.Levels.Plans.Building;

/// <summary>Lays the water, lava or clouds below a plan, leaving out what its floors hide: hidden pixels cost time too.</summary>
internal sealed class SurfaceBuilder(PlanGrid grid, PlanSite site)
{
    /// <summary>Cells beyond the grid on every side: further than the camera sees.</summary>
    private const int Reach = 70;

    /// <summary>Patches overlap by this much, so that no crack shows between them.</summary>
    private const float Overlap = 0.01f;

    public void Build(Material? material, float height)
    {
        if (material is null)
        {
            return;
        }

        // The deeper it lies, the further one sees in under the edge of a floor.
        var inset = Math.Max(1, (int)MathF.Round(-height));
        var patches = grid.Merge(cell => IsHidden(cell, height, inset) ? null : height).Select(patch => patch.Area);
        var faces = new MeshBuilder();
        foreach (var area in patches.Concat(Around(grid.Whole)))
        {
            var (min, max) = (area.Min - new Vector2(Overlap), area.Max + new Vector2(Overlap));
            faces.AddFace(
                Color.White,
                new Vector3(min.X, height, min.Y),
                new Vector3(min.X, height, max.Y),
                new Vector3(max.X, height, max.Y),
                new Vector3(max.X, height, min.Y));
        }

        site.Show(faces.ToMesh(), material, castsShadows: false);
    }

    private static CellArea[] Around(CellArea area) =>
    [
        new(area.X - Reach, area.Z - Reach, area.Width + 2 * Reach, Reach),
        new(area.X - Reach, area.Z + area.Depth, area.Width + 2 * Reach, Reach),
        area with { X = area.X - Reach, Width = Reach },
        area with { X = area.X + area.Width, Width = Reach },
    ];

    private bool IsHidden(PlanCell cell, float height, int inset) =>
        Covers(cell, height)
        && new CellArea(cell.X - inset, cell.Z - inset, 2 * inset + 1, 2 * inset + 1).Places().All(at => Covers(grid[at.X, at.Z], height));

    private static bool Covers(PlanCell cell, float height) =>
        cell.Floor is { Color.A: >= 1, Material: null or { Blend: BlendMode.Opaque, Color.A: >= 1 } } && cell.Height > height;
}
