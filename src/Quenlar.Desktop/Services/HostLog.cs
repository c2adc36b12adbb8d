namespace Quenlar.Desktop.Services;

/// <summary>Writes the log to the terminal and, given a folder, to a file in it.</summary>
public sealed class HostLog(string? folder = null, LogLevel lowestShown = LogLevel.Info)
{
    public const string FileName = "quenlar.log";

    private const int MaxBytes = 1 << 20;

    /// <summary>The most characters of a message that are written, so that no line can crowd out the rest of the log.</summary>
    private const int LongestMessage = 16_384;

    private readonly RollingFile? _file = folder is null ? null : new RollingFile(Path.Combine(folder, FileName), MaxBytes);
    private readonly Lock _lock = new();
    private LogEntry _last;

    public int ErrorCount { get; private set; }

    public void Write(LogEntry entry)
    {
        lock (_lock)
        {
            // A fault in an update hook would otherwise bury everything else, sixty times a second.
            if (entry == _last && entry.Level == LogLevel.Error)
            {
                return;
            }

            _last = entry;
            ErrorCount += entry.Level == LogLevel.Error ? 1 : 0;
            Show(Shortened(entry));
        }
    }

    private void Show(LogEntry entry)
    {
        string? setAside = null;
        _file?.TryAppend($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry}\n", out setAside);
        if (entry.Level >= lowestShown)
        {
            (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
        }

        if (setAside is not null)
        {
            Show(new LogEntry(LogLevel.Warning, setAside));
        }
    }

    private static LogEntry Shortened(LogEntry entry) => entry with { Message = Printable.Text(entry.Message, LongestMessage, keepsLines: true) };
}
