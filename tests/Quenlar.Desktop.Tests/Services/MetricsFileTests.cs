/*
 * Checks that MetricsFile holds events in memory until Flush, writes them as JSON lines, keeps its
 * files small and does not write through a link. Each test reports events, flushes, and reads back
 * the files in its own temporary folder.
 */
using Quenlar.Desktop.Services;

namespace Quenlar.Desktop.Tests.Services;

public sealed class MetricsFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private string FilePath => Path.Combine(_folder.FullName, MetricsFile.FileName);

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Events_are_written_once_as_json_lines_when_flushed()
    {
        var metrics = new MetricsFile(_folder.FullName);
        // JSON has no number for NaN, so it must come out as the string "NaN" and not make the
        // write fail.
        metrics.ReportEvent("level_start", new Dictionary<string, object> { ["level_number"] = 3, ["time"] = float.NaN });
        metrics.ReportEvent("bare");
        Assert.False(File.Exists(FilePath));

        metrics.Flush();
        // The second flush has nothing new and must not repeat the lines.
        metrics.Flush();

        Assert.Equal(
            ["""{"event":"level_start","parameters":{"level_number":3,"time":"NaN"}}""", """{"event":"bare","parameters":{}}"""],
            File.ReadAllLines(FilePath));
    }

    [Fact]
    public void The_files_stay_small_and_keep_the_newest_events()
    {
        // 500 lines of some 36 bytes make about 18,000 bytes, far over the limit, so old events
        // must go. The files together may hold twice maxBytes.
        var metrics = new MetricsFile(_folder.FullName, maxBytes: 1000);
        for (var i = 0; i < 500; i++)
        {
            metrics.ReportEvent($"event{i}");
        }

        metrics.Flush();

        Assert.InRange(_folder.GetFiles().Sum(file => file.Length), 1, 2000);
        Assert.Contains("event499", File.ReadAllLines(FilePath)[^1]);
    }

    [Fact]
    public void A_link_in_place_of_the_file_is_set_aside_and_never_written_through()
    {
        var outside = Directory.CreateTempSubdirectory();
        var target = Path.Combine(outside.FullName, "elsewhere");
        // The target does not exist, so writing through the link would create it, and the empty
        // outside folder proves that this did not happen.
        File.CreateSymbolicLink(FilePath, target);
        using var host = new TestHost();
        var metrics = new MetricsFile(_folder.FullName);

        metrics.ReportEvent("bare");
        metrics.Flush();

        Assert.Empty(outside.GetFiles());
        outside.Delete();
        // LinkTarget reads the link itself, showing that it was moved aside whole and not replaced
        // by a copy.
        Assert.Equal(target, new FileInfo(FilePath + ".damaged").LinkTarget);
        Assert.Equal(["""{"event":"bare","parameters":{}}"""], File.ReadAllLines(FilePath));
        Assert.Contains(host.Entries, entry => entry.Message.StartsWith($"{FilePath} is a link", StringComparison.Ordinal));
    }
}
