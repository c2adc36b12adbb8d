using System.Text;

namespace Quenlar.Engine.Content;

/// <summary>How the bytes of a content file become text: UTF-8, with or without the byte-order mark that some editors write.</summary>
public static class ContentText
{
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <param name="isWhole">
    /// The text cannot have been cut short, as text written in code cannot. A file on disk ends with a line break, which our editor settings
    /// have every editor write; one that stops in the middle of a line has most likely lost its end.
    /// </param>
    /// <exception cref="ContentException">The bytes are not whole UTF-8 text.</exception>
    public static string Decode(string path, ReadOnlySpan<byte> bytes, bool isWhole)
    {
        var byteOrderMark = Encoding.UTF8.Preamble;
        if (bytes.StartsWith(byteOrderMark))
        {
            bytes = bytes[byteOrderMark.Length..];
        }

        string text;
        try
        {
            text = Strict.GetString(bytes);
        }
        catch (DecoderFallbackException exception)
        {
            throw new ContentException($"{path}:{LineAt(bytes, exception.Index)}", "not UTF-8 text");
        }

        // Zeros read as UTF-8, and the YAML reader would take the first for the end of the file.
        if (text.IndexOf('\0') is >= 0 and var zero)
        {
            throw new ContentException($"{path}:{LineAt(bytes, Strict.GetByteCount(text.AsSpan(0, zero)))}", "holds zero bytes, which text does not");
        }

        if (!isWhole && text.Length > 0 && text[^1] != '\n')
        {
            throw new ContentException($"{path}:{LineAt(bytes, bytes.Length)}", "ends in the middle of a line: the file has been cut short");
        }

        return text;
    }

    private static int LineAt(ReadOnlySpan<byte> bytes, int index) => bytes[..Math.Clamp(index, 0, bytes.Length)].Count((byte)'\n') + 1;
}
