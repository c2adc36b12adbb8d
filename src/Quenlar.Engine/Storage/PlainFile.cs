namespace Quenlar.Engine.Storage;

/// <summary>
/// What stands at a path in a folder that the game writes, looked at without following a link: anything but a plain file there
/// would carry a write out of the folder, or hold it up, so it is set aside rather than used.
/// </summary>
public static class PlainFile
{
    /// <summary>Null for a plain file or for nothing at all; otherwise what stands there, such as "a link".</summary>
    public static string? Oddity(string path)
    {
        if (LinkOrFolder(path) is { } oddity)
        {
            return oddity;
        }

        if (!File.Exists(path))
        {
            return null;
        }

        // Only opening tells a named pipe from a file; opened for reading and writing, a pipe does not wait for the other end.
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
            return stream.CanSeek ? null : "a named pipe or a device";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>"a link" or "a folder" for what stands at the path, or null; unlike <see cref="Oddity"/>, opens nothing.</summary>
    public static string? LinkOrFolder(string path) =>
        new FileInfo(path).LinkTarget is not null ? "a link" : Directory.Exists(path) ? "a folder" : null;

    /// <summary>Renames whatever stands at the path, a link itself and never what it points to, to the first free one of name, name2, name3...</summary>
    /// <returns>The new file name, or null when it could not be renamed.</returns>
    public static string? SetAside(string path, string name)
    {
        var aside = name;
        for (var number = 2; File.Exists(aside) || LinkOrFolder(aside) is not null; number++)
        {
            aside = name + number;
        }

        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            return Path.GetFileName(aside);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
