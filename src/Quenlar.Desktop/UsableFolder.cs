using System.Runtime.InteropServices;

namespace Quenlar.Desktop;

/// <summary>Makes a folder that the game or a tool was given, or says in plain words why it cannot be used.</summary>
public static class UsableFolder
{
    /// <param name="what">How the folder is named to the person who gave it, such as "The save folder" or "--shots".</param>
    /// <returns>Its full path.</returns>
    /// <exception cref="HostException">It is not named, is a file, lies below one, or cannot be made or read.</exception>
    public static string Make(string path, string what)
    {
        if (path.Length == 0)
        {
            throw new HostException($"{what} names no folder.");
        }

        var full = Path.GetFullPath(path);
        var existing = full;
        while (!Path.Exists(existing))
        {
            existing = Path.GetDirectoryName(existing)!;
        }

        if (File.Exists(existing))
        {
            throw new HostException(existing == full ? $"{what} {full} is a file, not a folder." : $"{what} {full} cannot be made: {existing} is a file.");
        }

        try
        {
            Directory.CreateDirectory(full);
            using var entries = Directory.EnumerateFileSystemEntries(full).GetEnumerator();
            entries.MoveNext();
            return full;
        }
        catch (UnauthorizedAccessException)
        {
            throw new HostException(existing == full
                ? $"{what} {full} cannot be read: this user has no permission to."
                : $"{what} {full} cannot be made: this user has no permission to write in {existing}.");
        }
        catch (IOException error) when (existing != full)
        {
            throw new HostException($"{what} {full} cannot be made in {existing}: {WhyNotMade(error)}.");
        }
        catch (IOException error)
        {
            throw new HostException($"{what} {full} cannot be used: {error.Message}");
        }
    }

    /// <summary>
    /// The system's own reason, where it gives one. A place that will not take a new folder, such as a system's own listing, answers
    /// as if the folder's parent were missing, though it is there; the file's name in that answer would only mislead.
    /// </summary>
    private static string WhyNotMade(IOException error) => error switch
    {
        FileNotFoundException or DirectoryNotFoundException => "the system does not let a folder be made there",
        _ when error.HResult > 0 => Marshal.GetPInvokeErrorMessage(error.HResult),
        _ => error.Message.TrimEnd('.'),
    };
}
