/*
 * Turns each event into a line of JSON and gathers the lines in memory, which spares the disk a
 * write for each one. They go to a rolling file when Flush is called, or once the buffer holds
 * more than half of maxBytes. The buffer has no lock, so calls must not overlap, and lines not yet
 * flushed are lost when the process ends.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Quenlar.Engine.Platform.Analytics;

namespace Quenlar.Desktop.Services;

/// <summary>Keeps app metrics on this machine, one JSON line for each event.</summary>
internal sealed class MetricsFile(string folder, long maxBytes = 1 << 20) : IAppMetrics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// JSON has no number for NaN or infinity, so they are written as strings instead of making the
    /// serializer throw. Enums are written by name.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly RollingFile _file = new(Path.Combine(folder, FileName), maxBytes);
    private readonly StringBuilder _buffered = new();

    public void Initialize() => Log.Info($"App metrics are kept in {FileName}.");

    public void ReportEvent(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var line = new { @event = name, parameters = parameters ?? new Dictionary<string, object>() };
        _buffered.Append(JsonSerializer.Serialize(line, Json)).Append('\n');
        // RollingFile refuses a text larger than maxBytes, so the buffer is emptied well before
        // that: at the default, after 524,288 characters.
        if (_buffered.Length > maxBytes / 2)
        {
            Flush();
        }
    }

    public void Flush()
    {
        if (_buffered.Length > 0)
        {
            var isWritten = _file.TryAppend(_buffered.ToString(), out var setAside);
            if (setAside is not null)
            {
                Log.Warning(setAside);
            }

            if (!isWritten)
            {
                Log.Warning($"Could not write to {FileName}; the latest events are lost.");
            }
        }

        // Cleared after a failed write too, so that the buffer cannot grow without end while the
        // disk refuses.
        _buffered.Clear();
    }
}
