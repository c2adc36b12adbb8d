namespace Quenlar.Game.Framework.Singletons;

/// <summary>A manager that is found in the scene, copied from its template or made empty on first use, and then kept for good.</summary>
public abstract class SingletonComponent<T> : Component, IInitable where T : SingletonComponent<T>
{
    public const string ResourcesPath = "Prefabs/";

    public static T Instance => InstanceHolder<T>.Current.Value ?? CreateSceneObject();

    /// <summary>Asking never creates the instance.</summary>
    public static bool HasInstance => InstanceHolder<T>.Current.Value is not null;

    public virtual void Initialize() { }

    /// <summary>Called on <see cref="Instance"/> to have it created at a known moment.</summary>
    public virtual void DummyCall() { }

    private static T CreateSceneObject()
    {
        var name = typeof(T).Name;
        var instance = Scene.Find(name)?.Get<T>()
            ?? Assets.Load<T>(ResourcesPath + name)?.Object.CopyInactive().Get<T>()
            ?? CreateEmpty(name);

        // Known before any of its hooks run, since they may well ask for it.
        InstanceHolder<T>.Current.Value = instance;
        Scene.KeepAcrossLoads(instance.Object);
        instance.Object.SetActive(true);
        instance.Initialize();
        return instance;
    }

    private static T CreateEmpty(string name)
    {
        var owner = new SceneObject(name);
        owner.SetActive(false);
        return (T)owner.Add(typeof(T));
    }
}
