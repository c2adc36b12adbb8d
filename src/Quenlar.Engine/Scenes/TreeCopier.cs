/*
 * Duplicates a scene object with its children and components in two passes. CopyStructure first
 * builds the new objects and components and enters each original with its twin in _counterparts.
 * Only then does Copy fill in the marked members through CopyValue, so that a reference to a part
 * further on in the tree already finds its twin, while a reference that leads out of the tree
 * stays as it is. An instance serves one copy; the field lists found for each type are kept for
 * later ones.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Quenlar.Engine.Content.Loading;

namespace Quenlar.Engine.Scenes;

/// <summary>Copies a tree of objects and their marked members, pointing references within the tree at the copy.</summary>
internal sealed class TreeCopier
{
    // Null for a type whose values are shared rather than copied.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]?> DeepFieldsByType = new();

    /// <summary>
    /// Compared by reference, so that two objects that merely equal each other still get a copy
    /// each.
    /// </summary>
    private readonly Dictionary<object, object> _counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];
    private readonly Dictionary<object, string>? _places = ContentLoader.Current.Places;

    /// <summary>The copy is not yet in the scene.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyStructure(original);
        foreach (var (from, to) in copier._components)
        {
            foreach (var member in DataMembers.Of(from.GetType()))
            {
                member.Set(to, copier.CopyValue(member.Get(from)));
            }
        }

        return copy;
    }

    /// <summary>
    /// This judges a declared type. A field declared as object or as an interface is not shared
    /// here, and CopyValue asks again with the type of the actual value.
    /// </summary>
    private static bool IsShared(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string)
        || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(MemberInfo)) || type.IsDefined(typeof(ImmutableAttribute));

    private static FieldInfo[]? DeepFields(Type type) => DeepFieldsByType.GetOrAdd(type, static type =>
    {
        if (IsShared(type))
        {
            return null;
        }

        var all = Reflect.Lineage(type).SelectMany(each => each.GetFields(Reflect.OwnMembers));
        FieldInfo[] deep = [.. all.Where(field => field.FieldType.IsValueType ? DeepFields(field.FieldType) is not null : !IsShared(field.FieldType))];
        // A struct of an int and a string has nothing to copy and gives null. A class with the
        // same fields gives an empty array, since it still needs an instance of its own.
        return type.IsValueType && deep.Length == 0 ? null : deep;
    });

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Runtime, original.Name, isTemplate: false) { Layer = original.Layer };
        copy.SetActive(original.ActiveSelf);
        copy.Transform.SetLocalPose(original.Transform.LocalPosition, original.Transform.LocalRotation);
        copy.Transform.LocalScale = original.Transform.LocalScale;
        _counterparts[original] = copy;
        _counterparts[original.Transform] = copy.Transform;
        if (_places is not null && _places.TryGetValue(original, out var place))
        {
            _places[copy] = place;
        }

        foreach (var component in original.Components)
        {
            var counterpart = copy.Attach(component.GetType());
            _counterparts[component] = counterpart;
            _components.Add((component, counterpart));
        }

        for (var i = 0; i < original.Transform.ChildCount; i++)
        {
            // The call has already set the child's local pose, which must survive the move under
            // its new parent.
            CopyStructure(original.Transform.GetChild(i).Object).Transform.SetParent(copy.Transform, keepWorldPose: false);
        }

        return copy;
    }

    /// <summary>
    /// The order matters: parts of the scene are looked up before DeepFields could send them on to
    /// be copied as plain records. Delegates are dropped, so the copy does not call handlers bound
    /// to the original.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or Delegate => null,
        SceneObject or Transform or Component => _counterparts.GetValueOrDefault(value, value),
        _ when DeepFields(value.GetType()) is null => value,
        _ when _counterparts.TryGetValue(value, out var known) => known,
        Array array => CopyArray(array),
        IDictionary map => CopyMap(map),
        _ => CopyRecord(value),
    };

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        var itemType = original.GetType().GetElementType()!;
        // Clone is enough for an int[]; items that may hold references are replaced one by one.
        if (!itemType.IsValueType || DeepFields(itemType) is not null)
        {
            for (var i = 0; i < copy.Length; i++)
            {
                copy.SetValue(CopyValue(copy.GetValue(i)), i);
            }
        }

        return copy;
    }

    private IDictionary CopyMap(IDictionary original)
    {
        var copy = (IDictionary)Reflect.New(original.GetType());
        foreach (DictionaryEntry entry in original)
        {
            // Keys are copied too, so a map keyed by components of the tree ends up keyed by their
            // twins.
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        }

        return copy;
    }

    private object CopyRecord(object original)
    {
        // Entered before its fields are followed, so that a cycle ends: if A holds B and B holds
        // A, the second visit to A finds this copy.
        var copy = _counterparts[original] = Reflect.ShallowCopy(original);
        foreach (var field in DeepFields(original.GetType())!)
        {
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        }

        return copy;
    }
}
