using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics.Solving;

/// <summary>A body's centre of mass and its inertia about its own axes, with each solid collider taken as the box around it.</summary>
internal readonly record struct MassDistribution(Vector3 Centre, Vector3 Inertia)
{
    // Slivers would otherwise spin up without bound and shake their joints apart.
    private const float MinSize = 0.1f;

    public static MassDistribution Of(BodyProxy body)
    {
        var (volume, moment, spread) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var collider in body.Colliders)
        {
            if (!collider.IsTrigger)
            {
                var box = collider.Collider.Place().SeenFrom(body.Transform).Box;
                var (middle, size) = ((box.Min + box.Max) / 2, Vector3.Max(box.Max - box.Min, new Vector3(MinSize)));
                var share = size.X * size.Y * size.Z;
                volume += share;
                moment += middle * share;
                spread += ((size * size / 12) + (middle * middle)) * share;
            }
        }

        if (volume == 0)
        {
            return new MassDistribution(Vector3.Zero, new Vector3(body.Owner.Mass));
        }

        var centre = moment / volume;
        spread = Vector3.Max((spread / volume) - (centre * centre), new Vector3(MinSize * MinSize / 12));
        var inertia = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y) * body.Owner.Mass;
        return new MassDistribution(centre, Vector3.Max(inertia, new Vector3(inertia.Largest() / 4)));
    }
}
