namespace Quenlar.Game.Framework.Singletons;

/// <summary>
/// A manager that loads its values once and puts them into the saves whenever they change, and again whenever the application is
/// paused. The saves reach the disk within a second, in the order they were made, so that a crash never loses more than that.
/// </summary>
public abstract class DataSaverBase<T> : SingletonComponent<T>, IDataSaver, ISavedState where T : DataSaverBase<T>
{
    private bool _isLoaded;
    private bool _isLoading;
    private bool _isSaveDue;

    public override void Initialize()
    {
        base.Initialize();
        Load();
        _isLoaded = true;
    }

    public abstract void SaveData();

    public abstract void LoadData();

    public virtual void Reload() => Load();

    /// <summary>For a gain: saved at once, so that it reaches the disk ahead of whatever the same change saves after it.</summary>
    protected void SaveNow()
    {
        if (_isLoaded && !_isLoading)
        {
            SaveData();
        }
    }

    /// <summary>For a cost: saved at the end of the frame, so that it reaches the disk after whatever it paid for.</summary>
    protected void SaveAtFrameEnd() => _isSaveDue |= _isLoaded && !_isLoading;

    protected override void OnLateUpdate()
    {
        if (_isSaveDue)
        {
            _isSaveDue = false;
            SaveData();
        }
    }

    protected override void OnPause(bool isPaused)
    {
        // A store that lies in the scene but was never asked for would write its blank values over the player's.
        if (isPaused && _isLoaded)
        {
            _isSaveDue = false;
            SaveData();
        }
    }

    private void Load()
    {
        _isLoading = true;
        try
        {
            LoadData();
        }
        finally
        {
            _isLoading = false;
        }
    }
}
