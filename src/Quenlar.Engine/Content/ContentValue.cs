using Quenlar.Engine.Content.Loading;

namespace Quenlar.Engine.Content;

/// <summary>A scalar, list or map in content, with its parameters filled in and what it inherits merged.</summary>
public sealed class ContentValue
{
    private const int DeepestParameterChain = 32;

    private IReadOnlyList<(string Key, ContentValue Value)>? _entries;
    private (ContentValue Under, ContentValue Over)? _merged;
    private string? _tag;

    internal ContentValue(ContentNode node, Scope scope, SceneObject? owner)
    {
        for (var depth = 0; node.Parameter is { } name && depth < DeepestParameterChain; depth++)
        {
            if (!(scope.Parameters.TryGetValue(name, out var found) && found.Node != node) && !Loader.TryGetConstant(name, out found))
            {
                break;
            }

            (node, scope) = found;
        }

        (Node, Scope, Owner) = (node, scope, owner);
        _tag = node.Tag;
    }

    /// <summary>The object whose component this value belongs to; null in an asset.</summary>
    public SceneObject? Owner { get; }

    /// <summary>"file:line".</summary>
    public string Location => Node.Location;

    /// <summary>The class name after "!", if one is written.</summary>
    public string? Tag => _tag;

    public bool IsMap => _entries is not null || Node.Entries is not null;

    public bool IsList => !IsMap && Node.Items is not null;

    public bool IsScalar => !IsMap && !IsList;

    /// <summary>Whether nothing, or "none", is written.</summary>
    public bool IsNone => IsScalar && Tag is null && !Node.IsQuoted && Node.Text is "" or "none" or "null" or "~";

    public string Text => !IsScalar ? throw Mistake($"expected a single value, not a {(IsMap ? "map" : "list")}")
        : Node.Parameter is null ? Node.Text!
        : throw Mistake($"there is no parameter or constant '{Node.Text}'");

    /// <summary>The items of a list. Any other value counts as a list of one, and "none" as an empty one.</summary>
    public IReadOnlyList<ContentValue> Items => IsList ? Node.Items!.ConvertAll(Child) : IsNone ? [] : [this];

    public IReadOnlyList<(string Key, ContentValue Value)> Entries => _entries ?? (Node.Entries is { } entries
        ? _entries = entries.ConvertAll(entry => (entry.Key.Text!, Child(entry.Value)))
        : IsScalar && (IsNone || Text == "") ? [] : throw Mistake("expected a map of names to values"));

    internal ContentNode Node { get; }

    internal Scope Scope { get; }

    /// <summary>The same for two values that come from the same text with the same parameters.</summary>
    internal string Identity => _merged is var (under, over) ? $"{under.Identity}+{over.Identity}"
        : IsScalar ? Node.Text!
        : $"{Node.Identity}({string.Join(',', Node.Parameters.Select(name => Scalar($"${name}").Identity))})";

    private static ContentLoader Loader => Runtime.Current.Get<ContentLoader>();

    /// <summary>The value under a key of a map; null if there is none.</summary>
    public ContentValue? this[string key] => IsMap ? Entries.FirstOrDefault(entry => entry.Key == key).Value : null;

    public T As<T>() => (T)As(typeof(T))!;

    public object? As(Type type) => ValueReader.Read(this, type, null);

    /// <summary>Fills a record's members from a map, or from a list in the order of the members.</summary>
    public void Fill(object record) => RecordReader.Fill(this, record);

    /// <summary>This map without some keys that the caller has dealt with itself.</summary>
    public ContentValue Without(params string[] keys) => WithEntries([.. Entries.Where(entry => !keys.Contains(entry.Key))]);

    /// <summary>A scalar as if it were written at this place.</summary>
    public ContentValue Scalar(string text) => Child(new ContentNode(Node.File, Node.Line, 0) { Text = text });

    public ContentException Mistake(string what) => new(Location, what);

    /// <summary>The mistake of naming something that does not exist, with the likeliest thing that was meant.</summary>
    public ContentException Unknown(string kind, string name, IEnumerable<string> known) =>
        Mistake($"unknown {kind} '{name}'{Spelling.Suggest(name, known)}");

    /// <summary>Maps merge key by key. Anything else, or a map of another class or origin, replaces what it overrides.</summary>
    internal static ContentValue Merge(ContentValue? under, ContentValue over)
    {
        if (under is not { IsMap: true } || !over.IsMap || (over.Tag is not null && over.Tag != under.Tag) || over["from"] is { IsPath: true })
        {
            return over;
        }

        // Two sets of keyframes shuffled into one would be neither.
        return over.Entries is [("0", _), _, ..] ? over : Overlay(under, over);
    }

    internal static ContentValue Overlay(ContentValue under, ContentValue over)
    {
        var entries = under.Entries.ToList();
        foreach (var (key, value) in over.Entries)
        {
            // Members go by any case, but single letters are the marks of a legend.
            var comparison = key.Length == 1 ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
            var index = entries.FindIndex(entry => entry.Key.Equals(key, comparison));
            if (index < 0)
            {
                entries.Add((key, value));
            }
            else
            {
                entries[index] = (key, Merge(entries[index].Value, value));
            }
        }

        var merged = over.WithEntries(entries);
        merged._merged = (under, over);
        merged._tag ??= under.Tag;
        return merged;
    }

    /// <summary>Whether this could name a file. It tells an inheriting "from" from a member that happens to be called so.</summary>
    internal bool IsPath => IsScalar && Node.Text is [var first, ..] && char.IsLetter(first);

    internal ContentValue WithEntries(IReadOnlyList<(string, ContentValue)> entries) =>
        new(Node, Scope, Owner) { _entries = entries, _tag = _tag, _merged = _merged };

    /// <summary>A map with this value as its only entry.</summary>
    internal ContentValue Under(string key) => new(Node, Scope, Owner) { _entries = [(key, this)], _tag = null };

    internal ContentValue Untagged() => new(Node, Scope, Owner) { _tag = null };

    internal ContentValue OwnedBy(SceneObject? owner) => new(Node, Scope, owner);

    /// <summary>The node under a key as it is written, before any parameter is filled in.</summary>
    internal ContentNode? Written(string key) => Node.Entries?.Find(entry => entry.Key.Text == key).Value;

    /// <summary>The key itself, for a mistake that lies in the key and not in its value.</summary>
    internal ContentValue? KeyOf(string key) =>
        Node.Entries?.Find(entry => entry.Key.Text == key).Key is { } node ? Child(node) : _merged?.Over.KeyOf(key) ?? _merged?.Under.KeyOf(key);

    private ContentValue Child(ContentNode node) => new(node, Scope, Owner);
}
