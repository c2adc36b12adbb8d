using System.Collections;
using System.Reflection;

namespace Quenlar.Engine.Content.Loading;

/// <summary>Fills the members of components, assets and plain records.</summary>
internal static class RecordReader
{
    public static object Read(ContentValue value, Type type, object? current)
    {
        var startsFromCurrent = current is not null && (value.Tag is null || ClassOf(value, type) == current.GetType());
        var record = startsFromCurrent ? Reflect.ShallowCopy(current!) : Reflect.New(ClassOf(value, type));
        Fill(value, record);
        return record;
    }

    /// <summary>The class that a value's tag names, or else the member's own.</summary>
    public static Type ClassOf(ContentValue value, Type type)
    {
        var named = value.Tag is null ? type
            : ContentTypes.Find(value.Tag, type) ?? throw value.Unknown(type.Name, value.Tag, ContentTypes.NamesOf(type));
        return named.IsAbstract ? throw value.Mistake($"a tag such as !Name must say which kind of {named.Name} this is") : named;
    }

    /// <summary>Turns the short forms, a bare main value or a list in the order of the members, into a map.</summary>
    public static ContentValue AsMap(ContentValue value, Type type)
    {
        var isTaggedMainValue = value.Tag is not null && type.IsAssignableTo(typeof(Component));
        if (!isTaggedMainValue && (value.IsMap || value.IsNone || value is { IsScalar: true, Node.Text: "" }))
        {
            return value.WithEntries(value.Entries);
        }

        if (DataMembers.MainOf(type) is { } main)
        {
            return (isTaggedMainValue ? value : value.Untagged()).Under(main.Key);
        }

        var members = DataMembers.Of(type);
        return value.IsList && value.Items.Count <= members.Length && !type.IsAssignableTo(typeof(Component))
            ? value.WithEntries([.. value.Items.Select((item, i) => (members[i].Key, item))])
            : throw value.Mistake($"expected the members of {type.Name}: {string.Join(", ", members.Select(member => member.Key))}");
    }

    public static void Fill(ContentValue value, object record)
    {
        var (type, loader) = (record.GetType(), ContentLoader.Current);
        var map = value.IsMap ? value : AsMap(value, type);
        foreach (var (key, entry) in map.Entries)
        {
            try
            {
                var member = DataMembers.Find(type, key)
                    ?? throw (map.KeyOf(key) ?? entry).Unknown($"{type.Name} field", key, DataMembers.Of(type).Select(each => each.Key));
                var read = ValueReader.Read(entry, member.Type, member.Get(record));
                var fault = member.IsRequired && read is ICollection { Count: 0 } ? ("must not be empty", false) : FaultOf(member, read);
                if (fault is null || fault.Value.IsKept)
                {
                    member.Set(record, read);
                    if (loader.MemberPlaces is { } memberPlaces && !type.IsValueType)
                    {
                        PlacesIn(memberPlaces, record)[member.Key] = entry.Location;
                    }
                }

                if (fault is { What: var what })
                {
                    throw entry.Mistake($"{member.Key} {what}");
                }
            }
            catch (Exception exception)
            {
                loader.Report(entry.Location, exception);
            }
        }

        if (loader.Places is { } places && !type.IsValueType)
        {
            places[record] = map.Location;
        }

        QueueChecks(map, record);
    }

    private static Dictionary<string, string> PlacesIn(Dictionary<object, Dictionary<string, string>> places, object record) =>
        places.TryGetValue(record, out var members) ? members : places[record] = [];

    /// <summary>A value out of its domain is mostly not kept, so that what reads the member meets its default.</summary>
    private static (string What, bool IsKept)? FaultOf(DataMember member, object? read)
    {
        foreach (var domain in member.Domains)
        {
            if (domain.Check(read) is { } what)
            {
                return (what, domain.IsKeptWhenOut);
            }
        }

        return null;
    }

    public static void QueueChecks(ContentValue value, object record)
    {
        var loader = ContentLoader.Current;
        loader.Checks?.Enqueue((value, () => Check(value, record, loader)));
    }

    private static void Check(ContentValue value, object record, ContentLoader loader)
    {
        // A partial template is checked wherever it is completed.
        if (value.Owner is { } owner && loader.Partials.Contains(owner.Transform.Root.Object))
        {
            return;
        }

        foreach (var member in DataMembers.Of(record.GetType()))
        {
            // An empty list that is written was named as it was read, and so was any other value that is written yet empty: what it
            // refers to is missing or damaged.
            if (member.IsRequired && member.IsEmptyIn(record)
                && (value[member.Key] is not { } written || (written.IsNone && member.Get(record) is not ICollection)))
            {
                Report(value, $"{record.GetType().Name} needs '{member.Key}'{(value.Owner is null ? "" : $" on {value.Owner.Path}")}");
            }

            // What is written was checked as it was read; a default is checked here, as a list that the game needs and left out.
            if (value[member.Key] is null && member.Domains.Select(domain => domain.Check(member.Get(record))).FirstOrDefault(fault => fault is not null) is { } fault)
            {
                Report(value, $"{member.Key} {fault}{(value.Owner is null ? "" : $" on {value.Owner.Path}")}");
            }

            if (member.Member.GetCustomAttribute<CheckedNameAttribute>() is { } check)
            {
                var held = member.Get(record);
                foreach (var name in (held as IEnumerable<object?> ?? [held]).Select(each => each?.ToString()).Where(name => !string.IsNullOrEmpty(name)))
                {
                    Report(value[member.Key] ?? value, check.Check(name!, value.Owner));
                }
            }
        }

        (record as IChecked)?.Check(what => Report(value, what));

        void Report(ContentValue where, string? what)
        {
            if (what is not null)
            {
                loader.Report(where.Location, where.Mistake(what));
            }
        }
    }
}
