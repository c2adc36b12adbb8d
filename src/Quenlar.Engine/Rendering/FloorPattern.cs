namespace Quenlar.Engine.Rendering;

/// <summary>A pattern on the upward faces of a toon surface, laid out in the world so that neighbouring pieces join up.</summary>
public enum FloorPattern
{
    None,
    Tiles,
    Planks,
    Plates,
    Paving,
    Mottled,
}
