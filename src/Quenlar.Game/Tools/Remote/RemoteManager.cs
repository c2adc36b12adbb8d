namespace Quenlar.Game.Tools.Remote;

/// <summary>Downloads the text behind an address once a run, for all who ask.</summary>
public sealed class RemoteManager : SingletonComponent<RemoteManager>
{
    private readonly Dictionary<string, string> downloadedUris = [];
    private readonly Dictionary<string, List<Action<string>?>> requestUris = [];

    /// <param name="callback">Gets an empty text when offline, or if the request fails.</param>
    public void GetRemoteInfo(string uri, Action<string>? callback)
    {
        if (downloadedUris.TryGetValue(uri, out var text) || !Device.IsOnline)
        {
            callback?.Invoke(text ?? "");
        }
        else if (requestUris.TryAdd(uri, [callback]))
        {
            DelayManager.Instance.ExecuteRoutine(Fetch(uri));
        }
        else
        {
            requestUris[uri].Add(callback);
        }
    }

    private IEnumerator<Wait> Fetch(string uri)
    {
        var download = Web.Get(uri);
        yield return Wait.Until(() => download.IsDone);

        // An error page is not the text that was asked for.
        var text = downloadedUris[uri] = download.Error is null ? download.Text : "";
        requestUris.Remove(uri, out var waiting);
        waiting!.ForEach(callback => Log.Guard(() => callback?.Invoke(text), Object));
    }
}
