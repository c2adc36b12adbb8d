namespace Quenlar.Desktop.Drawing.Textures;

/// <summary>Noises that repeat seamlessly over the square from (0, 0) to (1, 1).</summary>
internal static class Noise
{
    /// <summary>A fixed number from 0 to 1 for each cell of a grid that repeats after <paramref name="cells"/>.</summary>
    public static float OfCell(int x, int y, int cells, int seed)
    {
        var hash = (uint)((x % cells + cells) % cells * 374761393 + (y % cells + cells) % cells * 668265263 + seed * 1274126177);
        hash = (hash ^ (hash >> 13)) * 1103515245;
        return ((hash ^ (hash >> 16)) & 0xffff) / 65535f;
    }

    /// <summary>Smooth patches, mostly between 0.25 and 0.75.</summary>
    public static float Clouds(Vector2 at, int seed) =>
        0.5f + 0.55f * Slopes(at, 4, seed) + 0.27f * Slopes(at, 9, seed + 1) + 0.1f * Slopes(at, 19, seed + 2);

    /// <summary>Heaps of round lumps, from 0 to 1.</summary>
    public static float Billows(Vector2 at)
    {
        var (large, small) = (Cells(at, 7, 0.9f).FromCenter, Cells(at, 18, 0.9f).FromCenter);
        return 0.3f + Clouds(at, 40) * 0.85f - 0.5f * large * large - 0.24f * small * small;
    }

    /// <summary>Irregular cells: the distances to a border and to the cell's centre, and a number from 0 to 1 for the cell.</summary>
    public static (float Inside, float FromCenter, float Cell) Cells(Vector2 at, int cells, float disorder)
    {
        at *= cells;
        var (nearest, second, cell) = (9f, 9f, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)at.X + i % 3 - 1, (int)at.Y + i / 3 - 1);
            var shift = new Vector2(OfCell(x, y, cells, 1) - 0.5f, OfCell(x, y, cells, 2) - 0.5f) * disorder;
            var distance = Vector2.Distance(at, new Vector2(x + 0.5f, y + 0.5f) + shift);
            second = Math.Min(second, Math.Max(nearest, distance));
            if (distance < nearest)
            {
                (nearest, cell) = (distance, OfCell(x, y, cells, 3));
            }
        }

        return (second - nearest, nearest, cell);
    }

    private static float Slopes(Vector2 at, int cells, int seed)
    {
        at *= cells;
        var (x, y) = ((int)at.X, (int)at.Y);
        var within = at - new Vector2(x, y);
        var blend = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), blend.X), float.Lerp(Corner(0, 1), Corner(1, 1), blend.X), blend.Y);

        float Corner(int right, int up)
        {
            var (sin, cos) = MathF.SinCos(OfCell(x + right, y + up, cells, seed) * MathF.Tau);
            return cos * (within.X - right) + sin * (within.Y - up);
        }
    }
}
