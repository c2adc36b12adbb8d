using System.Collections.Concurrent;

namespace Quenlar.Engine.Scenes;

/// <summary>A component's hooks; each is its method's name without "On".</summary>
internal enum Hook
{
    // Run while the component is enabled.
    PhysicsStep,
    Update,
    LateUpdate,

    // Run while its object is active.
    Pause,
    Focus,
    Quit,
    DrawDebug,

    // Run when something happens to it.
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    ParentChanged,
    LayerChanged,
}

/// <summary>The hooks that a component class overrides, so that it pays nothing for the others.</summary>
internal readonly struct HookSet(int bits)
{
    private static readonly ConcurrentDictionary<Type, HookSet> ByType = new();

    public static HookSet Of(Type type) => ByType.GetOrAdd(type, static type =>
    {
        var classes = Reflect.Lineage(type).Where(each => each.IsSubclassOf(typeof(Component)));
        var names = classes.SelectMany(each => each.GetMethods(Reflect.OwnMembers)).Select(method => method.Name).ToHashSet();
        return new HookSet(Enum.GetValues<Hook>().Where(hook => names.Contains($"On{hook}")).Sum(hook => 1 << (int)hook));
    });

    public bool Has(Hook hook) => (bits & (1 << (int)hook)) != 0;
}
