/*
 * Checks that the log written by HostLog stays within its size and that it never writes into
 * something that is not a plain file. Each test gets a temporary root with a saves folder for the
 * log and, beside it, a file outside that folder which must stay untouched.
 */
using System.Diagnostics;
using Quenlar.Desktop.Services;
using Quenlar.Engine;

namespace Quenlar.Desktop.Tests.Services;

public sealed class HostLogTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    public HostLogTests()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Outside, "not the game's");
    }

    private string Folder => Path.Combine(_root.FullName, "saves");

    private string Outside => Path.Combine(_root.FullName, "outside");

    private string LogPath => Path.Combine(Folder, HostLog.FileName);

    public void Dispose() => _root.Delete(recursive: true);

    [Fact]
    public void No_line_however_long_takes_the_log_past_its_size()
    {
        var log = new HostLog(Folder, lowestShown: LogLevel.Error);
        // At 3 Mi characters, one line alone is three times the 1 MiB allowed to each file, so
        // starting a new file is not enough: the line must be cut, and the ending "x…" below shows
        // that it was.
        var sprawling = new string('x', 3 << 20);
        for (var i = 0; i < 100; i++)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"line {i} {sprawling}"));
        }

        var files = new DirectoryInfo(Folder).GetFiles();
        Assert.Equal(["quenlar.log", "quenlar.old.log"], files.Select(file => file.Name).Order());
        Assert.All(files, file => Assert.InRange(file.Length, 1, 1 << 20));
        Assert.EndsWith("x…", File.ReadAllLines(LogPath)[^1], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("link", "a link")]
    [InlineData("named pipe", "a named pipe or a device")]
    [InlineData("folder", "a folder")]
    public async Task A_log_that_is_not_a_plain_file_is_set_aside_and_named_in_a_new_one(string kind, string named)
    {
        switch (kind)
        {
            case "link":
                File.CreateSymbolicLink(LogPath, Outside);
                break;
            case "folder":
                Directory.CreateDirectory(LogPath);
                break;
            default:
                // The mkfifo command makes the pipe, so this case needs a Unix system.
                using (var mkfifo = Process.Start("mkfifo", LogPath))
                {
                    mkfifo.WaitForExit();
                }

                break;
        }

        var log = new HostLog(Folder, lowestShown: LogLevel.Error);
        // Opening a pipe for writing blocks until something reads it. The write runs on another
        // thread with a limit of ten seconds, so that a hang becomes a failure.
        await Task.Run(() => log.Write(new LogEntry(LogLevel.Info, "Started."))).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal("not the game's", File.ReadAllText(Outside));
        var lines = File.ReadAllLines(LogPath);
        Assert.EndsWith("info: Started.", lines[0], StringComparison.Ordinal);
        // The warning comes second: the entry that led to the new file keeps its place as the
        // first line.
        Assert.EndsWith($"warning: {LogPath} is {named}, not a file, and was set aside as quenlar.log.damaged.", lines[1], StringComparison.Ordinal);
        Assert.True(Path.Exists(LogPath + ".damaged"));
    }
}
