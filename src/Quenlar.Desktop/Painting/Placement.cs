using SkiaSharp;

namespace Quenlar.Desktop.Painting;

/// <summary>Where a graphic lands in the picture.</summary>
/// <param name="Matrix">From the graphic's own space, with y turned downward, to pixels.</param>
/// <param name="Box">Its rectangle in that space.</param>
/// <param name="Density">The pixels to a unit at which pictures are made for it.</param>
internal readonly record struct Placement(SKMatrix Matrix, SKRect Box, float Density)
{
    /// <summary>A graphic in the world is laid flat in the plane that touches it at its pivot. None if it cannot be seen.</summary>
    public static Placement? Of(in UiDrawItem item, in Matrix4x4 toClip, Vector2 pixels)
    {
        var rect = item.Graphic.Rect;
        var box = new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
        var m = rect.Transform.LocalToWorld * toClip;
        if (m.M44 <= 0)
        {
            return null;
        }

        var half = new Vector2(pixels.X, -pixels.Y) / 2;
        var pivot = new Vector2(m.M41, m.M42) / m.M44;
        var right = (new Vector2(m.M11, m.M12) - pivot * m.M14) / m.M44 * half;
        var down = -(new Vector2(m.M21, m.M22) - pivot * m.M24) / m.M44 * half;
        var origin = pixels / 2 + pivot * half + down * item.Drop;
        if (MathF.Abs(right.X * down.Y - right.Y * down.X) < 1e-6f)
        {
            return null;
        }

        // Densities come in steps, so that something that swells or recedes reuses a few pictures.
        var zoom = MathF.Max(right.Length(), down.Length()) / UiSpace.Scale;
        var steps = Math.Clamp(MathF.Ceiling(MathF.Log2(zoom) * 2 - 0.3f), -4, 12);
        var matrix = new SKMatrix(right.X, down.X, origin.X, right.Y, down.Y, origin.Y, 0, 0, 1);
        return new Placement(matrix, box, UiSpace.Scale * MathF.Pow(2, steps / 2));
    }

    /// <summary>The area for a picture around a centre, on whole pixels when it is drawn at its own size so that it stays sharp.</summary>
    public SKRect Around(float x, float y, SKImage picture)
    {
        var (width, height) = (picture.Width / Density, picture.Height / Density);
        var area = SKRect.Create(x - width / 2, y - height / 2, width, height);
        if (MathF.Abs(Matrix.ScaleX - Density) + MathF.Abs(Matrix.ScaleY - Density) + MathF.Abs(Matrix.SkewX) < 1e-4f)
        {
            var corner = Matrix.MapPoint(area.Left, area.Top);
            area.Offset((MathF.Round(corner.X) - corner.X) / Density, (MathF.Round(corner.Y) - corner.Y) / Density);
        }

        return area;
    }
}
