using System.Reflection;

namespace Quenlar.Engine;

/// <summary>What a host hands to a new runtime.</summary>
public sealed record RuntimeOptions
{
    public ContentFolder Content { get; init; } = ContentFolder.InMemory();

    /// <summary>Where content finds its component and asset classes, besides the engine.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public int Seed { get; init; }

    /// <summary>Where saves go; null keeps them in memory.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>The date and time of day. Without one, the calendar starts on a fixed day and follows the frames.</summary>
    public Func<DateTimeOffset>? Clock { get; init; }

    /// <summary>
    /// Told before each change that the saves make on the disk, such as "rename PlayerData.es3.tmp", on the thread that writes them.
    /// A test stops the saves there as a crash would, by throwing an <see cref="IOException"/> then and ever after.
    /// </summary>
    public Action<string>? OnSaveStep { get; init; }

    /// <summary>Receives every log line, possibly from a worker thread.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
