/*
 * Holds a colour as four floats, with conversions from bytes, hex text and vectors. Arithmetic
 * goes through Vector4, so it treats alpha like the other channels and does not clamp: results may
 * leave the range from 0 to 1.
 */
using System.Globalization;

namespace Quenlar.Engine.Mathematics;

/// <summary>An sRGB colour with straight alpha; channels normally run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Cyan => new(0, 1, 1);
    /// <summary>
    /// The default value bypasses the constructor's alpha of 1, so alpha is 0 here.
    /// </summary>
    public static Color Clear => default;

    public static Color operator +(Color a, Color b) => From(a.ToVector4() + b.ToVector4());

    public static Color operator -(Color a, Color b) => From(a.ToVector4() - b.ToVector4());

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    /// <summary>
    /// Alpha is scaled too: halving opaque white gives (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector4() * factor);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => From(new Vector4(r, g, b, a) / 255);

    public static Color Lerp(Color from, Color to, float factor) => LerpUnclamped(from, to, Maths.Clamp01(factor));

    public static Color LerpUnclamped(Color from, Color to, float factor) => From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), factor));

    /// <summary>Reads rgb, rgba, rrggbb or rrggbbaa, with or without a leading #.</summary>
    public static bool TryParse(string? hex, out Color color)
    {
        var digits = hex?.StartsWith('#') == true ? hex[1..] : hex ?? "";
        if (digits.Length is 3 or 4)
        {
            // Each short digit is doubled, so f80 becomes ff8800. This precedes the alpha step so
            // that three digits also reach it and end as ff8800ff.
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        }

        if (digits.Length == 6)
        {
            digits += "ff";
        }

        // Eight hex digits fill a uint exactly, so overflow cannot occur; only a character that is
        // no hex digit fails the parse.
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            color = default;
            return false;
        }

        // Red sits in the top byte and alpha in the lowest; ff8800ff gives the bytes 255, 136, 0
        // and 255.
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Parse(string hex) => TryParse(hex, out var color) ? color : throw new FormatException($"'{hex}' is not a colour.");

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector3 ToVector3() => new(R, G, B);

    public Vector4 ToVector4() => new(R, G, B, A);

    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
