using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quenlar.Engine;

/// <summary>Reflection that lets exceptions through as they were thrown.</summary>
internal static class Reflect
{
    public const BindingFlags OwnMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const BindingFlags AnyConstructor = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Func<object, object> Memberwise =
        typeof(object).GetMethod(nameof(MemberwiseClone), OwnMembers)!.CreateDelegate<Func<object, object>>();

    public static T New<T>() where T : class => (T)New(typeof(T));

    /// <summary>Runs the parameterless constructor; a positional record has none and starts out blank.</summary>
    public static object New(Type type) => type.GetConstructor(AnyConstructor, Type.EmptyTypes) is { } constructor
        ? constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null)
        : RuntimeHelpers.GetUninitializedObject(type);

    public static object? Call(MethodInfo method, object? target, params object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    public static object ShallowCopy(object value) => Memberwise(value);

    /// <summary>A type and its bases, the topmost first.</summary>
    public static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Append(type);

    /// <summary>The item type of an array or list; null for anything else.</summary>
    public static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) ? item
        : null;

    /// <summary>Makes the array or list that a member of the given type holds.</summary>
    public static object NewList(Type type, IReadOnlyList<object?> items)
    {
        var itemType = ItemType(type)!;
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            array.SetValue(items[i], i);
        }

        return type.IsArray ? array : Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType), [array])!;
    }
}
