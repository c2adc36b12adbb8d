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

    public void WriteTo(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteNames(json, "erase", Erase);
        WriteNames(json, "write", Write);
        json.WriteEndObject();
    }

    /// <summary>Null when the record cannot be read, is not whole, or names anything but plain file names.</summary>
    public static SaveJournal? Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = document.RootElement;
            return Names(root, "erase") is { } erase && Names(root, "write") is { } write ? new SaveJournal(erase, write) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A name that stays in its folder.</summary>
    public static bool IsPlainName(string name) => name is not ("" or "." or "..") && !name.AsSpan().ContainsAny('/', '\\', ':');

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
            if (list[i].GetString() is not { } name || !IsPlainName(name))
            {
                return null;
            }

            names[i] = name;
        }

        return names;
    }
}
