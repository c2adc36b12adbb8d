using System.Text;
using Quenlar.Engine.Storage;

namespace Quenlar.Desktop.Services;

/// <summary>
/// A text file that is appended to. When it is full it becomes <c>name.old.ext</c>, and a new one is begun. Anything but a plain file
/// in its place, such as a link out of the folder, is set aside rather than written through.
/// </summary>
internal sealed class RollingFile(string path, long maxBytes)
{
    private readonly string _old = Path.ChangeExtension(path, ".old" + Path.GetExtension(path));

    /// <param name="setAside">A line for the log about what was set aside to make way for the file, if anything was.</param>
    /// <returns>False if the disk refused, or if the text alone would overfill the file.</returns>
    public bool TryAppend(string text, out string? setAside)
    {
        setAside = null;
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length > maxBytes)
        {
            return false;
        }

        try
        {
            if (!MakeWay(path, ref setAside))
            {
                return false;
            }

            var file = new FileInfo(path);
            if (file.Exists && file.Length + bytes.Length > maxBytes)
            {
                if (!MakeWay(_old, ref setAside))
                {
                    return false;
                }

                File.Move(path, _old, overwrite: true);
            }

            using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
            stream.Seek(0, SeekOrigin.End);
            stream.Write(bytes);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <returns>False when something that is not a plain file stands there and could not be moved.</returns>
    private static bool MakeWay(string path, ref string? setAside)
    {
        if (PlainFile.Oddity(path) is not { } oddity)
        {
            return true;
        }

        var aside = PlainFile.SetAside(path, path + ".damaged");
        setAside = $"{path} is {oddity}, not a file, and {(aside is null ? "could not be set aside" : $"was set aside as {aside}")}.";
        return aside is not null;
    }
}
