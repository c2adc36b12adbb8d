namespace Quenlar.Engine.Content;

/// <summary>
/// How large a content file may be. The bounds lie far above the largest file of each kind that the game has, so that only a damaged
/// file meets one, and it is refused before it is read whole.
/// </summary>
public static class ContentSize
{
    private const int Megabyte = 1 << 20;

    public static int MostBytes(string path) => Path.GetExtension(path) switch
    {
        _ when IsBinary(path) => 32 * Megabyte,
        _ when path == ContentGuids.FileName => 8 * Megabyte,
        _ => Megabyte,
    };

    private static bool IsBinary(string path) => Path.GetExtension(path) is ".ttf";

    /// <summary>A file from disk, read no further than its bound.</summary>
    /// <exception cref="ContentException">It is larger.</exception>
    public static byte[] Read(string path, string file)
    {
        var most = MostBytes(path);
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1, FileOptions.SequentialScan);
        var bytes = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; bytes.Length <= most && (read = stream.Read(buffer, 0, (int)Math.Min(buffer.Length, most + 1 - bytes.Length))) > 0;)
        {
            bytes.Write(buffer, 0, read);
        }

        return Checked(path, bytes.ToArray());
    }

    /// <exception cref="ContentException">The bytes are more than a file of this kind may hold.</exception>
    public static byte[] Checked(string path, byte[] bytes)
    {
        var most = MostBytes(path);
        if (bytes.Length <= most)
        {
            return bytes;
        }

        // A font has no lines to speak of.
        var location = IsBinary(path) ? path : $"{path}:{bytes.AsSpan(0, most).Count((byte)'\n') + 1}";
        throw new ContentException(location, $"the file goes on past {most / Megabyte} MB{(IsBinary(path) ? "" : " here")}, far more than any file of its kind needs");
    }
}
