using System.Text.Json;

namespace Quenlar.Engine.Platform.Analytics;

/// <summary>Reads the JSON that an attribution service reports.</summary>
public static class ConversionData
{
    /// <summary>Values become strings, doubles and bools; nested ones stay JSON text. Anything but an object gives no entries.</summary>
    public static Dictionary<string, object> Parse(string text)
    {
        try
        {
            var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? [];
            return entries.ToDictionary(entry => entry.Key, entry => ValueOf(entry.Value));
        }
        catch (JsonException error)
        {
            Log.Warning($"Unreadable conversion data: {error.Message}");
            return [];
        }
    }

    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => element.ToString(),
    };
}
