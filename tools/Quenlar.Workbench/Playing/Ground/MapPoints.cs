namespace Quenlar.Workbench.Playing.Ground;

/// <summary>The bot thinks from above: a map point is a world point's x and z.</summary>
internal static class MapPoints
{
    public static Vector2 OnMap(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    public static Vector2 MapPosition(this Component component) => component.Transform.Position.OnMap();

    public static Vector2 MapFacing(this Component component) => component.Transform.Forward.OnMap().Normalized();

    /// <summary>As a level's file would write it.</summary>
    public static string Written(this Vector3 point) => $"[{point.X:0.0}, {point.Y:0.#;-0.#;0}, {point.Z:0.0}]";

    /// <summary>The path from the level's root, which is how its designer knows the object.</summary>
    public static string PlacedName(this Component component) => component.Object.Path.Split('/', 2)[^1];
}
