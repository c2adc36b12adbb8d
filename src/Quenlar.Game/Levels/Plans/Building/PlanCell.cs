/*
 * Holds what is known of each square, and the arithmetic for rectangles of them. A cell's place
 * and tile stay fixed, while PlanGrid overwrites Floor and Height as it spreads and levels the
 * floors. Coordinates name the middle of a cell, hence the halves in CellArea.
 */
namespace Quenlar.Game.Levels.Plans.Building;

/// <summary>One square metre of a plan or of its surroundings.</summary>
internal sealed class PlanCell(int x, int z, PlanTile tile)
{
    public int X { get; } = x;
    public int Z { get; } = z;
    public PlanTile Tile { get; } = tile;
    public FloorStyle? Floor { get; set; }
    public WallStyle? Wall { get; set; }
    public float Height { get; set; }

    public Vector3 Position => new(X, Height, Z);
    public bool IsOutside => Tile.Gap == GapKind.Outside;
    public bool IsGround => Tile.Gap == GapKind.None;
    public bool IsWalkable => IsGround && !Tile.IsSolid;
}

/// <summary>A rectangle of cells, from its bottom left one.</summary>
internal readonly record struct CellArea(int X, int Z, int Width, int Depth)
{
    public Vector2 Min => new(X - 0.5f, Z - 0.5f);
    public Vector2 Max => Min + new Vector2(Width, Depth);

    /// <summary>
    /// From X 2 with a Width of 3, the cells are 2, 3 and 4, and the middle is 3.
    /// </summary>
    public Vector3 Middle(float height) => new(X + (Width - 1) / 2f, height, Z + (Depth - 1) / 2f);

    public IEnumerable<(int X, int Z)> Places()
    {
        for (var z = Z; z < Z + Depth; z++)
        {
            for (var x = X; x < X + Width; x++)
            {
                yield return (x, z);
            }
        }
    }
}
