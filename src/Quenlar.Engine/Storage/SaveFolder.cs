using System.Text.Json;

namespace Quenlar.Engine.Storage;

/// <summary>What must happen to one file: erase all trace of it, write these values, or both in that order.</summary>
internal sealed record SaveChange(string FileName, bool EraseFirst, Dictionary<string, JsonElement>? Values);

/// <summary>
/// The save files on disk, with their backups, held against other copies of the game. The changes to any number of files reach the
/// disk in one commit, whole or not at all: each file's temporary is written, then a record that names them all, then the
/// temporaries take their files' places and the record goes. A commit cut short after its record is carried out when the folder
/// is opened again, and one cut short before it is thrown away. One that cannot be carried out then, as in a folder that cannot be
/// written at that moment, is read as it would have left the files, and carried out before the next commit.
/// </summary>
internal sealed class SaveFolder : IDisposable
{
    private const string SaveExtension = ".es3";
    private const string Backup = ".bak";
    private const string Temporary = ".tmp";
    private const string Damaged = ".damaged";
    private const string DamagedBackup = Damaged + "-backup";
    private const string DamagedTemporary = Damaged + "-temporary";
    private const string LockName = ".lock";

    private readonly Runtime _runtime = Runtime.Current;
    private readonly string _path;
    private readonly Action<string>? _onStep;
    private FileStream? _lock;

    // Where the system says the lock we hold stands, as it was when we took it.
    private string? _lockPlace;

    // A commit whose record is on the disk, and whose files have not all taken their places yet.
    private SaveJournal? _unfinished;

    // The values that the files of an unfinished commit have in it, for a start that could not finish it; an empty set for an erased file.
    private readonly Dictionary<string, Dictionary<string, JsonElement>> _unfinishedValues = [];

    /// <param name="onStep">Told before each change on the disk, such as "rename PlayerData.es3"; a test stops there as a crash would.</param>
    public SaveFolder(string path, Action<string>? onStep = null)
    {
        _path = Path.GetFullPath(path);
        _onStep = onStep;
        try
        {
            Directory.CreateDirectory(_path);
            _lock = Hold(_path);
            _lockPlace = PlaceOf(_lock);
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new SaveFolderInUseException(_path);
        }
        catch (Exception exception) when (IsDiskFault(exception) && CanWrite(_path))
        {
            throw new SaveFolderUnlockableException(_path, exception.Message);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // A folder that cannot be written can still be read, and the first failed write reports it. The lock is taken then.
        }

        try
        {
            Recover();
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            _runtime.Write(LogLevel.Error, $"The saves in {_path} could not be put in order after the last run, and are read as they are. {exception.Message}");
        }
        catch
        {
            _lock?.Dispose();
            throw;
        }
    }

    /// <summary>Set once the lock was taken from this copy, as by deleting it or the folder: from then on nothing is written.</summary>
    public bool IsLost { get; private set; }

    /// <summary>The save files of which anything is on the disk, if only a backup.</summary>
    public string[] ListSaveFiles()
    {
        try
        {
            // Only names that the game gives its files: anything else in the folder is the player's.
            return [.. Directory.GetFiles(_path, $"*{SaveExtension}*").Select(path => WithoutSuffix(Path.GetFileName(path))).Where(SaveJournal.IsSaveName).Distinct()];
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return [];
        }

        static string WithoutSuffix(string name) =>
            name[..(name.LastIndexOf(SaveExtension, StringComparison.OrdinalIgnoreCase) + SaveExtension.Length)];
    }

