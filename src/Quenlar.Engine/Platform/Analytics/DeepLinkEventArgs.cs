namespace Quenlar.Engine.Platform.Analytics;

/// <summary>How the search for a deep link ended.</summary>
public enum DeepLinkStatus
{
    Found,
    NotFound,
    Error,
}

/// <summary>The deep link that the game was opened with.</summary>
public sealed class DeepLinkEventArgs(DeepLinkStatus status, string value) : EventArgs
{
    public DeepLinkStatus Status { get; } = status;

    public string Value { get; } = value;
}
