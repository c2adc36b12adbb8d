using System.Text;

namespace Quenlar.Desktop.Services;

/// <summary>A text file that is appended to. When it is full it becomes <c>name.old.ext</c>, and a new one is begun.</summary>
internal sealed class RollingFile(string path, long maxBytes)
{
    /// <returns>False if the disk refused.</returns>
    public bool TryAppend(string text)
    {
        try
        {
            var file = new FileInfo(path);
            if (file.Exists && file.Length + Encoding.UTF8.GetByteCount(text) > maxBytes)
            {
                File.Move(path, Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);
            }

            File.AppendAllText(path, text);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