    public Dictionary<string, JsonElement> Read(string name, out bool isFromBackup)
    {
        var path = Path.Combine(_path, name);
        if (_unfinishedValues.Remove(name, out var unfinished))
        {
            isFromBackup = false;
            return unfinished;
        }

        // A link would be read from outside the folder, and a named pipe would hold the game up.
        var oddity = PlainFile.Oddity(path);
        var isThere = oddity is not null || File.Exists(path);
        isFromBackup = false;
        if (oddity is null && isThere && SaveJson.Read(path) is { } values)
        {
            return values;
        }

        var backupOddity = PlainFile.Oddity(path + Backup);
        var hasBackup = backupOddity is not null || File.Exists(path + Backup);
        var backup = hasBackup && backupOddity is null ? SaveJson.Read(path + Backup) : null;
        isFromBackup = backup is not null;

        // A damaged backup left in place would be written over by the next one.
        var isBackupDamaged = !isFromBackup && hasBackup;
        if (isThere)
        {
            var remedy = isFromBackup ? "its backup is used instead"
                : isBackupDamaged ? $"its backup is {backupOddity ?? "damaged"} too and {SetAside(path + Backup, path + DamagedBackup)}, so it starts empty"
                : "there is no usable backup, so it starts empty";
            Report(LogLevel.Error, $"The save file {path} is {oddity ?? Damage(path)} and {SetAside(path, path + Damaged)}; {remedy}.");
        }
        else if (isBackupDamaged)
        {
            Report(LogLevel.Error, $"The save file {path} is missing, and its backup is {backupOddity ?? "damaged"} and {SetAside(path + Backup, path + DamagedBackup)}; it starts empty.");
        }

        return backup ?? [];
    }

    /// <summary>Writes the changes in one commit. Safe on any thread, one commit at a time.</summary>
    /// <returns>What went wrong, or null. After a fault nothing of these changes is on the disk, or all of them will be.</returns>
    public string? Write(IReadOnlyList<SaveChange> changes)
    {
        if (IsLost)
        {
            return LostFault;
        }

        try
        {
            Claim();
            Finish();
            var (erased, written) = (new List<string>(), new List<string>(changes.Count));
            foreach (var change in changes)
            {
                if (change.EraseFirst)
                {
                    erased.Add(change.FileName);
                }

                if (change.Values is { } values)
                {
                    WriteTemporary(change.FileName, values);
                    written.Add(change.FileName);
                }
            }

            // What another copy has begun since is not ours to throw away.
            Claim();
            Record(new SaveJournal([.. erased], [.. written]));
            Finish();
            return null;
        }
        catch (SaveFolderLostException)
        {
            return LostFault;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            if (_unfinished is null)
            {
                ThrowAwayTemporaries(changes);
            }

            return exception.Message;
        }
    }

    public void Dispose() => _lock?.Dispose();

    private string LostFault => $"The lock on {_path} was taken from this copy of the game, so another copy may be saving there now.";

    /// <summary>Takes the lock if this copy could not take it at the start, or makes sure that the one it took is still the one in the folder.</summary>
    /// <exception cref="SaveFolderLostException">It was lost, and another copy may have the folder now: from then on nothing is written.</exception>
    private void Claim()
    {
        if (_lock is null)
        {
            Directory.CreateDirectory(_path);
            try
            {
                _lock = Hold(_path);
                _lockPlace = PlaceOf(_lock);
                return;
            }
            catch (IOException exception) when (IsHeldByAnother(exception))
            {
                IsLost = true;
                throw new SaveFolderLostException();
            }
            catch (SaveFolderUnlockableException exception)
            {
                throw new IOException(exception.Message, exception);
            }
        }

        if (!IsStillHeld())
        {
            IsLost = true;
            throw new SaveFolderLostException();
        }
    }

    /// <summary>
    /// Whether the lock file we hold is still the one at its path in the folder: not deleted, nor moved, nor replaced, with or without
    /// the folder. Where a held file cannot be deleted, it always is.
    /// </summary>
    private bool IsStillHeld()
    {
        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        var path = Path.Combine(_path, LockName);
        return _lockPlace is null ? PlainFile.LinkOrFolder(path) is null && File.Exists(path) : PlaceOf(_lock!) == _lockPlace;
    }

