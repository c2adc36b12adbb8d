namespace Quenlar.Engine.Platform;

/// <summary>The host's HTTP client. The game goes through <see cref="Web"/>.</summary>
public interface IWebClient
{
    /// <summary>Calls <paramref name="done"/> once, from any thread, whatever the outcome.</summary>
    void Get(Uri address, Action<WebResult> done);
}

/// <summary>The outcome of a request. A failed one has an error, and as its text whatever the server sent.</summary>
public readonly record struct WebResult(string Text, string? Error = null);
