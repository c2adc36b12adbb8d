using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;

namespace Quenlar.Engine.Navigation.Baking;

/// <summary>Shapes seen from above. Results snap to millimetres, without which overlays leave countless slivers.</summary>
internal static class Outlines
{
    private static readonly PrecisionModel Millimetres = new(1000);
    private static readonly GeometryFactory Factory = new();

    public static Coordinate ToCoordinate(Vector3 point) => new(Millimetres.MakePrecise(point.X), Millimetres.MakePrecise(point.Z));

    public static Geometry Polygon(Vector3[] outline) => Factory.CreatePolygon([.. outline.Append(outline[0]).Select(ToCoordinate)]);

    public static Geometry Hull(Vector3[] points) => Factory.CreateMultiPointFromCoords([.. points.Select(ToCoordinate)]).ConvexHull();

    public static Geometry Line(Coordinate from, Coordinate to) => Factory.CreateLineString([from, to]);

    public static Geometry Union(IEnumerable<Geometry> shapes)
    {
        var present = shapes.Where(shape => !shape.IsEmpty).ToList();
        return present.Count == 0 ? Factory.CreatePolygon() : UnaryUnionNG.Union(Factory.BuildGeometry(present), Millimetres);
    }

    public static Geometry Subtract(Geometry area, Geometry cut) =>
        Areas(OverlayNG.Overlay(area, Areas(cut), SpatialFunction.Difference, Millimetres));

    public static Geometry Intersect(Geometry first, Geometry second) =>
        OverlayNG.Overlay(first, second, SpatialFunction.Intersection, Millimetres);

    /// <summary>Grows a shape, or shrinks it by a negative distance, keeping its corners sharp.</summary>
    public static Geometry Grow(Geometry shape, double distance) =>
        shape.Buffer(distance, new BufferParameters(1, EndCapStyle.Square, JoinStyle.Mitre, 1.5));

    /// <summary>The polygons of a shape, without the stray lines and points that snapping can leave.</summary>
    public static Geometry Areas(Geometry shape, double minArea = 0) =>
        Factory.CreateMultiPolygon([.. PolygonExtracter.GetPolygons(shape).Cast<Polygon>().Where(polygon => polygon.Area > minArea)]);
}
