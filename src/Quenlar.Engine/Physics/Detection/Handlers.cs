/*
 * Delivers physics news to components. The listener is the collider's own object or, if that holds
 * no physics handler, the object of its body; its components of the wanted handler type are then
 * called in list order. Exist picks the listener in the same way, so it asks the object that Call
 * would tell.
 */
namespace Quenlar.Engine.Physics.Detection;

/// <summary>Finds and calls the components that listen to a collider.</summary>
internal static class Handlers
{
    public static bool Exist<THandler>(ColliderProxy collider) => Has<THandler>(ListenerOf(collider));

    public static void Call<THandler, TNews>(ColliderProxy collider, TNews news, Action<THandler, TNews> call)
    {
        var listener = ListenerOf(collider);
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is THandler handler && components[i].Exists)
            {
                // An exception is logged here, so the components after the failing one are still
                // called.
                try
                {
                    call(handler, news);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, listener);
                }
            }
        }
    }

    /// <summary>Tells both sides of a parting, unless one of them is gone; an inactive object hears nothing.</summary>
    public static void CallParted<THandler, TNews>(in ColliderPair pair, TNews toFirst, TNews toSecond, Action<THandler, TNews> call)
    {
        if (!pair.First.Collider.Exists || !pair.Second.Collider.Exists)
        {
            return;
        }

        if (pair.First.Collider.Object.ActiveInHierarchy)
        {
            Call(pair.First, toFirst, call);
        }

        // Checked only now, so a second object that the first one's handler has just deactivated
        // hears nothing.
        if (pair.Second.Collider.Object.ActiveInHierarchy)
        {
            Call(pair.Second, toSecond, call);
        }
    }

    private static SceneObject ListenerOf(ColliderProxy collider)
    {
        var own = collider.Collider.Object;
        // A handler of any kind keeps the news here: one that hears only contacts stops trigger
        // news from reaching the body.
        return Has<IPhysicsHandler>(own) ? own : collider.Collider.Body?.Object ?? own;
    }

    private static bool Has<THandler>(SceneObject listener)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is THandler)
            {
                return true;
            }
        }

        return false;
    }
}
