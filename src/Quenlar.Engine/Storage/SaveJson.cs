using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlar.Engine.Storage;

/// <summary>The format of a save file: one indented JSON object, sorted by key.</summary>
internal static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    public static JsonElement Encode<T>(T value) => JsonSerializer.SerializeToElement(value, Options);

    public static bool TryDecode<T>(JsonElement json, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = json.Deserialize<T>(Options);
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }

        return value is not null;
    }

    public static void Write(Stream stream, Dictionary<string, JsonElement> values) =>
        JsonSerializer.Serialize(stream, new SortedDictionary<string, JsonElement>(values, StringComparer.Ordinal), Options);

    /// <summary>Null when the file cannot be read or is not a JSON object.</summary>
    public static Dictionary<string, JsonElement>? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path), Options);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
