namespace Quenlar.Workbench.Killing;

/// <summary>What a file event in the save folder is.</summary>
internal enum FileEvent
{
    /// <summary>A save file's temporary has been created.</summary>
    Temporary,

    /// <summary>The record that names a commit's files has been created.</summary>
    Record,

    /// <summary>A temporary has taken its file's place.</summary>
    Rename,

    /// <summary>A file has been deleted.</summary>
    Delete,
}

/// <summary>When a kill comes: a fixed time after the act, or the instant the save folder shows the n-th event of a kind.</summary>
internal sealed record KillMoment(string Name, int DelayMilliseconds = 0, FileEvent? Event = null, int Ordinal = 1)
{
    /// <summary>How long a kill waits for its event before it comes anyway.</summary>
    public const int EventTimeoutMilliseconds = 4000;

    public static readonly KillMoment[] All =
    [
        .. new[] { 0, 100, 250, 500, 1000, 1500, 2000, 3000 }.Select(delay => new KillMoment($"{delay} ms", delay)),
        new("temporary 1", Event: FileEvent.Temporary),
        new("temporary 2", Event: FileEvent.Temporary, Ordinal: 2),
        new("record", Event: FileEvent.Record),
        new("rename 1", Event: FileEvent.Rename),
        new("rename 2", Event: FileEvent.Rename, Ordinal: 2),
        new("delete 1", Event: FileEvent.Delete),
    ];
}
