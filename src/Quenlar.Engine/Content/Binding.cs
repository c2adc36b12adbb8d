/*
 * Turns text such as Door.Open(2) into calls found by reflection, and makes them in order on
 * Invoke. Reading settles class, method, arguments and any named target once, so a misspelt name
 * fails there. A call without a path has its target looked up anew each time. Invoke and Check
 * share that lookup, so a check searches where the call will.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Quenlar.Engine.Content.Loading;

namespace Quenlar.Engine.Content;

/// <summary>Calls of public operations that content has chosen, for a button, a timeline signal or an animation event.</summary>
public sealed partial class Binding : IContentValue<Binding>
{
    private Call[] _calls = [];

    public bool IsEmpty => _calls.Length == 0;

    public static Binding Read(ContentValue value) => new() { _calls = [.. value.Items.Select(ReadCall)] };

    /// <param name="context">Where the search for the nearest component starts, for a call that names no object.</param>
    public void Invoke(SceneObject? context)
    {
        foreach (var call in _calls)
        {
            try
            {
                // The named object wins, then the nearest component. The static Instance property
                // is read only if both are lacking, since its getter may create the object.
                var target = call.Method.IsStatic ? null : call.Target ?? Nearest(call.Class, context) ?? InstanceOf(call.Class)?.GetValue(null);
                if (target is null && !call.Method.IsStatic)
                {
                    Log.Error($"{call.Location}: there is no {call.Class.Name} to call {call.Method.Name} on", context);
                }
                else if (target is not Component { Exists: false })
                {
                    // A component whose Exists is false is passed over without an error.
                    Reflect.Call(call.Method, target, call.Arguments);
                }
            }
            catch (Exception exception)
            {
                // Caught inside the loop, so that one failing call does not keep the later ones
                // from running.
                Log.Exception(exception, context);
            }
        }
    }

    /// <summary>Reports the calls that would find nothing to act on from the given object.</summary>
    public void Check(SceneObject context, Action<string> report)
    {
        foreach (var call in _calls.Where(call => !call.Method.IsStatic && call.Target is null))
        {
            // Asks only whether the Instance property exists and does not read it.
            if (Nearest(call.Class, context) is null && InstanceOf(call.Class) is null)
            {
                report($"there is no {call.Class.Name} near {context.Path} to call {call.Method.Name} on");
            }
        }
    }

    /// <summary>The components that the calls would act on from the given object; no singleton, since asking creates none.</summary>
    public IEnumerable<Component> TargetsFrom(SceneObject context) =>
        _calls.Where(call => !call.Method.IsStatic).Select(call => call.Target ?? Nearest(call.Class, context)).OfType<Component>();

    private static Call ReadCall(ContentValue value)
    {
        var parts = Syntax().Match(value.Text) is { Success: true } match
            ? match.Groups
            : throw value.Mistake($"expected Component.Operation or path:Component.Operation(argument), not '{value.Text}'");
        var (className, name) = (parts["class"].Value, parts["name"].Value);
        var type = ContentTypes.Find(className) ?? throw value.Unknown("class", className, ContentTypes.NamesOf(typeof(Component)));
        // Empty pieces are dropped, so Door.Open and Door.Open() both give no arguments, and no
        // argument can hold a comma.
        var written = parts["arguments"].Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

        var methods = type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy);
        // Of the overloads that accept the count, the one with the fewest parameters wins: one
        // argument picks Open(int) over Open(int, bool = true).
        var method = methods.Where(each => each.Name == name && Takes(each, written.Length)).MinBy(each => each.GetParameters().Length)
            ?? throw value.Mistake($"{className} has no public operation '{name}' that takes {written.Length} argument(s)");
        var arguments = method.GetParameters().Select((each, i) => i < written.Length ? value.Scalar(written[i]).As(each.ParameterType) : each.DefaultValue);
        var target = parts["path"].Success ? (Component)ReferenceReader.Read(value.Scalar(parts["path"].Value), type) : null;

        var call = new Call(value.Location, type, method, [.. arguments], target);
        var loader = ContentLoader.Current;
        if (value.Owner is { } owner && !loader.Partials.Contains(owner.Transform.Root.Object))
        {
            // Queued rather than run at once, as the objects around the owner may not be loaded
            // yet. Partial templates are skipped, since what they call may lie in the template
            // that uses them.
            loader.Checks?.Enqueue((value, () => new Binding { _calls = [call] }.Check(owner, what => throw value.Mistake(what))));
        }

        return call;
    }

    /// <summary>
    /// Open(int, bool = true) takes one or two arguments, but not none or three.
    /// </summary>
    private static bool Takes(MethodInfo method, int count) =>
        !method.IsGenericMethod && method.GetParameters() is var all && count <= all.Length && all.Skip(count).All(each => each.IsOptional);

    /// <summary>On the object or above it, or else anywhere below one of those.</summary>
    private static Component? Nearest(Type type, SceneObject? context)
    {
        var above = context?.SelfAndAncestors() ?? [];
        // Subtrees are searched from the object's own outwards, so a closer relative is found
        // first. They overlap, which does not matter as only the first match is taken.
        return above.Concat(above.SelectMany(each => each.SelfAndDescendants())).SelectMany(each => each.Components).FirstOrDefault(type.IsInstanceOfType);
    }

    private static PropertyInfo? InstanceOf(Type type) =>
        type.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy);

    /// <summary>
    /// A path cannot hold a bracket, so the colon in Door.Open(a:b) stays in the argument.
    /// </summary>
    [GeneratedRegex(@"^((?<path>[^:(]+):)?(?<class>\w+)\.(?<name>\w+)(\((?<arguments>.*)\))?$")]
    private static partial Regex Syntax();

    private sealed record Call(string Location, Type Class, MethodInfo Method, object?[] Arguments, Component? Target);
}
