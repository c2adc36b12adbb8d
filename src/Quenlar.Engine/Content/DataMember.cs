/*
 * Gives content one way to read and write a field or a property of any object by reflection. The
 * constructor settles the route and reads the attributes; Get and Set then follow that route on
 * whatever target they are handed. No target is stored, so DataMembers can cache one instance per
 * member for all objects of a type.
 */
using System.Collections;
using System.Reflection;

namespace Quenlar.Engine.Content;

/// <summary>A field or property that content can fill.</summary>
public sealed class DataMember
{
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    internal DataMember(MemberInfo member)
    {
        Member = member;
        _property = member as PropertyInfo;
        // A null _field means access through the property's accessors; a property without a setter
        // is reached through its backing field instead.
        _field = _property is null ? (FieldInfo)member : _property.CanWrite ? null : BackingField(_property);
        Type = _property?.PropertyType ?? _field!.FieldType;

        var name = member.Name.TrimStart('_');
        // Only the first letter is lowered, so HP becomes hP; DataMembers.Find ignores case
        // anyway.
        Key = char.ToLowerInvariant(name[0]) + name[1..];

        var data = member.GetCustomAttribute<DataAttribute>();
        IsMain = data?.Main ?? false;
        IsRequired = data?.Required ?? false;
        Search = member.GetCustomAttribute<AutoAttribute>()?.Search;
        Domains = [.. member.GetCustomAttributes<DomainAttribute>()];
    }

    /// <summary>The name in content: <c>reloadTime</c> for <c>_reloadTime</c> or <c>ReloadTime</c>.</summary>
    public string Key { get; }

    public Type Type { get; }

    public MemberInfo Member { get; }

    internal bool IsMain { get; }

    internal bool IsRequired { get; }

    internal Search? Search { get; }

    /// <summary>What a written value must keep to; see <see cref="DomainAttribute"/>.</summary>
    internal DomainAttribute[] Domains { get; }

    public object? Get(object target) => _field is null ? Reflect.Call(_property!.GetMethod!, target) : _field.GetValue(target);

    public void Set(object target, object? value)
    {
        if (_field is null)
        {
            Reflect.Call(_property!.SetMethod!, target, [value]);
        }
        else
        {
            _field.SetValue(target, value);
        }
    }

    /// <summary>
    /// C# keeps an auto-property's value in a private field of this name on the declaring class; a
    /// computed property has none and gives null.
    /// </summary>
    internal static FieldInfo? BackingField(PropertyInfo property) =>
        property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Reflect.OwnMembers);

    /// <summary>
    /// 0 and false do not count as empty.
    /// </summary>
    internal bool IsEmptyIn(object target) => Get(target) is null or "" or ICollection { Count: 0 };
}
