namespace Quenlar.Engine.Platform.Scripted;

/// <summary>A web that has only the pages a test gave it.</summary>
public sealed class ScriptedWeb : IWebClient
{
    public Dictionary<string, string> Pages { get; } = [];

    public List<string> Requests { get; } = [];

    public void Get(Uri address, Action<WebResult> done)
    {
        Requests.Add(address.OriginalString);
        done(Pages.TryGetValue(address.OriginalString, out var text) ? new WebResult(text) : new WebResult("", "Not found."));
    }
}
