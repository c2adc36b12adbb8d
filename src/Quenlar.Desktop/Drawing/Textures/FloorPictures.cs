/*
 * Lightness hands one pattern's method a place in the square from (0, 0) to (1, 1), scaled to four
 * tiles across except where the noise does its own scaling. The slab patterns work out a tone and
 * a distance in from the slab's edge, and Jointed turns the two into joint, bevel and surface.
 * Places must not be negative, since the casts and remainders round toward zero.
 */
using Quenlar.Engine.Rendering;

namespace Quenlar.Desktop.Drawing.Textures;

/// <summary>The floor patterns, as the amount by which each place is lighter or darker than the floor's colour.</summary>
internal static class FloorPictures
{
    public const int TilesAcross = 4;

    public static float Lightness(FloorPattern pattern, Vector2 at) => pattern switch
    {
        FloorPattern.Tiles => Tiles(at * TilesAcross),
        FloorPattern.Planks => Planks(at * TilesAcross),
        FloorPattern.Plates => Plates(at * TilesAcross),
        FloorPattern.Paving => Paving(at),
        _ => Mottled(at),
    };

    private static float Tiles(Vector2 at)
    {
        var (x, y) = ((int)at.X, (int)at.Y);
        var tone = ((x + y) % 2 - 0.5f) * 0.05f + (Noise.OfCell(x, y, TilesAcross, 5) - 0.5f) * 0.035f;
        return Jointed(tone, Inside(Within(at), Vector2.One, corner: 0.09f), depth: 0.13f);
    }

    private static float Planks(Vector2 at)
    {
        const int RowsPerTile = 2;
        const int Length = 2;
        var row = (int)(at.Y * RowsPerTile);
        // Eight rows shifted by 0.375 each add up to 3 whole planks, so the joints meet where the
        // picture repeats.
        var place = new Vector2(at.X / Length + row * 0.375f, at.Y * RowsPerTile);
        // A plank that leaves on the right comes back on the left. In row 1 place.X runs from
        // 0.375 to 2.375, and the remainder gives the last piece cell 0, the tone it started with.
        var tone = (Noise.OfCell((int)place.X % (TilesAcross / Length), row, 64, 6) - 0.5f) * 0.11f;
        return Jointed(tone, Inside(Within(place), new Vector2(Length, 1f / RowsPerTile), corner: 0.04f), depth: 0.22f);
    }

    private static float Plates(Vector2 at)
    {
        var within = Within(at);
        var tone = (Noise.OfCell((int)at.X, (int)at.Y, TilesAcross, 7) - 0.5f) * 0.09f;
        // Abs folds the four quarters into one, so a single distance makes rivets at 0.12 and 0.88
        // both ways.
        var toRivet = Vector2.Distance(Vector2.Abs(within - new Vector2(0.5f)), new Vector2(0.38f));
        var rivet = 0.16f * (1 - Maths.InverseLerp(0.022f, 0.036f, toRivet));
        return Jointed(tone + rivet, Inside(within, Vector2.One, corner: 0.05f), depth: 0.24f);
    }

    private static float Paving(Vector2 at)
    {
        var (inside, _, cell) = Noise.Cells(at, TilesAcross + 1, 0.7f);
        return Jointed((cell - 0.5f) * 0.09f, inside * 0.3f, depth: 0.13f);
    }

    private static float Mottled(Vector2 at)
    {
        var level = Noise.Clouds(at, 11);
        return 0.04f * (Maths.InverseLerp(0.41f, 0.43f, level) + Maths.InverseLerp(0.58f, 0.6f, level) - 1);
    }

    private static Vector2 Within(Vector2 at) => new(at.X % 1, at.Y % 1);

    /// <summary>The distance in from the edge of a rounded slab.</summary>
    private static float Inside(Vector2 within, Vector2 size, float corner)
    {
        // In the middle of a unit slab with corner 0.09, beyond is -0.41 each way and the result
        // 0.5; halfway along an edge it is 0.
        var beyond = Vector2.Abs(within - new Vector2(0.5f)) * size - (size / 2 - new Vector2(corner));
        return corner - Vector2.Max(beyond, Vector2.Zero).Length() - Math.Min(Math.Max(beyond.X, beyond.Y), 0);
    }

    /// <summary>A dark joint around a slab, and a faint light bevel just inside it.</summary>
    private static float Jointed(float tone, float inside, float depth) =>
        float.Lerp(-depth, tone + 0.03f * (1 - Maths.InverseLerp(0.035f, 0.06f, inside)), Maths.InverseLerp(0.008f, 0.026f, inside));
}
