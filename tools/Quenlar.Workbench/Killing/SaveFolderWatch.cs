/*
 * Counts changes in a save folder and kills the game process at the chosen one. Watcher callbacks
 * sort each change through Kind and hand it to Saw, which does the killing, while the caller waits
 * in KillAtEvent. Counting starts in the constructor, so matches that come before KillAtEvent is
 * called count too.
 */
using System.Diagnostics;

namespace Quenlar.Workbench.Killing;

/// <summary>Watches a save folder and kills the game the instant the folder shows the n-th event of one kind.</summary>
internal sealed class SaveFolderWatch : IDisposable
{
    private const string RecordName = ".journal";
    private const string Temporary = ".tmp";

    private readonly FileSystemWatcher _watcher;
    private readonly Process _game;
    private readonly FileEvent _event;
    private readonly int _ordinal;
    private readonly ManualResetEventSlim _killed = new();
    private int _seen;

    public SaveFolderWatch(string folder, FileEvent fileEvent, int ordinal, Process game)
    {
        (_game, _event, _ordinal) = (game, fileEvent, ordinal);
        // A burst that overflows the buffer loses changes, and the count would then lag behind the
        // ordinal.
        _watcher = new FileSystemWatcher(folder) { InternalBufferSize = 64 * 1024, IncludeSubdirectories = false };
        _watcher.Created += (_, change) => Saw(Kind(created: change.Name));
        _watcher.Deleted += (_, change) => Saw(change.Name == ".lock" ? null : FileEvent.Delete);
        _watcher.Renamed += (_, change) => Saw(Kind(renamedFrom: change.OldName, renamedTo: change.Name));
        // Comes last, so that no change is raised before its handler is attached.
        _watcher.EnableRaisingEvents = true;
    }

    /// <returns>Whether the event came; without it the game is killed all the same.</returns>
    public bool KillAtEvent()
    {
        var isSeen = _killed.Wait(KillMoment.EventTimeoutMilliseconds);
        Kill();
        return isSeen;
    }

    public void Dispose()
    {
        _watcher.Dispose();
        _killed.Dispose();
    }

    private static FileEvent? Kind(string? created = null, string? renamedFrom = null, string? renamedTo = null)
    {
        if (created is not null)
        {
            // The record's name is tested first, so ".journal.tmp" counts as Record and not as
            // Temporary.
            return created.StartsWith(RecordName, StringComparison.Ordinal) ? FileEvent.Record
                : created.EndsWith(Temporary, StringComparison.Ordinal) ? FileEvent.Temporary
                : null;
        }

        return renamedTo == RecordName ? FileEvent.Record
            : renamedFrom?.EndsWith(Temporary, StringComparison.Ordinal) == true && renamedTo?.EndsWith(Temporary, StringComparison.Ordinal) == false
                ? FileEvent.Rename
                : null;
    }

    private void Saw(FileEvent? kind)
    {
        // Callbacks may overlap on pool threads, hence the atomic count. A null kind matches no
        // event. With ordinal 3, the third match kills and a fourth does nothing.
        if (kind == _event && Interlocked.Increment(ref _seen) == _ordinal)
        {
            // Killing before signalling leaves the game no extra time to write while the waiting
            // thread wakes.
            Kill();
            _killed.Set();
        }
    }

    private void Kill()
    {
        try
        {
            _game.Kill();
        }
        catch (InvalidOperationException)
        {
            // It has gone already.
        }
    }
}
