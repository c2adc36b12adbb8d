using System.Text.Json;

namespace Quenlar.Engine.Storage;

/// <summary>What must happen to one file: erase all trace of it, write these values, or both in that order.</summary>
internal sealed record SaveChange(string FileName, bool EraseFirst, Dictionary<string, JsonElement>? Values);

/// <summary>
/// The save files on disk, with their backups, held against other copies of the game. The changes to any number of files reach the
/// disk in one commit, whole or not at all: each file's temporary is written, then a record that names them all, then the
/// temporaries take their files' places and the record goes. A commit cut short after its record is carried out when the folder
/// is opened again, and one cut short before it is thrown away.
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
    private readonly FileStream? _lock;

    // A commit whose record is on the disk, and whose files have not all taken their places yet.
    private SaveJournal? _unfinished;

    /// <param name="onStep">Told before each change on the disk, such as "rename PlayerData.es3"; a test stops there as a crash would.</param>
    public SaveFolder(string path, Action<string>? onStep = null)
    {
        _path = Path.GetFullPath(path);
        _onStep = onStep;
        try
        {
            Directory.CreateDirectory(_path);
            _lock = Hold(_path);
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
            // A folder that cannot be written can still be read, and the first failed write reports it.
            return;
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
            _lock.Dispose();
            throw;
        }
    }

    /// <summary>The save files of which anything is on the disk, if only a backup.</summary>
    public string[] ListSaveFiles()
    {
        try
        {
            return [.. Directory.GetFiles(_path, $"*{SaveExtension}*").Select(path => Path.GetFileName(path)).Select(WithoutSuffix)];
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
            Report(LogLevel.Error, $"The save file {path} is {oddity ?? "damaged"} and {SetAside(path, path + Damaged)}; {remedy}.");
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
        try
        {
            Directory.CreateDirectory(_path);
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

            Record(new SaveJournal([.. erased], [.. written]));
            Finish();
            return null;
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
            _unfinished = SaveJournal.Read(path);
            if (_unfinished is null)
            {
                Report(LogLevel.Warning, $"The record of the last save in {path} cannot be read, so that save is thrown away.");
                Step("delete", SaveJournal.FileName);
                File.Delete(path);
            }

            Finish();
        }

        // What is left belongs to no commit.
        foreach (var temporary in Directory.GetFileSystemEntries(_path, $"*{Temporary}"))
        {
            var name = Path.GetFileName(temporary)[..^Temporary.Length];
            if (name == SaveJournal.FileName || name.EndsWith(SaveExtension, StringComparison.OrdinalIgnoreCase) || name == Saves.PreferencesFileName)
            {
                ClearTemporary(name);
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
            Report(LogLevel.Warning, $"{path} is a folder, not a file, and {SetAside(path, aside)}; saving goes on.");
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

    private static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // A sharing violation on Windows; EWOULDBLOCK elsewhere.
    private static bool IsHeldByAnother(IOException exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