    /// <summary>The system's own name for an open file, which follows it when it is moved and marks it when it is deleted; null where there is none.</summary>
    private static string? PlaceOf(FileStream stream)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            return new FileInfo($"/proc/self/fd/{stream.SafeFileHandle.DangerousGetHandle()}").LinkTarget;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return null;
        }
    }

    // A link could have the lock made outside the folder, and a named pipe would hold the game up in opening it.
    private static FileStream Hold(string folder)
    {
        var path = Path.Combine(folder, LockName);
        if (PlainFile.Oddity(path) is { } oddity)
        {
            throw new SaveFolderUnlockableException(folder, $"It is {oddity}, not a plain file.");
        }

        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new SaveFolderUnlockableException(folder, "It is not a plain file.");
        }

        return stream;
    }

    private void Recover()
    {
        var path = Path.Combine(_path, SaveJournal.FileName);
        if (PlainFile.Oddity(path) is { } oddity)
        {
            Report(LogLevel.Warning, $"{path} is {oddity} rather than the record of a save, and {SetAside(path, path + Damaged)}.");
        }
        else if (File.Exists(path))
        {
            _unfinished = SaveJournal.Read(path, out var fault);
            if (_unfinished is null)
            {
                Report(LogLevel.Warning, $"The record of the last save in {path} {fault}, so that save is thrown away, and the record {SetAside(path, path + Damaged)}.");
            }

            try
            {
                Finish();
            }
            catch (Exception exception) when (IsDiskFault(exception) && _unfinished is { } journal)
            {
                ReadUnfinished(journal);
                Report(LogLevel.Warning, $"The last save in {_path} cannot be finished at the moment, so its files are read as it leaves them, and it is finished before the next one. {exception.Message}");

                // Its temporaries are its files now.
                return;
            }
        }

        // What is left belongs to no commit.
        foreach (var temporary in Directory.GetFileSystemEntries(_path, $"*{Temporary}"))
        {
            var name = Path.GetFileName(temporary)[..^Temporary.Length];
            if (name == SaveJournal.FileName || SaveJournal.IsSaveName(name))
            {
                ClearTemporary(name);
            }
        }
    }

    /// <summary>Each file named by the record as the commit would leave it: from its temporary, or empty when erased.</summary>
    private void ReadUnfinished(SaveJournal journal)
    {
        foreach (var name in journal.Erase)
        {
            _unfinishedValues[name] = [];
        }

        foreach (var name in journal.Write)
        {
            var temporary = Path.Combine(_path, name + Temporary);
            if (PlainFile.Oddity(temporary) is null && File.Exists(temporary) && SaveJson.Read(temporary) is { } values)
            {
                _unfinishedValues[name] = values;
            }
            else
            {
                // It has taken its file's place already.
                _unfinishedValues.Remove(name);
            }
        }
    }

    private void WriteTemporary(string name, Dictionary<string, JsonElement> values)
    {
        ClearTemporary(name);
        Step("create", name + Temporary);
        using var stream = new FileStream(Path.Combine(_path, name + Temporary), FileMode.CreateNew, FileAccess.Write, FileShare.None);
        Step("write", name + Temporary);
        SaveJson.Write(stream, values);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Writes the record whole, and in one rename makes the commit happen.</summary>
    private void Record(SaveJournal journal)
    {
        var path = Path.Combine(_path, SaveJournal.FileName);
        ClearTemporary(SaveJournal.FileName);
        Step("create", SaveJournal.FileName + Temporary);
        using (var stream = new FileStream(path + Temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            journal.WriteTo(stream);
            stream.Flush(flushToDisk: true);
        }

        MakeWay(path, path + Damaged);
        Step("commit", SaveJournal.FileName);
        File.Move(path + Temporary, path, overwrite: true);
        _unfinished = journal;
    }

    /// <summary>
    /// Carries out the recorded commit, if there is one, and removes its record. Each step can be taken again: a temporary that is
    /// gone has taken its file's place, and so its file was erased already if it was to be.
    /// </summary>
    private void Finish()
    {
        if (_unfinished is not { } journal)
        {
            return;
        }

        foreach (var name in journal.Erase)
        {
            var path = Path.Combine(_path, name);
            var isWritten = Array.IndexOf(journal.Write, name) >= 0;
            if (isWritten && !File.Exists(path + Temporary))
            {
                continue;
            }

            // The backup goes first, as ever: a file with no backup is not brought back from one.
            List<string> traces = [path + Backup, path, .. Directory.GetFiles(_path, $"{name}{Damaged}*")];
            if (!isWritten)
            {
                traces.Add(path + Temporary);
            }

            foreach (var trace in traces)
            {
                // A folder in the way would stop this commit and every later one, and may be the player's.
                if (PlainFile.LinkOrFolder(trace) == "a folder")
                {
                    MakeWay(trace, trace + Damaged);
                    continue;
                }

                Step("delete", Path.GetFileName(trace));
                File.Delete(trace);
            }
        }

        foreach (var name in journal.Write)
        {
            var path = Path.Combine(_path, name);
            if (!File.Exists(path + Temporary))
            {
                continue;
            }

            MakeWay(path, path + Damaged);
            MakeWay(path + Backup, path + DamagedBackup);
            if (File.Exists(path))
            {
                Step("back up", name);
                File.Move(path, path + Backup, overwrite: true);
            }

            Step("rename", name + Temporary);
            File.Move(path + Temporary, path);
        }

        Step("delete", SaveJournal.FileName);
        File.Delete(Path.Combine(_path, SaveJournal.FileName));
        _unfinished = null;
    }

    /// <summary>Removes a file that stands where a temporary is to be made. A link or a folder is set aside, as the player may have put it there.</summary>
    private void ClearTemporary(string name)
    {
        var path = Path.Combine(_path, name + Temporary);
        if (PlainFile.LinkOrFolder(path) is { } oddity)
        {
            Report(LogLevel.Warning, $"{path} is {oddity}, not a file, and {SetAside(path, Path.Combine(_path, name + DamagedTemporary))}.");
        }
        else
        {
            File.Delete(path);
        }
    }

    private void ThrowAwayTemporaries(IReadOnlyList<SaveChange> changes)
    {
        foreach (var name in changes.Select(change => change.FileName).Append(SaveJournal.FileName))
        {
            try
            {
                Step("delete", name + Temporary);
                File.Delete(Path.Combine(_path, name + Temporary));
            }
            catch (Exception exception) when (IsDiskFault(exception))
            {
                // The next commit or start removes it.
            }
        }
    }

    /// <summary>Sets aside a folder that stands where a file is to be renamed, which would stop every save.</summary>
    private void MakeWay(string path, string aside)
    {
        if (Directory.Exists(path))
        {
            if (PlainFile.SetAside(path, aside) is not { } name)
            {
                throw new IOException($"{path} is a folder, not a file, and cannot be set aside.");
            }

            Report(LogLevel.Warning, $"{path} is a folder, not a file, and was set aside as {name}; saving goes on.");
        }
    }

    private void Step(string what, string name)
    {
        if (_onStep is { } onStep)
        {
            onStep($"{what} {name}");
        }
    }

    private void Report(LogLevel level, string message) => _runtime.Write(level, message);

    private static string Damage(string path) => File.Exists(path) && new FileInfo(path).Length > SaveJson.LargestLength ? $"larger than {SaveJson.LargestLength / 1024 / 1024} MB" : "damaged";

    private static string SetAside(string path, string name) => PlainFile.SetAside(path, name) is { } aside ? $"was set aside as {aside}" : "could not be set aside";

    private static bool CanWrite(string folder)
    {
        try
        {
            using var probe = new FileStream(Path.Combine(folder, Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return false;
        }
    }

    private sealed class SaveFolderLostException : Exception;

    private static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // A sharing violation on Windows; EWOULDBLOCK elsewhere.
    private static bool IsHeldByAnother(IOException exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
