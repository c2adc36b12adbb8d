namespace Quenlar.Game.Framework.Singletons;

/// <summary>Where a runtime keeps its one instance of a singleton.</summary>
internal sealed class InstanceHolder<T> where T : class
{
    public static InstanceHolder<T> Current => Runtime.Current.Get<InstanceHolder<T>>();

    public T? Value { get; set; }
}
