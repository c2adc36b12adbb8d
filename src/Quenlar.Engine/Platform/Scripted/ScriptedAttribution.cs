/*
 * Records the key, receiver and number of starts, and raises a deep link when SendDeepLink is
 * called. Conversion results have no such method: a test calls Receiver itself, which is null
 * until Initialize.
 */
using Quenlar.Engine.Platform.Analytics;

namespace Quenlar.Engine.Platform.Scripted;

/// <summary>An attribution service that reports only what a test sends through it.</summary>
public sealed class ScriptedAttribution : IAttribution
{
    public event EventHandler? DeepLinkReceived;

    public string? DeveloperKey { get; private set; }

    public IConversionReceiver? Receiver { get; private set; }

    public int Starts { get; private set; }

    public void Initialize(string developerKey, IConversionReceiver receiver) => (DeveloperKey, Receiver) = (developerKey, receiver);

    public void Start() => Starts++;

    /// <summary>
    /// Without a subscriber the link is dropped.
    /// </summary>
    public void SendDeepLink(DeepLinkStatus status, string value) => DeepLinkReceived?.Invoke(this, new DeepLinkEventArgs(status, value));
}
