namespace Quenlar.Game.Framework.Singletons;

/// <summary>
/// A manager that loads its values once and puts them into the saves whenever they change, and again whenever the application is
/// paused. The saves reach the disk within a second, all that changed in a frame together, so that a crash never loses more than that
/// and never keeps part of a change.
/// </summary>
public abstract class DataSaverBase<T> : SingletonComponent<T>, IDataSaver, ISavedState where T : DataSaverBase<T>
{
    private bool _isLoaded;
    private bool _isLoading;

    public override void Initialize()
    {
        base.Initialize();
        Load();
        _isLoaded = true;
    }

    public abstract void SaveData();

    public abstract void LoadData();

    public virtual void Reload() => Load();

    /// <summary>Saved at once, so that the write at the end of the frame takes it with the rest of the change.</summary>
    protected void SaveNow()
    {
        if (_isLoaded && !_isLoading)
        {
            SaveData();
        }
    }

    protected override void OnPause(bool isPaused)
    {
        // A store that lies in the scene but was never asked for would write its blank values over the player's.
        if (isPaused && _isLoaded)
        {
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
