using System.Collections.Concurrent;
using System.Reflection;

namespace Quenlar.Engine.Content;

/// <summary>Which members of a type content can fill: the marked ones, or all public ones of a record that marks none.</summary>
public static class DataMembers
{
    private static readonly ConcurrentDictionary<Type, DataMember[]> ByType = new();

    /// <summary>The base class's members first, and in each class fields before properties.</summary>
    public static DataMember[] Of(Type type) => ByType.GetOrAdd(type, static type =>
    {
        var all = Reflect.Lineage(type)
            .SelectMany(each => each.GetFields(Reflect.OwnMembers).Concat<MemberInfo>(each.GetProperties(Reflect.OwnMembers)))
            .ToList();
        var marked = all.FindAll(member => member.IsDefined(typeof(DataAttribute), inherit: false));
        var chosen = marked.Count > 0 || type.IsAssignableTo(typeof(Asset)) ? marked : all.Where(IsPublicData);
        return [.. chosen.Select(member => new DataMember(member))];
    });

    /// <summary>Ignores case; a subclass's member hides its base's.</summary>
    public static DataMember? Find(Type type, string key) =>
        Array.FindLast(Of(type), member => member.Key.Equals(key, StringComparison.OrdinalIgnoreCase));

    internal static DataMember? MainOf(Type type) => Array.FindLast(Of(type), member => member.IsMain);

    private static bool IsPublicData(MemberInfo member) => member switch
    {
        FieldInfo field => field.IsPublic,
        PropertyInfo { GetMethod.IsPublic: true } property =>
            property.GetIndexParameters().Length == 0 && (property.CanWrite || DataMember.BackingField(property) is not null),
        _ => false,
    };
}
