using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quenlar.Engine.Content.Loading;

/// <summary>Turns YAML into nodes that remember their line.</summary>
internal sealed class ContentParser(string file, Parser parser)
{
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];
    private long _line = 1;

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

            var root = ReadNode();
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

    private ContentNode ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            return _anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException($"{file}:{alias.Start.Line}", $"there is no anchor '{alias.Value}'");
        }

        var start = parser.Consume<NodeEvent>();
        _line = start.Start.Line;
        var node = new ContentNode(file, (int)start.Start.Line, (int)start.Start.Column)
        {
            Tag = start.Tag.IsEmpty ? null : start.Tag.Value.TrimStart('!'),
            Text = (start as Scalar)?.Value,
            IsQuoted = start is Scalar { Style: not ScalarStyle.Plain },
            Items = start is SequenceStart ? ReadItems() : null,
            Entries = start is MappingStart ? ReadEntries() : null,
        };
        if (!start.Anchor.IsEmpty)
        {
            _anchors[start.Anchor] = node;
        }

        return node;
    }

    private List<ContentNode> ReadItems()
    {
        var items = new List<ContentNode>();
        while (!parser.TryConsume<SequenceEnd>(out _))
        {
            items.Add(ReadNode());
        }

        return items;
    }

    private List<(ContentNode, ContentNode)> ReadEntries()
    {
        var entries = new List<(ContentNode, ContentNode)>();
        var keys = new HashSet<string>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            if (key.Text is null || !keys.Add(key.Text))
            {
                throw new ContentException(key.Location, key.Text is null ? "a key must be a word" : $"'{key.Text}' is written twice");
            }

            entries.Add((key, ReadNode()));
        }

        return entries;
    }
}
