namespace Quenlar.Engine.Physics.Detection;

/// <summary>A box along the axes, kept as its corners for quick rejection tests.</summary>
internal readonly record struct WorldBox(Vector3 Min, Vector3 Max)
{
    public bool Overlaps(in WorldBox other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public WorldBox Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public WorldBox Swept(Vector3 move) => new(Vector3.Min(Min, Min + move), Vector3.Max(Max, Max + move));
}
