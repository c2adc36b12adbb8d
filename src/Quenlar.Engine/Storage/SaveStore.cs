namespace Quenlar.Engine.Storage;

/// <summary>
/// Holds a runtime's save files and hands their changes to a background write, one write at a time and at most one every
/// <see cref="WriteSeconds"/>. Each write takes every file changed since the last one, at the end of a frame, and commits them
/// together, so a crash at any moment leaves on the disk the saves as they stood at the end of one frame.
/// </summary>
internal sealed class SaveStore : IFrameSystem, IDisposable
{
    /// <summary>Real seconds from the start of one write to the start of the next, so that changes made every frame are written together.</summary>
    public const float WriteSeconds = 0.5f;

    private const float RetrySeconds = 2;

    /// <summary>Real seconds of failing to save, over several tries, after which the player is told.</summary>
    private const float LastingSeconds = 10;

    private readonly Runtime _runtime = Runtime.Current;
    private readonly Dictionary<string, SaveFile> _files = [];
    private readonly List<SaveChange> _writing = [];
    private readonly Func<string?> _write;
    private SaveFolder? _folder;
    private Task<string?>? _writeTask;
    private float _writeIn;
    private float _retryIn;
    private bool _isFailing;
    private float _failingSeconds;

    public SaveStore()
    {
        _write = () => _folder!.Write(_writing);
        _runtime.AddPass(FramePhase.Flush, Flush);
    }

    public FramePhase Phase => FramePhase.FrameEnd;

    /// <summary>Set for good once saving has failed for a while, or has stopped: the player should be told, once.</summary>
    public bool HasLastingFault { get; private set; }

    public void Open() => _folder ??= _runtime.SaveFolder is { } path ? new SaveFolder(path, _runtime.Options.OnSaveStep) : null;

    public SaveFile File(string name)
    {
        if (!_files.TryGetValue(name, out var file))
        {
            if (!SaveJournal.IsSaveName(name))
            {
                throw new ArgumentException($"'{name}' is not the name of a save file: letters, digits, '_' and '-' before .es3.", nameof(name));
            }

            Open();
            _files[name] = file = new SaveFile(name, _folder);
        }

        return file;
    }

    public void DeleteAll()
    {
        Open();

        // Every name is a save file's, so that none can stop this part-way.
        string[] names = [Saves.PreferencesFileName, .. _files.Keys, .. _folder?.ListSaveFiles() ?? []];
        foreach (var name in names)
        {
            File(name).Delete();
        }
    }

    public void Run()
    {
        if (_isFailing && (_failingSeconds += Time.RealDeltaTime) >= LastingSeconds)
        {
            HasLastingFault = true;
        }

        _retryIn -= Time.RealDeltaTime;
        _writeIn -= Time.RealDeltaTime;
        if (_writeTask is { IsCompleted: true })
        {
            FinishWrite();
        }

        if (_writeTask is null && _retryIn <= 0 && _writeIn <= 0 && TakeChanges())
        {
            _writeIn = WriteSeconds;
            _writeTask = Task.Run(_write);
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
            Settle(_write());
        }
    }

    /// <summary>Every file changed since the last write, as it stands now.</summary>
    private bool TakeChanges()
    {
        if (_folder is null or { IsLost: true })
        {
            return false;
        }

        foreach (var file in _files.Values)
        {
            if (file.IsChanged)
            {
                _writing.Add(file.TakeChange());
            }
        }

        return _writing.Count > 0;
    }

    private void FinishWrite()
    {
        if (_writeTask is { } write)
        {
            _writeTask = null;
            Settle(write.GetAwaiter().GetResult());
        }
    }

    private void Settle(string? fault)
    {
        if (_folder is { IsLost: true })
        {
            // Another copy may be saving there now, and each would write over the other's progress.
            Log.Error($"Progress is no longer saved in this run. {fault} Close any other copy, then start the game again to go on saving.");
            HasLastingFault = true;
            _writing.Clear();
            return;
        }

        if (fault is not null)
        {
            if (!_isFailing)
            {
                Log.Error($"Progress cannot be saved at the moment; the game goes on and keeps trying. {fault}");
            }

            // What could not be written goes again with whatever has changed since, in one commit, so nothing reaches the disk apart from it.
            _retryIn = RetrySeconds;
            foreach (var change in _writing)
            {
                _files[change.FileName].Retry(change);
            }
        }

        _isFailing = fault is not null;
        _failingSeconds = _isFailing ? _failingSeconds : 0;
        _writing.Clear();
    }
}
