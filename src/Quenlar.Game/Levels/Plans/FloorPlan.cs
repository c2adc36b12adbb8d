using Quenlar.Game.Levels.Plans.Building;

namespace Quenlar.Game.Levels.Plans;

/// <summary>Builds floors, walls, cover and surroundings from a drawing. Column x of row z, from the bottom, lies at (x, z).</summary>
public sealed class FloorPlan : Component, INavSource, IChecked
{
    [Data(Required = true)] private PlanTheme _theme = null!;
    [Data] private PlanRows _rows = PlanRows.Empty;

    /// <summary>Adds to the theme's legend, or replaces its entries.</summary>
    [Data] private Dictionary<string, PlanTile> _legend = [];

    /// <summary>Another number picks other variants and other scenery.</summary>
    [Data] private int _seed;

    private PlanGrid? _grid;

    private PlanGrid Grid => _grid ??= new PlanGrid(_rows.Text, _theme, _legend, _seed);

    public void Describe(NavLayout layout)
    {
        foreach (var (area, height) in Grid.Merge(cell => cell.IsWalkable ? cell.Height : null))
        {
            layout.AddFloor(Transform, area.Min, area.Max, height);
        }
    }

    public void Check(Action<string> report)
    {
        // A missing theme is reported by the loader.
        if (_theme is not null)
        {
            Grid.Mistakes.ForEach(report);
        }
    }

    protected override void OnCreate()
    {
        var site = new PlanSite(Transform);
        new GroundBuilder(Grid, site).Build();
        new SurfaceBuilder(Grid, site).Build(_theme.Surface, _theme.SurfaceHeight);
        new ColliderBuilder(Grid, site).Build();
        new PropPlacer(Grid, site).Build();
        new SceneryScatter(Grid, site).Build(_theme);
        site.Finish();
    }
}
