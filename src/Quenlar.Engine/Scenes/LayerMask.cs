/*
 * Packs a set of layers into one int, bit n standing for layer n, so that union, intersection,
 * complement and membership are single bit operations.
 */
namespace Quenlar.Engine.Scenes;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits) : IContentValue<LayerMask>
{
    public static LayerMask All => new(-1);

    public static LayerMask None => default;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>Names that no layer has are left out.</summary>
    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        foreach (var name in names)
        {
            // IndexOf gives -1 for an unknown name, which adds no bit; index 3 adds 1 << 3 = 8.
            bits |= Layers.IndexOf(name) is >= 0 and var index ? 1 << index : 0;
        }

        return new LayerMask(bits);
    }

    /// <summary>
    /// Unlike in Of, an unknown name in the list throws, by way of Layers.Read.
    /// </summary>
    public static LayerMask Read(ContentValue value) => value switch
    {
        { IsScalar: true, Text: "all" } => All,
        { IsNone: true } => None,
        _ => new LayerMask(value.Items.Aggregate(0, (bits, item) => bits | (1 << Layers.Read(item)))),
    };

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
