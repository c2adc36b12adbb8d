using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quenlar.Engine.Content.Loading;

/// <summary>Turns YAML into nodes that remember their line.</summary>
/// <remarks>
/// Everything that reads the nodes walks them by recursion, and an alias stands for its anchor's whole tree wherever it is written; so
/// the depth of a file and the number of values that it stands for, aliases counted as what they repeat, are bounded here, far beyond
/// what a real file holds.
/// </remarks>
internal sealed class ContentParser(string file, Parser parser)
{
    public const int DeepestNesting = 64;
    public const int MostValues = 100_000;

    private readonly Dictionary<AnchorName, (ContentNode Node, Extent Extent)> _anchors = [];
    private long _line = 1;
    private long _values;

    public static ContentNode Parse(string file, string text) => new ContentParser(file, new Parser(new StringReader(text))).ReadDocument();

    private ContentNode ReadDocument()
    {
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
            {
                return new ContentNode(file, 1, 1) { Text = "" };
            }

            var (root, _) = ReadNode(depth: 1);
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException exception)
        {
            throw new ContentException($"{file}:{exception.Start.Line}", $"not valid YAML: {exception.Message}");
        }
        catch (InvalidOperationException)
        {
            // How the scanner reports some brackets that are never closed.
            throw new ContentException($"{file}:{_line}", "not valid YAML after this line");
        }
    }

    private (ContentNode Node, Extent Extent) ReadNode(int depth)
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            var (anchored, extent) = _anchors.TryGetValue(alias.Value, out var found) ? found
                : throw new ContentException($"{file}:{alias.Start.Line}", $"there is no anchor '{alias.Value}'");
            Count(alias.Start.Line, depth + extent.Depth - 1, extent.Values);
            return (anchored, extent);
        }

        var start = parser.Consume<NodeEvent>();
        _line = start.Start.Line;
        Count(_line, depth, 1);
        var valuesBefore = _values;
        var below = 0;
        var node = new ContentNode(file, (int)start.Start.Line, (int)start.Start.Column)
        {
            Tag = start.Tag.IsEmpty ? null : start.Tag.Value.TrimStart('!'),
            Text = (start as Scalar)?.Value,
            IsQuoted = start is Scalar { Style: not ScalarStyle.Plain },
            Items = start is SequenceStart ? ReadItems(depth, ref below) : null,
            Entries = start is MappingStart ? ReadEntries(depth, ref below) : null,
        };
        var own = new Extent(below + 1, _values - valuesBefore + 1);
        if (!start.Anchor.IsEmpty)
        {
            _anchors[start.Anchor] = (node, own);
        }

        return (node, own);
    }

    private List<ContentNode> ReadItems(int depth, ref int below)
    {
        var items = new List<ContentNode>();
        while (!parser.TryConsume<SequenceEnd>(out _))
        {
            var (item, extent) = ReadNode(depth + 1);
            items.Add(item);
            below = Math.Max(below, extent.Depth);
        }

        return items;
    }

    private List<(ContentNode, ContentNode)> ReadEntries(int depth, ref int below)
    {
        var entries = new List<(ContentNode, ContentNode)>();
        var keys = new HashSet<string>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var (key, _) = ReadNode(depth + 1);
            if (key.Text is null || !keys.Add(key.Text))
            {
                throw new ContentException(key.Location, key.Text is null ? "a key must be a word" : $"'{key.Text}' is written twice");
            }

            var (value, extent) = ReadNode(depth + 1);
            entries.Add((key, value));
            below = Math.Max(below, extent.Depth);
        }

        return entries;
    }

    /// <param name="depth">How deep the value reaches, counting from the top of the file.</param>
    /// <param name="values">How many values it stands for.</param>
    private void Count(long line, int depth, long values)
    {
        if (depth > DeepestNesting)
        {
            throw new ContentException($"{file}:{line}", $"nested more than {DeepestNesting} deep, far deeper than any content needs");
        }

        _values += values;
        if (_values > MostValues)
        {
            throw new ContentException($"{file}:{line}",
                $"the file stands for more than {MostValues:N0} values, aliases counted as what they repeat, far more than any content needs");
        }
    }

    /// <summary>How deep a value reaches below itself, itself counted, and how many values it stands for.</summary>
    private readonly record struct Extent(int Depth, long Values);
}
