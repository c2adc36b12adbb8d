using Quenlar.Workbench.Playing.Dangers;
using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Tactics;

/// <summary>Standing in front of a guard, with the back to him, until he has done his work.</summary>
internal sealed class Surrender(Foe foe) : Errand
{
    public override Component Subject => foe.Entity;
    public override bool IsDone => !foe.IsPresent;
    public override int StepsNeeded => 5;

    public override IEnumerable<int> Places(Terrain terrain) =>
        terrain.CellsAround(foe[0].Position, foe.Entity.VisionDrawer.VisionRange).Where(cell => IsExposed(0, terrain.PointOf(cell), terrain));

    public override bool IsServed(int step, Vector2 position, Vector2 facing, Terrain terrain) =>
        Vector2.Dot(facing, position - foe[step].Position) > 0 && IsExposed(step, position, terrain);

    public override string ToString() => $"be shot by {foe.Entity.PlacedName()}";

    private bool IsExposed(int step, Vector2 point, Terrain terrain)
    {
        var (position, facing) = foe[step];
        var distance = Vector2.Distance(point, position);
        return distance > 2.2f && distance < foe.Entity.VisionDrawer.VisionRange && Vectors.Angle(point - position, facing) < 15
            && terrain.IsInSight(position, point, foe.Eye);
    }
}
