/*
 * Spells out a shape's repeats as a flat list of placements. ReadAll starts from one copy in place
 * and wraps it in each written pattern in turn: listed offsets, grid, ring, then one pattern per
 * mirror letter. Each pattern multiplies the list, so a row of 3 in a ring of 4 gives 12 copies.
 * Colour numbers add up along the way, and side swaps cancel in pairs.
 */
namespace Quenlar.Engine.Meshes.Shapes;

/// <summary>One of the places a written shape appears in, once its copies, rows, rings and mirrors are spelled out.</summary>
/// <param name="Number">Picks the colour from a list; neighbours differ by one.</param>
internal readonly record struct ShapeCopy(Matrix4x4 Placement, int Number = 0, bool SwapsSides = false)
{
    /// <summary>Far more than any model of ours has of one shape; each copy is built in full.</summary>
    public const int MostCopies = 1000;

    public static List<ShapeCopy> ReadAll(ShapeKeys keys)
    {
        List<ShapeCopy> copies = [new(Matrix4x4.Identity)];
        // Later patterns act on the result of earlier ones, so a ring turns whole rows. Absent
        // patterns are empty and must be skipped, as they would multiply the copies to none.
        foreach (var pattern in new[] { Listed(keys), Grid(keys), Ring(keys) }.Concat(Mirrors(keys)).Where(pattern => pattern.Count > 0))
        {
            // The product is checked before the larger list is built.
            copies = (long)copies.Count * pattern.Count > MostCopies ? throw TooMany(keys)
                : [.. pattern.SelectMany(outer => copies.Select(inner => inner.Within(outer)))];
        }

        return copies;
    }

    private static Exception TooMany(ShapeKeys keys) => keys.Mistake($"the shape's copies, rows, rings and mirrors make more than {MostCopies:N0} of it");

    /// <summary>
    /// The inner placement applies first, then the outer one.
    /// </summary>
    private ShapeCopy Within(ShapeCopy outer) => new(Placement * outer.Placement, Number + outer.Number, SwapsSides ^ outer.SwapsSides);

    /// <summary>
    /// The offsets replace the shape's own place, so it stays there only if a zero offset is
    /// listed.
    /// </summary>
    private static List<ShapeCopy> Listed(ShapeKeys keys) =>
        [.. keys.List<Vector3>("copies").Select((offset, i) => new ShapeCopy(Matrix4x4.CreateTranslation(offset), i))];

    private static List<ShapeCopy> Grid(ShapeKeys keys)
    {
        if (keys["repeat"] is not { } repeat)
        {
            return [];
        }

        // A 'step' without 'repeat' is never asked for, and so ends up refused as an unknown key.
        var step = keys.Get<Vector3>("step") ?? throw keys.Mistake("'repeat' needs a 'step'");
        if (repeat.IsScalar)
        {
            var count = keys.Count("repeat", 1, MostCopies)!.Value;
            // The whole step is multiplied, so a single count can make a slanted row.
            return [.. Enumerable.Range(0, count).Select(i => new ShapeCopy(Matrix4x4.CreateTranslation(step * i), i))];
        }

        var counts = keys.List<int>("repeat", 3, 3);
        // Numbering by x + y + z makes two colours alternate like a chessboard, since each
        // neighbour differs by one.
        return counts.Min() < 1 ? throw keys.Mistake("'repeat' must be at least 1 each way")
            : (long)counts[0] * counts[1] * counts[2] > MostCopies ? throw TooMany(keys) :
        [
            .. from x in Enumerable.Range(0, counts[0])
               from y in Enumerable.Range(0, counts[1])
               from z in Enumerable.Range(0, counts[2])
               select new ShapeCopy(Matrix4x4.CreateTranslation(step * new Vector3(x, y, z)), x + y + z),
        ];
    }

    private static List<ShapeCopy> Ring(ShapeKeys keys)
    {
        // At least two, because a spread is divided by the count less one.
        if (keys.Count("ring", 2, MostCopies) is not { } count)
        {
            return [];
        }

        var axis = keys.Axis("around", Vector3.UnitY);
        // A full ring of 4 stands at 0, 90, 180 and 270 degrees, leaving out 360, which would
        // repeat the first. A spread of 90 is centred and includes both ends: -45, -15, 15, 45.
        var (first, step) = keys.Get<float>("spread") is { } spread ? (-spread / 2, spread / (count - 1)) : (0, 360f / count);
        return [.. Enumerable.Range(0, count).Select(i => new ShapeCopy(Turn(first + step * i), i))];

        Matrix4x4 Turn(float degrees) => Matrix4x4.CreateFromQuaternion(Rotations.AngleAxis(degrees, axis));
    }

    /// <summary>
    /// Each letter doubles the copies, so xz makes four. Only x swaps left and right bones.
    /// Reflections keep number 0, so they share the colour of what they mirror.
    /// </summary>
    private static IEnumerable<List<ShapeCopy>> Mirrors(ShapeKeys keys) => (keys["mirror"]?.Text ?? "").Select(List<ShapeCopy> (axis) =>
    [
        new(Matrix4x4.Identity),
        axis switch
        {
            'x' => new(Matrix4x4.CreateScale(-1, 1, 1), SwapsSides: true),
            'y' => new(Matrix4x4.CreateScale(1, -1, 1)),
            'z' => new(Matrix4x4.CreateScale(1, 1, -1)),
            _ => throw keys.Mistake("'mirror' is x, y, z or several of them, such as xz"),
        },
    ]);
}
