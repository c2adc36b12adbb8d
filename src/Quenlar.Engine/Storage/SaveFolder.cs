using System.Text.Json;

namespace Quenlar.Engine.Storage;

/// <summary>What must happen to one file: erase all trace of it, write these values, or both in that order.</summary>
internal sealed record SaveChange(string FileName, bool EraseFirst, Dictionary<string, JsonElement>? Values);

/// <summary>The save files on disk, with their backups, held against other copies of the game.</summary>
internal sealed class SaveFolder : IDisposable
{
    private const string SaveExtension = ".es3";
    private const string Backup = ".bak";
    private const string Temporary = ".tmp";
    private const string Damaged = ".damaged";
    private const string DamagedBackup = Damaged + "-backup";

    private readonly string _path;
    private readonly FileStream? _lock;

    public SaveFolder(string path)
    {
        _path = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(_path);
            _lock = new FileStream(Path.Combine(_path, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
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
        var isThere = File.Exists(path);
        isFromBackup = false;
        if (isThere && SaveJson.Read(path) is { } values)
        {
            return values;
        }

        var backup = File.Exists(path + Backup) ? SaveJson.Read(path + Backup) : null;
        isFromBackup = backup is not null;

        // A damaged backup left in place would be written over by the next one.
        var isBackupDamaged = !isFromBackup && File.Exists(path + Backup);
        if (isThere)
        {
            var remedy = isFromBackup ? "its backup is used instead"
                : isBackupDamaged ? $"its backup is damaged too and {SetAside(path + Backup, path + DamagedBackup)}, so it starts empty"
                : "there is no usable backup, so it starts empty";
            Log.Error($"The save file {path} is damaged and {SetAside(path, path + Damaged)}; {remedy}.");
        }
        else if (isBackupDamaged)
        {
            Log.Error($"The save file {path} is missing, and its backup is damaged and {SetAside(path + Backup, path + DamagedBackup)}; it starts empty.");
        }

        return backup ?? [];
    }

    /// <summary>Safe on any thread. The changes reach the disk one after the other, each file whole, so a crash leaves the first few.</summary>
    /// <returns>What went wrong, or null.</returns>
    public string? Write(IReadOnlyList<SaveChange> changes)
    {
        try
        {
            Directory.CreateDirectory(_path);
            foreach (var change in changes)
            {
                Commit(change);
            }

            return null;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return exception.Message;
        }
    }

    public void Dispose() => _lock?.Dispose();

    private void Commit(SaveChange change)
    {
        var path = Path.Combine(_path, change.FileName);
        if (change.EraseFirst)
        {
            // The backup goes first: left alone by a crash, it would bring the deleted data back.
            string[] traces = [path + Backup, path, path + Temporary, .. Directory.GetFiles(_path, $"{change.FileName}{Damaged}*")];
            Array.ForEach(traces, File.Delete);
        }

        if (change.Values is null)
        {
            return;
        }

        using (var stream = File.Create(path + Temporary))
        {
            SaveJson.Write(stream, change.Values);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(path + Temporary, path, path + Backup);
        }
        else
        {
            File.Move(path + Temporary, path);
        }
    }

    private static string SetAside(string path, string name)
    {
        var aside = name;
        for (var number = 2; File.Exists(aside); number++)
        {
            aside = name + number;
        }

        try
        {
            File.Move(path, aside);
            return $"was set aside as {Path.GetFileName(aside)}";
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return "could not be set aside";
        }
    }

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
