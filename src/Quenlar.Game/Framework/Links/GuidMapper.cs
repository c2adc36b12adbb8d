namespace Quenlar.Game.Framework.Links;

/// <summary>Turns an asset's GUID into its path, by the guids file.</summary>
public static class GuidMapper
{
    public const int GuidLength = ContentGuids.Length;

    public static Dictionary<string, string> GuidMap => Runtime.Current.Get<State>().Map;

    public static string GuidsPath => Path.Combine(Assets.Folder.Directory ?? "", ContentGuids.FileName);

    /// <summary>Has the map ready before the first scene needs it. The game cannot find its levels without the file, so it stops.</summary>
    public static void RuntimeInitialize() => Parse(isNeeded: true);

    /// <returns>An empty path for an unknown GUID.</returns>
    public static string GuidToAssetPath(string guid)
    {
        Parse();
        return GuidMap.GetValueOrDefault(guid, "");
    }

    public static void Parse() => Parse(isNeeded: false);

    private static void Parse(bool isNeeded)
    {
        if (!Runtime.Current.Get<State>().TryBeginParsing())
        {
            return;
        }

        foreach (var line in ReadLines(isNeeded))
        {
            if (line.Length <= GuidLength || !line[..GuidLength].All(char.IsAsciiHexDigit))
            {
                Log.Error($"Skipped a malformed line of {GuidsPath}: {Printable(line)}");
            }
            else if (!GuidMap.TryAdd(line[..GuidLength], line[GuidLength..]))
            {
                Log.Error($"Skipped a repeated GUID in {GuidsPath}: {line}");
            }
        }
    }

    /// <summary>A damaged file may hold one endless line of anything.</summary>
    private static string Printable(string line)
    {
        const int Shown = 80;
        var shown = new string([.. line.Take(Shown).Select(letter => char.IsControl(letter) ? '?' : letter)]);
        return line.Length > Shown ? $"{shown}..." : shown;
    }

    private static string[] ReadLines(bool isNeeded)
    {
        try
        {
            return Assets.Folder.ReadText(ContentGuids.FileName).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ContentException)
        {
            var line = exception is ContentException ? exception.Message : "GuidMapper.Error can't find file : " + GuidsPath;
            if (isNeeded)
            {
                throw Runtime.Current.Fail(line);
            }

            Log.Error(line);
            return [];
        }
    }

    private sealed class State
    {
        private bool _isParsed;

        public Dictionary<string, string> Map { get; } = [];

        public bool TryBeginParsing() => !_isParsed && (_isParsed = true);
    }
}
