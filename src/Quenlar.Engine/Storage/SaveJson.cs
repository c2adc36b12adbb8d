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

    /// <summary>Far more than any save file the game writes; a larger one is not read, as it would fill the memory.</summary>
    public const long LargestLength = 16 * 1024 * 1024;

    /// <summary>Null when the file cannot be read, is larger than <see cref="LargestLength"/> or is not a JSON object.</summary>
    public static Dictionary<string, JsonElement>? Read(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return stream.Length > LargestLength ? null : JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(stream, Options);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
