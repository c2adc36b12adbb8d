/*
 * Lets a track drive a named property or field of a component. Open finds the component by type
 * name and the member by its own name, then tries the supported types in turn until one is exactly
 * the member's type. Reflection is needed just for opening: the channel keeps a delegate for
 * writing, along with the function that unpacks the mixed Vector4 into the member's type.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Quenlar.Engine.Animation;

/// <summary>Opens channels on the properties and fields of components.</summary>
internal static class MemberChannels
{
    /// <summary>
    /// Case is ignored and non-public members count, so 'glow' finds a property Glow or a private
    /// field _glow.
    /// </summary>
    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.IgnoreCase;

    public static Channel? Open(Transform transform, TrackTarget target, out string fault)
    {
        // Base types count too, so a track that names a base class finds a component derived from
        // it. The first match in component order wins.
        var component = transform.Object.Components.FirstOrDefault(each => Lineage(each).Any(type => type.Name == target.Component));
        if (component is null)
        {
            fault = $"{transform.Object.Name} has no {target.Component}";
            return null;
        }

        // Set before the attempts and left set when one succeeds, so callers must test the
        // returned channel for null, not this text.
        fault = $"{target.Component} has no number, vector, colour or switch called '{target.Member}'";
        var member = FindMember(component, target.Member);
        // At most one attempt can match, so their order does not affect the result. Single numbers
        // fill all four axes and are read back from X; a mixed 2.7 becomes 3 for an int, and a
        // switch is on from 0.5.
        return Open<float>(component, member, value => new Vector4(value), value => value.X)
            ?? Open<int>(component, member, value => new Vector4(value), value => (int)MathF.Round(value.X))
            ?? Open<bool>(component, member, value => new Vector4(value ? 1 : 0), value => value.X >= 0.5f)
            ?? Open<Vector2>(component, member, value => new Vector4(value, 0, 0), value => value.AsVector2())
            ?? Open<Vector3>(component, member, value => new Vector4(value, 0), value => value.AsVector3())
            ?? Open<Vector4>(component, member, value => value, value => value)
            ?? Open<Color>(component, member, c => new Vector4(c.R, c.G, c.B, c.A), v => new Color(v.X, v.Y, v.Z, v.W));
    }

    // A property is preferred to its field, since its setter may have work to do.
    private static MemberInfo? FindMember(Component component, string name) =>
        Lineage(component).Select(type => type.GetProperty(name, AnyMember))
            .FirstOrDefault(found => found is { CanRead: true, CanWrite: true })
        ?? (MemberInfo?)Lineage(component)
            .Select(type => type.GetField(name, AnyMember) ?? type.GetField("_" + name, AnyMember))
            .FirstOrDefault(found => found is { IsInitOnly: false });

    /// <summary>
    /// Most derived type first. The walk is needed because reflection on a derived type does not
    /// return the private members of its base types.
    /// </summary>
    private static IEnumerable<Type> Lineage(Component component)
    {
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            yield return type;
        }
    }

    /// <summary>
    /// The type must match exactly: a double or an enum gives null, as does a missing member.
    /// </summary>
    private static Channel? Open<T>(Component component, MemberInfo? member, Func<T, Vector4> pack, Func<Vector4, T> unpack)
    {
        switch (member)
        {
            case PropertyInfo property when property.PropertyType == typeof(T):
                // Bound to this component once, so that writing needs neither reflection nor
                // boxing. FindMember lets through only properties with a setter.
                var setter = property.SetMethod!.CreateDelegate<Action<T>>(component);
                return new MemberChannel<T>(component, pack((T)property.GetValue(component)!), setter, unpack);
            case FieldInfo field when field.FieldType == typeof(T):
                // Setting a field by reflection would box the value on every frame.
                var value = Expression.Parameter(typeof(T));
                // The component is built into the compiled code as a constant, so the delegate
                // serves this one component.
                var assignment = Expression.Assign(Expression.Field(Expression.Constant(component), field), value);
                var assign = Expression.Lambda<Action<T>>(assignment, value).Compile();
                return new MemberChannel<T>(component, pack((T)field.GetValue(component)!), assign, unpack);
            default:
                return null;
        }
    }

    private sealed class MemberChannel<T>(Component component, Vector4 rest, Action<T> set, Func<Vector4, T> unpack)
        : Channel(component.Transform, rest)
    {
        public override void Write(Vector4 value)
        {
            // A component can be gone while its object lives on, and Rig checks the object alone.
            if (component.Exists)
            {
                set(unpack(value));
            }
        }
    }
}
