namespace Quenlar.Game.Framework.Links;

/// <summary>Something that is loaded on demand and released again.</summary>
public abstract class Asset : IDisposable
{
    public abstract bool IsLoaded { get; }

    public virtual Asset Copy => this;

    public abstract void Load();

    public abstract void LoadAsync(Action? callback);

    public abstract void Unload();

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Unload();
    }
}
