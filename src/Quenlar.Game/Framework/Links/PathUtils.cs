namespace Quenlar.Game.Framework.Links;

/// <summary>Takes content paths apart.</summary>
public static class PathUtils
{
    public const char CHAR_DOT = '.';

    /// <returns>An empty string if the path has no extension, or nothing before it.</returns>
    public static string RemovePathExtension(string str) =>
        str.Length >= 2 && str.LastIndexOf(CHAR_DOT, str.Length - 2) is >= 1 and var dot ? str[..dot] : "";
}
