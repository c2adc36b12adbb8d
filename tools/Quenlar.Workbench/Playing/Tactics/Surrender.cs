/*
 * Finds spots where a guard will see and shoot the hero, for a bot that is out to lose. Places
 * offers cells exposed to the guard now, and IsServed checks later steps against his forecast,
 * both through IsExposed. Berth gives Pilot a costly zone along his path, which keeps the route
 * from running into him.
 */
using Quenlar.Workbench.Playing.Dangers;
using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Tactics;

/// <summary>Standing in front of a guard, with the back to him, until he has done his work.</summary>
internal sealed class Surrender(Foe foe) : Errand
{
    private const float BerthRadius = 2.2f;

    public override Component Subject => foe.Entity;
    public override bool IsDone => !foe.IsPresent;
    /// <summary>
    /// Planner wants these steps in a row, so one step out of his view starts the count again.
    /// </summary>
    public override int StepsNeeded => 5;

    /// <summary>Any nearer, and the hero's blade would have the guard first.</summary>
    public static Zone Berth(Foe foe) => Zone.Line(foe[0].Position, foe[5].Position, BerthRadius, Prices.Wound);

    public override IEnumerable<int> Places(Terrain terrain) =>
        terrain.CellsAround(foe[0].Position, foe.Entity.VisionDrawer.VisionRange)
            .Where(cell => IsExposed(0, terrain.PointOf(cell), terrain));

    /// <summary>
    /// A positive dot product means that the hero faces away from the guard.
    /// </summary>
    public override bool IsServed(int step, Vector2 position, Vector2 facing, Terrain terrain) =>
        Vector2.Dot(facing, position - foe[step].Position) > 0 && IsExposed(step, position, terrain);

    public override string ToString() => $"be shot by {foe.Entity.PlacedName()}";

    /// <summary>
    /// The extra 0.4 keeps the spot clear of the berth around him: 2.5 away is too near, 3 will do
    /// if his vision reaches farther.
    /// </summary>
    private bool IsExposed(int step, Vector2 point, Terrain terrain)
    {
        var (position, facing) = foe[step];
        var distance = Vector2.Distance(point, position);
        return distance > BerthRadius + 0.4f && distance < foe.Entity.VisionDrawer.VisionRange
            && Vectors.Angle(point - position, facing) < 15 && terrain.IsInSight(position, point, foe.Eye);
    }
}
