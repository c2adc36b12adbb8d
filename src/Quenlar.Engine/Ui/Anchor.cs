/*
 * Holds the two corners and reads them from content, which may give a preset name, one point or
 * four numbers. Where the corners share a coordinate the anchor is fixed on that axis; where they
 * differ it spans that part of the parent.
 */
namespace Quenlar.Engine.Ui;

/// <summary>Where in its parent a rectangle hangs: two corners as shares of the parent, from its bottom left.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max) : IContentValue<Anchor>
{
    public static Anchor Center => new(0.5f, 0.5f, 0.5f, 0.5f);

    public static Anchor Fill => new(0, 0, 1, 1);

    public Anchor(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    public static Anchor Read(ContentValue value)
    {
        if (value.IsScalar)
        {
            return Preset(value.Text) ?? throw value.Mistake($"'{value.Text}' is not an anchor");
        }

        if (value.Items.Count == 2)
        {
            // One point serves as both corners: 0.5 and 1 give the middle of the top edge, the
            // same as "top".
            var point = value.As<Vector2>();
            return new Anchor(point, point);
        }

        var corners = value.As<Vector4>();
        return new Anchor(corners.X, corners.Y, corners.Z, corners.W);
    }

    /// <summary>
    /// Ignores case. An unknown name gives null, so that Read, which holds the content value, can
    /// raise the error.
    /// </summary>
    private static Anchor? Preset(string name) => name.ToLowerInvariant() switch
    {
        "center" => Center,
        "fill" => Fill,
        "top" => new(0.5f, 1, 0.5f, 1),
        "bottom" => new(0.5f, 0, 0.5f, 0),
        "left" => new(0, 0.5f, 0, 0.5f),
        "right" => new(1, 0.5f, 1, 0.5f),
        "topleft" => new(0, 1, 0, 1),
        "topright" => new(1, 1, 1, 1),
        "bottomleft" => new(0, 0, 0, 0),
        "bottomright" => new(1, 0, 1, 0),
        "topedge" => new(0, 1, 1, 1),
        "bottomedge" => new(0, 0, 1, 0),
        "leftedge" => new(0, 0, 0, 1),
        "rightedge" => new(1, 0, 1, 1),
        "across" => new(0, 0.5f, 1, 0.5f),
        "upright" => new(0.5f, 0, 0.5f, 1),
        _ => null,
    };
}
