/*
 * Turns the cells that have a floor or a wall into coloured faces, in mesh builders that the site
 * hands out by cell and material. Build visits each cell once; AddFloor and AddWall draw the flat
 * parts and leave the sides to AddOutline, which asks a callback whether the surface goes on into
 * a neighbour. The grid's floors and heights must be settled beforehand, since a cell is drawn by
 * comparing it with those around it.
 */
namespace Quenlar.Game.Levels.Plans.Building;

/// <summary>Draws a plan's floors and walls, and the mouldings along their outlines.</summary>
internal sealed class GroundBuilder(PlanGrid grid, PlanSite site)
{
    /// <summary>
    /// Keeps the rolls for one cell apart: 8 serves the toppings, and AddOutline takes 9 to 12, one
    /// for each side.
    /// </summary>
    private const int Purpose = 8;

    /// <summary>Steps below this stay put when a floor is raised, so that its skirt still meets the water.</summary>
    private const float SkirtTop = -0.5f;

    public void Build()
    {
        foreach (var cell in grid.Cells)
        {
            if (cell.Floor is { } floor)
            {
                AddFloor(cell, floor);
            }

            if (cell.Wall is { } wall)
            {
                AddWall(cell, wall);
            }
        }
    }

    private static void AddFlat(MeshBuilder faces, Color color, Vector3 at, float left, float right, float near, float far) =>
        faces.AddFace(
            color,
            at + new Vector3(left, 0, near),
            at + new Vector3(left, 0, far),
            at + new Vector3(right, 0, far),
            at + new Vector3(right, 0, near));

    private void AddFloor(PlanCell cell, FloorStyle floor)
    {
        AddFlat(site.FacesAt(cell, floor.Material, castsShadows: false), floor.Color, cell.Position, -0.5f, 0.5f, -0.5f, 0.5f);
        var trim = site.FacesAt(cell, null, castsShadows: cell.Height > 0);
        // An edge appears where the neighbour has no floor or a lower one, so only the higher cell
        // draws the step between two heights.
        AddOutline(trim, cell, floor.Edge, other => other.Floor is not null && other.Height >= cell.Height);
        // A border appears only where a different floor lies at the same height.
        AddOutline(trim, cell, floor.Border, other => other.Floor is null || other.Floor == floor || other.Height != cell.Height);
    }

    private void AddWall(PlanCell cell, WallStyle wall)
    {
        var faces = site.FacesAt(cell, wall.Material, castsShadows: true);
        AddOutline(faces, cell, wall.Sides, Continues);

        // The top in three strips, each drawn in where the wall does not go on.
        var last = wall.Sides.Steps[^1];
        // Half the width of the top: a last inset of 0.1 leaves 0.4. The sides need at least one
        // step for this.
        var inner = 0.5f - last.Inset;
        for (var z = -1; z <= 1; z++)
        {
            if (Joins(0, z))
            {
                var (near, far) = z switch { -1 => (-0.5f, -inner), 0 => (-inner, inner), _ => (inner, 0.5f) };
                // The diagonal counts too: inside an L of walls, the strip stops at the inset and
                // leaves the notch that the mitred sides go round.
                var left = Joins(-1, 0) && Joins(-1, z) ? 0.5f : inner;
                var right = Joins(1, 0) && Joins(1, z) ? 0.5f : inner;
                AddFlat(faces, wall.Top, cell.Position + Vectors.Up * last.Height, -left, right, near, far);
            }
        }

        var (runsAcross, runsAlong) = (Joins(-1, 0) && Joins(1, 0), Joins(0, -1) && Joins(0, 1));
        var dice = grid.DiceFor(cell, Purpose);
        // A post suits ends, corners and lone cells, where no two opposite neighbours join. If the
        // style has none, such a cell can still get a topping.
        if (wall.Post is not null && !runsAcross && !runsAlong)
        {
            site.Put(wall.Post, cell.Position, 0);
        }
        else if (wall.Toppings.Count > 0 && dice.Roll() < wall.ToppingChance)
        {
            site.Put(dice.Pick(wall.Toppings), cell.Position, runsAcross ? 0 : 90);
        }

        bool Continues(PlanCell other) => other.Wall == wall && other.Height == cell.Height;
        bool Joins(int x, int z) => Continues(grid.Beside(cell, (x, z)));
    }

    private void AddOutline(MeshBuilder faces, PlanCell cell, Moulding? moulding, Func<PlanCell, bool> continues)
    {
        for (var i = 0; moulding is not null && i < PlanGrid.Sides.Count; i++)
        {
            var (x, z) = PlanGrid.Sides[i];
            if (continues(grid.Beside(cell, (x, z))))
            {
                continue;
            }

            var (outward, right) = (new Vector3(x, 0, z), new Vector3(-z, 0, x));
            var (leftMitre, rightMitre) = (Mitre(z, -x), Mitre(-z, x));
            var dice = grid.DiceFor(cell, Purpose + 1 + i);
            // Each pair of successive steps makes one band with its own shade, so a moulding of
            // fewer than two steps draws no faces.
            for (var step = 1; step < moulding.Steps.Count; step++)
            {
                var (low, high) = (moulding.Steps[step - 1], moulding.Steps[step]);
                var color = (high.Color * (1 + dice.Between(-moulding.Variation, moulding.Variation))).WithAlpha(1);
                faces.AddFace(
                    new Surface(color) { Glow = high.Glow },
                    Corner(low, -1, leftMitre),
                    Corner(high, -1, leftMitre),
                    Corner(high, 1, rightMitre),
                    Corner(low, 1, rightMitre));
            }

            // Spacing follows the cell's place on the grid, not the distance along the outline: a
            // spacing of 3 picks 0, 3, 6 and so on. The turn of 90 * i relies on the order of
            // PlanGrid.Sides.
            if (moulding.Ornaments.Count > 0 && (x == 0 ? cell.X : cell.Z) % moulding.Spacing == 0)
            {
                site.Put(dice.Pick(moulding.Ornaments), cell.Position + outward / 2, 90 * i);
            }

            // 1 at an outer corner, -1 at an inner one, 0 where the outline runs straight on.
            int Mitre(int alongX, int alongZ) =>
                !continues(grid.Beside(cell, (alongX, alongZ))) ? 1 : continues(grid.Beside(cell, (alongX + x, alongZ + z))) ? -1 : 0;

            // The mitre makes the bands of adjoining sides meet. With an inset of 0.1, the end
            // lies 0.4 from the middle at an outer corner, 0.6 at an inner one and 0.5 on a
            // straight run. Below a floor at height 1, a step of -2 is lowered by 1 more, and so
            // still ends at -2.
            Vector3 Corner(MouldingStep step, int end, int mitre) =>
                cell.Position + outward * (0.5f - step.Inset) + right * end * (0.5f - mitre * step.Inset)
                + Vectors.Up * (step.Height < SkirtTop ? step.Height - MathF.Max(cell.Height, 0) : step.Height);
        }
    }
}
