using System.Security.Cryptography;
using System.Text;

namespace Quenlar.Engine.Content;

/// <summary>Assets' GUIDs, which derive from their paths, and the file that lists them.</summary>
public static class ContentGuids
{
    public const string FileName = "guids";
    public const int Length = 32;

    public static string Of(string path) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(path)))[..Length];

    /// <summary>What the guids file of a folder should hold.</summary>
    public static string List(ContentFolder folder) =>
        string.Concat(folder.Files.Where(path => path != FileName).Select(path => $"{Of(path)}{path}\n"));

    /// <summary>Whether the guids file holds just that, byte for byte: damaged, it is out of date as well.</summary>
    public static bool IsUpToDate(ContentFolder folder)
    {
        try
        {
            return folder.Contains(FileName) && folder.ReadBytes(FileName).AsSpan().SequenceEqual(Encoding.UTF8.GetBytes(List(folder)));
        }
        catch (ContentException)
        {
            return false;
        }
    }
}
