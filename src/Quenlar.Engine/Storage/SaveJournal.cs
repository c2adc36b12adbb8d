using System.Text;
using System.Text.Json;

namespace Quenlar.Engine.Storage;

/// <summary>
/// The record of one commit, on the disk from the moment all its temporaries are written until all of them have taken the place of
/// their files: which files to erase, and which files' temporaries then take their place. One JSON object:
/// <c>{ "erase": [names], "write": [names] }</c>.
/// </summary>
internal sealed record SaveJournal(string[] Erase, string[] Write)
{
    public const string FileName = ".journal";

    /// <summary>Far more than a record of every save file the game has; a larger one was not written by the game.</summary>
    public const int LargestLength = 16 * 1024;

    private const string SaveExtension = ".es3";

    /// <summary>In UTF-8 bytes, leaving room under the file system's 255 for the longest name that a set-aside copy is given.</summary>
    private const int LongestName = 200;

    public void WriteTo(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteNames(json, "erase", Erase);
        WriteNames(json, "write", Write);
        json.WriteEndObject();
    }

    /// <summary>Null, with what is wrong, when the record cannot be read, is not whole, or names anything but the game's save files.</summary>
    public static SaveJournal? Read(string path, out string fault)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var bytes = new byte[LargestLength + 1];
            var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            if (length > LargestLength)
            {
                fault = $"is larger than {LargestLength / 1024} KB";
                return null;
            }

            using var document = JsonDocument.Parse(bytes.AsMemory(0, length));
            var root = document.RootElement;
            var (erase, write) = (Names(root, "erase"), Names(root, "write"));
            fault = erase is null || write is null ? "is not a list of files to erase and to write" : "names something other than the game's save files";
            return erase is { } && write is { } && erase.All(IsSaveName) && write.All(IsSaveName)
                ? new SaveJournal([.. erase.Distinct(StringComparer.Ordinal)], [.. write.Distinct(StringComparer.Ordinal)])
                : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            fault = "cannot be read";
            return null;
        }
    }

    /// <summary>
    /// A name the game gives a save file: Preferences.json, or letters, digits, '_' and '-' before ".es3". Nothing else in the folder
    /// is the game's to replace or erase, and no such name can leave the folder, match more than itself or be too long to be made.
    /// </summary>
    public static bool IsSaveName(string name)
    {
        if (name == Saves.PreferencesFileName)
        {
            return true;
        }

        if (!name.EndsWith(SaveExtension, StringComparison.Ordinal) || name.Length == SaveExtension.Length || Encoding.UTF8.GetByteCount(name) > LongestName)
        {
            return false;
        }

        foreach (var character in name.AsSpan(0, name.Length - SaveExtension.Length))
        {
            if (!char.IsLetterOrDigit(character) && character is not ('_' or '-'))
            {
                return false;
            }
        }

        return true;
    }

    private static void WriteNames(Utf8JsonWriter json, string key, string[] names)
    {
        json.WriteStartArray(key);
        foreach (var name in names)
        {
            json.WriteStringValue(name);
        }

        json.WriteEndArray();
    }

    private static string[]? Names(JsonElement root, string key)
    {
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(key, out var list) || list.ValueKind != JsonValueKind.Array)
        {
            return null;
        }

        var names = new string[list.GetArrayLength()];
        for (var i = 0; i < names.Length; i++)
        {
            if (list[i].ValueKind != JsonValueKind.String || list[i].GetString() is not { } name)
            {
                return null;
            }

            names[i] = name;
        }

        return names;
    }
}
