/*
 * Finds or adds handlers on a single object that the current runtime's State holds, so a second
 * request for a type returns the component added by the first.
 */
namespace Quenlar.ResourcesFramework;

/// <summary>Keeps resource handlers together on one lasting object.</summary>
public static class ResourceHandlerCreator
{
    public static SceneObject HandlersRoot =>
        Runtime.Current.Get<State>().handlersRoot ??= new SceneObject("ResourceHandlers").Add<PersistentSceneObject>().Object;

    public static H GetHandler<H>() where H : ResourceSingleton<H>, new() => HandlersRoot.Get<H>() ?? HandlersRoot.Add<H>();

    private sealed class State
    {
        public SceneObject? handlersRoot;
    }
}
