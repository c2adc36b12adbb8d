namespace Quenlar.ResourcesFramework;

/// <summary>The base of every saved store of something that the player owns.</summary>
public abstract class ResourceSingleton<H> : DataSaverBase<H> where H : ResourceSingleton<H>;

/// <summary>A saved store that data of type <typeparamref name="A"/> is added to and removed from.</summary>
public abstract class ResourceHandler<U, A> : ResourceSingleton<U> where U : ResourceHandler<U, A>
{
    public abstract void AddResource(A addData);

    public abstract void RemoveResource(A removeData);
}
