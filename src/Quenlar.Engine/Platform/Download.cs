namespace Quenlar.Engine.Platform;

/// <summary>A running or finished HTTP GET.</summary>
public sealed class Download
{
    public bool IsDone { get; private set; }

    /// <summary>What the server sent, also with an error status; empty if nothing came.</summary>
    public string Text { get; private set; } = "";

    public string? Error { get; private set; }

    internal void Finish(WebResult result)
    {
        (Text, Error) = result;
        IsDone = true;
    }
}
