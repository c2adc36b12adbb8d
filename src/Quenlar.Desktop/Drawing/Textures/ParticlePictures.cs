/*
 * Pixel turns a place in the picture into a signed distance to the edge of a shape, or into a
 * glow, and that into a share of cover. Inside softens the edges, Glow fades from the centre, and
 * Star and Puff measure the two harder shapes. Nothing is kept between calls, so each pixel stands
 * alone.
 */
using Quenlar.Engine.Particles;

namespace Quenlar.Desktop.Drawing.Textures;

/// <summary>The pictures on particles: white, or nearly so, to take the particle's colour.</summary>
internal static class ParticlePictures
{
    private const float EdgeSoftness = 0.05f;

    /// <summary>The premultiplied colour at a place from (0, 0), top left, to (1, 1).</summary>
    public static Vector4 Pixel(ParticleLook look, Vector2 place)
    {
        var at = new Vector2(place.X * 2 - 1, 1 - place.Y * 2);
        var (x, y, radius) = (Math.Abs(at.X), Math.Abs(at.Y), at.Length());
        var cover = look switch
        {
            ParticleLook.Disc => Inside(0.95f - radius),
            ParticleLook.Ring => Inside(0.95f - radius) * (Inside(radius - 0.77f) + 0.25f * Glow((0.8f - radius) * 4)),
            ParticleLook.Star => Inside(Star(at)),
            ParticleLook.Spark => Inside((0.98f - MathF.Pow(x, 0.55f) - MathF.Pow(y, 0.55f)) * 0.6f) + 0.4f * Glow(radius * 1.3f),
            ParticleLook.Square => Inside(0.95f - Math.Max(x, y)),
            ParticleLook.Puff => Inside(Puff(at)),
            ParticleLook.Plus => Inside(Math.Min(0.9f - Math.Max(x, y), 0.3f - Math.Min(x, y))),
            _ => Glow(radius),
        };
        // The puff's own shape, moved up and to the left, marks the lit part; what it leaves
        // uncovered at the lower right falls to 0.88.
        var lightness = look == ParticleLook.Puff ? 0.88f + 0.12f * Inside(Puff(at + new Vector2(0.12f, -0.2f))) : 1;
        // Ring and Spark add a glow to a full shape and can pass 1 (1.4 in the middle of a spark),
        // hence the cap.
        return new Vector4(new Vector3(lightness), 1) * Math.Min(cover, 1);
    }

    private static float Inside(float distance) => Maths.Clamp01(distance / EdgeSoftness + 0.5f);

    private static float Glow(float radius)
    {
        var t = Maths.Clamp01(1 - radius);
        return t * t * (3 - 2 * t);
    }

    private static float Star(Vector2 at)
    {
        const float Sector = MathF.Tau / 5;
        // Folds the circle into half a point of the star, from 0 at a tip to 36 degrees at a
        // notch, so one straight edge serves for all ten. The tip lies 0.94 out and the notch
        // about 0.51.
        var (sin, cos) = MathF.SinCos(Math.Abs(Maths.Repeat(MathF.Atan2(at.X, at.Y) + Sector / 2, Sector) - Sector / 2));
        return 0.47f - at.Length() * (sin * 0.87f + cos * 0.5f);
    }

    private static float Puff(Vector2 at)
    {
        var inside = 0.6f - at.Length();
        for (var lump = 0; lump < 6; lump++)
        {
            var (sin, cos) = MathF.SinCos(lump * MathF.Tau / 6 + 0.15f * (lump % 3));
            inside = Math.Max(inside, 0.37f + 0.08f * (lump % 2) - Vector2.Distance(at, new Vector2(cos, sin) * 0.5f));
        }

        return inside;
    }
}
