namespace Quenlar.Game.Framework.Singletons;

/// <summary>A plain object that is created and initialised on first use.</summary>
public abstract class Singleton<T> : IInitable where T : Singleton<T>, new()
{
    public static T Instance => InstanceHolder<T>.Current.Value ?? Create();

    public virtual void Initialize() { }

    /// <summary>Called on <see cref="Instance"/> to have it created at a known moment.</summary>
    public void DummyCall() { }

    private static T Create()
    {
        var instance = InstanceHolder<T>.Current.Value = new T();
        instance.Initialize();
        return instance;
    }
}
