/*
 * Turns an image's fill share into the angle of a radial fill or the cut-down box of a straight
 * one, for the panel and sprite painters.
 */
using SkiaSharp;

namespace Quenlar.Desktop.Painting;

/// <summary>The part of a partly filled image that shows.</summary>
internal static class FillShapes
{
    /// <summary>Twelve o'clock.</summary>
    public const float StartAngle = -90;

    /// <summary>
    /// A Fill of 0.25 gives 90 degrees, or -90 anticlockwise.
    /// </summary>
    public static float Sweep(Image image) => image.Fill * (image.FillTo == FillDirection.Anticlockwise ? -360 : 360);

    /// <summary>
    /// Up keeps the bottom edge: 0 to 200 at 0.25 becomes 150 to 200. Radial fills get the whole
    /// box.
    /// </summary>
    public static SKRect Part(Image image, SKRect box) => image.FillTo switch
    {
        FillDirection.Right => box with { Right = box.Left + box.Width * image.Fill },
        FillDirection.Left => box with { Left = box.Right - box.Width * image.Fill },
        FillDirection.Up => box with { Top = box.Bottom - box.Height * image.Fill },
        FillDirection.Down => box with { Bottom = box.Top + box.Height * image.Fill },
        _ => box,
    };
}
