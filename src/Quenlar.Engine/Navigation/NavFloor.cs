namespace Quenlar.Engine.Navigation;

/// <summary>A walkable rectangle centred on its object. Tilt the object for a ramp.</summary>
public sealed class NavFloor : Component, INavSource
{
    [Data(Main = true)] public Vector2 Size { get; set; } = Vector2.One;

    public void Describe(NavLayout layout) => layout.AddFloor(Transform, -Size / 2, Size / 2);
}
