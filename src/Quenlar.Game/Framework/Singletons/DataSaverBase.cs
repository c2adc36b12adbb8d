namespace Quenlar.Game.Framework.Singletons;

/// <summary>A manager that loads its values once and writes them whenever the application is paused.</summary>
public abstract class DataSaverBase<T> : SingletonComponent<T>, IDataSaver, ISavedState where T : DataSaverBase<T>
{
    private bool _isLoaded;

    public override void Initialize()
    {
        base.Initialize();
        LoadData();
        _isLoaded = true;
    }

    public abstract void SaveData();

    public abstract void LoadData();

    public virtual void Reload() => LoadData();

    protected override void OnPause(bool isPaused)
    {
        // A store that lies in the scene but was never asked for would write its blank values over the player's.
        if (isPaused && _isLoaded)
        {
            SaveData();
        }
    }
}
