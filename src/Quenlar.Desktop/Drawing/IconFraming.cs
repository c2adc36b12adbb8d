using Quenlar.Engine.Rendering;

namespace Quenlar.Desktop.Drawing;

/// <summary>Finds the view in which a model just fills a square picture.</summary>
internal static class IconFraming
{
    private const float Margin = 1.08f;

    /// <param name="zoom">Above 1 the view closes in on the model's top, which for a figure is its face.</param>
    public static View ViewOf(IEnumerable<MeshRenderer> renderers, Quaternion rotation, float zoom)
    {
        var toView = Quaternion.Conjugate(rotation);
        var bounds = Bounds.Around([.. renderers.SelectMany(CornersOf).Select(corner => toView.Rotate(corner))]);
        var whole = Math.Max(Math.Max(bounds.Size.X, bounds.Size.Y), 0.001f);
        var side = whole / Math.Max(zoom, 0.01f);
        var center = bounds.Center + Vector3.UnitY * Math.Max(bounds.Size.Y - side, 0) / 2;
        var reach = bounds.Size.Z + whole;
        return View.Orthographic(rotation.Rotate(center), rotation, new Vector2(side * Margin), reach);
    }

    private static IEnumerable<Vector3> CornersOf(MeshRenderer renderer)
    {
        var skin = renderer is SkinnedMeshRenderer skinned ? skinned.SkinMatrices().ToArray() : [];
        var world = renderer.Transform.LocalToWorld;
        return renderer.Mesh!.Vertices
            .Select(vertex => Vector3.Transform(vertex.Position, skin.Length > 0 ? vertex.Bones.Blend(skin) : world));
    }
}
