/*
 * Builds a panel from the back forwards: shadow, darker lip, face, gloss, outline. Paint first
 * sends rings and partly turned radial fills off to simple arcs; the rest go through PaintFace,
 * which PaintGloss uses again for the shine. The brushes share one paint, so each shape is drawn
 * before the next brush is asked for.
 */
using SkiaSharp;

namespace Quenlar.Desktop.Painting;

/// <summary>Paints images that have no sprite: rounded panels and rings.</summary>
internal sealed class PanelPainter(Brushes brushes)
{
    public void Paint(SKCanvas canvas, Image image, SKRect box, float sink)
    {
        var color = brushes.Shade(image.Color);
        if (image.Ring > 0)
        {
            PaintRing(canvas, image, box, color);
            return;
        }

        if (image.FillTo is FillDirection.Clockwise or FillDirection.Anticlockwise && image.Fill < 1)
        {
            canvas.DrawArc(box, FillShapes.StartAngle, FillShapes.Sweep(image), useCenter: true, brushes.Fill(color));
            return;
        }

        box = FillShapes.Part(image, box);
        // Sinking uses up the lip first and then moves the bottom edge. With a Lip of 10 and a
        // sink of 4, the top drops 4 and 6 of lip remain; with 12, the top drops 12 and the bottom
        // 2. Outline aside, the face keeps its height either way.
        var lip = MathF.Max(0, image.Lip - sink);
        box.Top += sink;
        box.Bottom += MathF.Max(0, sink - image.Lip);
        var radius = MathF.Min(image.Radius, MathF.Min(box.Width, box.Height) / 2);
        if (image.Shadow > 0)
        {
            var shadow = box;
            shadow.Offset(0, MathF.Max(0, image.Shadow - sink / 2));
            canvas.DrawRoundRect(shadow, radius, radius, brushes.Fill(Graphic.Ink with { A = 0.3f * color.A }));
        }

        // A stroke straddles its path, so pulling the path in by half the outline keeps the
        // outline inside the box.
        var edge = SKRect.Inflate(box, -image.Outline / 2, -image.Outline / 2);
        var edgeRadius = MathF.Max(0, radius - image.Outline / 2);
        var face = edge;
        if (lip > 0)
        {
            // The whole shape is painted dark, and the shorter face then covers all but the bottom
            // strip. Darken takes 1 to 0.82 but 0.5 to 0.335.
            var darker = new Color(Darken(color.R), Darken(color.G), Darken(color.B), color.A);
            canvas.DrawRoundRect(edge, edgeRadius, edgeRadius, brushes.Fill(darker));
            face.Bottom -= lip + image.Outline / 2;
        }

        PaintFace(canvas, face, edgeRadius, color, brushes.Shade(image.Top));
        PaintGloss(canvas, image, face, edgeRadius);
        if (image.Outline > 0)
        {
            var outline = image.OutlineColor with { A = image.OutlineColor.A * color.A };
            canvas.DrawRoundRect(edge, edgeRadius, edgeRadius, brushes.Stroke(outline, image.Outline));
        }
    }

    /// <summary>Weak channels lose more than strong ones, which keeps a shaded colour rich.</summary>
    private static float Darken(float channel) => channel * (0.52f + 0.3f * channel);

    private void PaintFace(SKCanvas canvas, SKRect face, float radius, Color color, Color top)
    {
        if (top.A <= 0 || face.Height <= 0)
        {
            canvas.DrawRoundRect(face, radius, radius, brushes.Fill(color));
            return;
        }

        // Stretching the canvas lets panels of any height share one gradient.
        canvas.Save();
        canvas.Translate(0, face.Top);
        canvas.Scale(1, face.Height);
        // The vertical radius is divided by the height to cancel the stretch: 12 on a face 60 high
        // is 0.2 here and 12 again when drawn.
        canvas.DrawRoundRect(new SKRect(face.Left, 0, face.Right, 1), radius, radius / face.Height, brushes.Gradient(top, color));
        canvas.Restore();
    }

    private void PaintGloss(SKCanvas canvas, Image image, SKRect face, float radius)
    {
        var margin = image.Outline / 2 + MathF.Min(7, face.Height * 0.12f);
        var gloss = new SKRect(face.Left + margin, face.Top + margin, face.Right - margin, face.MidY);
        if (image.Gloss > 0 && gloss.Width > 0 && gloss.Height > 0)
        {
            var shine = new Color(1, 1, 1, image.Gloss * image.Color.A);
            // Well-rounded shines are pulled in on both sides, by a quarter of their width at the
            // most, so at least half is left.
            var isRound = radius > gloss.Height * 0.8f;
            gloss.Inflate(isRound ? -MathF.Min(radius * 0.25f, gloss.Width / 4) : 0, 0);
            PaintFace(canvas, gloss, Math.Clamp(radius - margin, 0, gloss.Height / 2), shine with { A = shine.A * 0.25f }, shine);
        }
    }

    private void PaintRing(SKCanvas canvas, Image image, SKRect box, Color color)
    {
        box.Inflate(-image.Ring / 2, -image.Ring / 2);
        if (image.Outline > 0)
        {
            var outline = brushes.Stroke(image.OutlineColor with { A = image.OutlineColor.A * color.A }, image.Ring);
            canvas.DrawArc(box, FillShapes.StartAngle, FillShapes.Sweep(image), useCenter: false, outline);
        }

        // This is the same paint again, so the outline has to be drawn by now. A Ring of 20 with
        // an Outline of 3 leaves a band of 14, with 3 showing on each side.
        var ring = brushes.Stroke(color, image.Ring - 2 * image.Outline);
        canvas.DrawArc(box, FillShapes.StartAngle, FillShapes.Sweep(image), useCenter: false, ring);
    }
}
