/*
 * Places the theme's setting and life, then tries each scenery rule on every grid cell within the
 * rule's distance of the plan. Distances come from a flood fill that starts at the cells that are
 * not outside. TryPlace rolls the dice and checks the ground, the view and the cells in _taken,
 * which all rules share, so the order of the rules decides who gets a contested place.
 */
namespace Quenlar.Game.Levels.Plans.Building;

/// <summary>Surrounds a plan with its theme's setting, scenery and drifting life.</summary>
internal sealed class SceneryScatter(PlanGrid grid, PlanSite site)
{
    /// <summary>
    /// Rule 0 draws with purpose 16, rule 1 with 17 and so on, apart from the 1 and 2 that props
    /// and litter use.
    /// </summary>
    private const int FirstPurpose = 16;
    private const float LifeSpacing = 12;
    private const float LifeHeadStart = 4;

    /// <summary>How many metres of ground the camera loses behind each metre of height.</summary>
    private const float HiddenPerMetre = 0.8f;

    private readonly HashSet<(int, int)> _taken = [];

    public void Build(PlanTheme theme)
    {
        site.Put(theme.Setting, grid.Drawn.Middle(0));
        AddLife(theme.Life);

        var distances = MeasureDistances();
        foreach (var (index, rule) in theme.Scenery.Index())
        {
            foreach (var cell in grid.Cells.Where(cell => distances[cell] >= rule.Distance.X && distances[cell] <= rule.Distance.Y))
            {
                TryPlace(rule, cell, grid.DiceFor(cell, FirstPurpose + index));
            }
        }
    }

    private static CellArea AreaUnder(Vector3 middle, Vector2 reach)
    {
        // Negative reach counts as zero, so the area is never smaller than one cell. On one axis,
        // middle 4.2 with reach 1.4 runs from 3 to 6, which is 4 cells.
        var min = Vector2.Round(new Vector2(middle.X, middle.Z) - Vector2.Max(reach, Vector2.Zero));
        var size = Vector2.Round(new Vector2(middle.X, middle.Z) + Vector2.Max(reach, Vector2.Zero)) - min + Vector2.One;
        return new CellArea((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private void AddLife(SceneObject? life)
    {
        // A drawing 30 wide and 30 deep gets 3 columns, at -12, 0 and 12 from the middle, and 4
        // rows, at -18, -6, 6 and 18.
        var (columns, rows) = (MathF.Ceiling(grid.Drawn.Width / LifeSpacing), MathF.Ceiling(grid.Drawn.Depth / LifeSpacing) + 1);
        foreach (var (x, z) in new CellArea(0, 0, (int)columns, (int)rows).Places())
        {
            var offset = new Vector3(x - (columns - 1) / 2, 0, z - (rows - 1) / 2) * LifeSpacing;
            if (site.Put(life, grid.Drawn.Middle(0) + offset)?.Get<ParticleSystem>() is { } particles)
            {
                particles.Simulate(LifeHeadStart);
                particles.Play();
            }
        }
    }

    private Dictionary<PlanCell, int> MeasureDistances()
    {
        // If every cell is outside, the fill starts from cell (0, 0) instead of an empty queue.
        var open = new Queue<PlanCell>(grid.Cells.Where(cell => !cell.IsOutside).DefaultIfEmpty(grid[0, 0]));
        var distances = open.ToDictionary(cell => cell, _ => 0);
        while (open.TryDequeue(out var cell))
        {
            foreach (var side in PlanGrid.Sides)
            {
                // TryAdd fails for a cell already reached, and as the queue works outward in
                // order, the first distance stored is the shortest.
                if (distances.TryAdd(grid.Beside(cell, side), distances[cell] + 1))
                {
                    open.Enqueue(grid.Beside(cell, side));
                }
            }
        }

        return distances;
    }

    private void TryPlace(SceneryRule rule, PlanCell cell, CellDice dice)
    {
        if (dice.Roll() >= rule.Chance)
        {
            return;
        }

        var mesh = dice.Pick(rule.Meshes);
        var (scale, yaw) = (dice.Between(rule.Scale.X, rule.Scale.Y), dice.Yaw(rule.Turn));
        var at = new Vector3(cell.X + dice.Between(-0.3f, 0.3f), rule.Height, cell.Z + dice.Between(-0.3f, 0.3f));
        // The pivot need not be central, so the farther side counts: bounds from -0.5 to 1.5 at
        // scale 2 give 3.
        var extent = Vector3.Max(mesh.Bounds.Max, -mesh.Bounds.Min) * scale;
        // A piece that may turn further than slightly could point its long side along either axis,
        // so the longer reach is used for both.
        var reach = rule.Turn is PropTurn.None or PropTurn.Slight ? new Vector2(extent.X, extent.Z) : new(MathF.Max(extent.X, extent.Z));

        var under = AreaUnder(at, reach * 0.85f);
        // A top 5 metres up hides 4 more rows, on the side of higher Z. Those rows may hold other
        // things, but no walkable cell.
        var hiddenDepth = MathF.Max(at.Y + mesh.Bounds.Max.Y * scale, 0) * HiddenPerMetre;
        var hidden = under with { Depth = under.Depth + (int)MathF.Round(hiddenDepth) };
        // Room widens only the claim, not the ground check; a negative value shrinks it, which
        // lets neighbours overlap.
        var claimed = AreaUnder(at, reach + new Vector2(rule.Room));
        if (under.Places().All(place => grid[place.X, place.Z].IsOutside)
            && !hidden.Places().Any(place => grid[place.X, place.Z].IsWalkable)
            && !claimed.Places().Any(_taken.Contains))
        {
            _taken.UnionWith(claimed.Places());
            site.Put(mesh, at, yaw, scale);
            site.Put(rule.Template, at, yaw);
        }
    }
}
