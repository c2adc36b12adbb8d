using System.Text.Json;

namespace Quenlar.Game.Tools.Remote;

/// <summary>Where a record is downloaded from, and what stands in for it when it cannot be.</summary>
public abstract class RemoteSettingsBase<T> : Asset where T : class, new()
{
    [Data] private string uri = "";
    [Data] private T defaultValue = new();

    public string Uri => uri;

    public T DefaultValue => defaultValue;
}

/// <summary>Downloads records as JSON.</summary>
public static class RemoteUtils
{
    public static void GetRemoteInfo<T>(RemoteSettingsBase<T> settings, Action<T>? callback) where T : class, new() =>
        RemoteManager.Instance.GetRemoteInfo(settings.Uri, text => callback?.Invoke(Parse<T>(text) ?? settings.DefaultValue));

    private static T? Parse<T>(string text) where T : class
    {
        try
        {
            return text.Length == 0 ? null : JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The answer is not a {typeof(T).Name}: {exception.Message}");
            return null;
        }
    }
}
