/*
 * Loads the asset named after its class on first use and keeps it in the runtime's InstanceHolder.
 */
namespace Quenlar.Game.Framework.Singletons;

/// <summary>A settings asset that is loaded by its class name.</summary>
public abstract class ScriptableSingleton<T> : Asset where T : ScriptableSingleton<T>, new()
{
    public static string ScriptableName => typeof(T).Name;

    public static T Instance => InstanceHolder<T>.Current.Value ??= Load();

    private static T Load()
    {
        if (Assets.Load<T>(ScriptableName) is { } settings)
        {
            return settings;
        }

        Log.Error("Can't find resource of " + ScriptableName);
        // Kept like a loaded asset, so later reads neither retry nor log again.
        return new T();
    }
}
