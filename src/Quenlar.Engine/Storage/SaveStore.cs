namespace Quenlar.Engine.Storage;

/// <summary>
/// Holds a runtime's save files and hands their changes to a background write, one write at a time and at most one every
/// <see cref="WriteSeconds"/>. The files are written in the order in which they were changed, each one whole, so a crash at
/// any moment leaves on the disk the state of the saves after some number of their changes, in the order they were made.
/// </summary>
internal sealed class SaveStore : IFrameSystem, IDisposable
{
    /// <summary>Real seconds from the start of one write to the start of the next, so that changes made every frame are written together.</summary>
    public const float WriteSeconds = 0.5f;

    private const float RetrySeconds = 2;

    private readonly Runtime _runtime = Runtime.Current;
    private readonly Dictionary<string, SaveFile> _files = [];

    // The files changed since the last snapshot, in the order of their first change.
    private readonly List<SaveFile> _changing = [];

    // Snapshots waiting for the disk, in the order they must reach it.
    private readonly List<SaveChange> _changes = [];
    private List<SaveChange> _writing = [];
    private SaveFolder? _folder;
    private Task<string?>? _write;
    private float _writeIn;
    private float _retryIn;
    private bool _isFailing;

    public SaveStore() => _runtime.AddPass(FramePhase.Flush, Flush);

    public FramePhase Phase => FramePhase.FrameEnd;

    public void Open() => _folder ??= _runtime.SaveFolder is { } path ? new SaveFolder(path) : null;

    public SaveFile File(string name)
    {
        if (!_files.TryGetValue(name, out var file))
        {
            if (name is "" or "." or ".." || name.AsSpan().ContainsAny('/', '\\', ':'))
            {
                throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));
            }

            Open();
            _files[name] = file = new SaveFile(name, _folder, Changing);
        }

        return file;
    }

    public void DeleteAll()
    {
        Open();
        string[] names = [Saves.PreferencesFileName, .. _files.Keys, .. _folder?.ListSaveFiles() ?? []];
        foreach (var name in names)
        {
            File(name).Delete();
        }
    }

    public void Run()
    {
        _retryIn -= Time.RealDeltaTime;
        _writeIn -= Time.RealDeltaTime;
        if (_write is { IsCompleted: true })
        {
            FinishWrite();
        }

        if (_write is null && _retryIn <= 0 && _writeIn <= 0 && TakeChanges())
        {
            _writeIn = WriteSeconds;
            _write = Task.Run(WriteChanges);
        }
    }

    public void Dispose()
    {
        Flush();
        _folder?.Dispose();
    }

    private void Flush()
    {
        FinishWrite();
        if (TakeChanges())
        {
            Settle(WriteChanges());
        }
    }

    /// <summary>Just before a file changes.</summary>
    private void Changing(SaveFile file)
    {
        if (_folder is null || (_changing.Count > 0 && _changing[^1] == file))
        {
            return;
        }

        // Written whole, this file would carry this change to the disk ahead of the files changed after its last one.
        if (file.IsChanged)
        {
            Snapshot();
        }

        _changing.Add(file);
    }

    private void Snapshot()
    {
        foreach (var file in _changing)
        {
            _changes.Add(file.TakeChange());
        }

        _changing.Clear();
    }

    private bool TakeChanges()
    {
        Snapshot();
        if (_changes.Count == 0)
        {
            return false;
        }

        _writing = [.. _changes];
        _changes.Clear();
        return true;
    }

    private string? WriteChanges() => _folder!.Write(_writing);

    private void FinishWrite()
    {
        if (_write is { } write)
        {
            _write = null;
            Settle(write.GetAwaiter().GetResult());
        }
    }

    private void Settle(string? fault)
    {
        if (fault is not null)
        {
            if (!_isFailing)
            {
                Log.Error($"Progress cannot be saved at the moment; the game goes on and keeps trying. {fault}");
            }

            _retryIn = RetrySeconds;

            // What could not be written goes to the disk again first, ahead of what changed meanwhile.
            var again = new List<SaveFile>();
            foreach (var change in _writing.Concat(_changes))
            {
                var file = _files[change.FileName];
                file.Retry(change);
                if (!again.Contains(file))
                {
                    again.Add(file);
                }
            }

            again.AddRange(_changing.Where(file => !again.Contains(file)));
            _changes.Clear();
            _changing.Clear();
            _changing.AddRange(again);
        }

        _isFailing = fault is not null;
        _writing = [];
    }
}
