namespace Quenlar.Engine.Storage;

/// <summary>Holds a runtime's save files and hands their changes to a background write, one write at a time.</summary>
internal sealed class SaveStore : IFrameSystem, IDisposable
{
    private const float RetrySeconds = 2;

    private readonly Runtime _runtime = Runtime.Current;
    private readonly Dictionary<string, SaveFile> _files = [];
    private readonly List<SaveChange> _changes = [];
    private SaveFolder? _folder;
    private Task<string?>? _write;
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
            _files[name] = file = new SaveFile(name, _folder);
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
        if (_write is { IsCompleted: true })
        {
            FinishWrite();
        }

        if (_write is null && _retryIn <= 0 && TakeChanges())
        {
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

    private bool TakeChanges()
    {
        foreach (var file in _files.Values)
        {
            if (file.IsChanged && _folder is not null)
            {
                _changes.Add(file.TakeChange());
            }
        }

        return _changes.Count > 0;
    }

    private string? WriteChanges() => _folder!.Write(_changes);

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
            foreach (var change in _changes)
            {
                _files[change.FileName].Retry(change);
            }
        }

        _isFailing = fault is not null;
        _changes.Clear();
    }
}
