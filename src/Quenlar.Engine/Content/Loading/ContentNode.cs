namespace Quenlar.Engine.Content.Loading;

/// <summary>A scalar, list or map as it stands in a file.</summary>
internal sealed class ContentNode(string file, int line, int column)
{
    public string File => file;

    public int Line => line;

    public string Location => $"{file}:{line}";

    public string Identity => $"{file}:{line}:{column}";

    public string? Tag { get; init; }

    public string? Text { get; init; }

    public bool IsQuoted { get; init; }

    public List<ContentNode>? Items { get; init; }

    public List<(ContentNode Key, ContentNode Value)>? Entries { get; init; }

    /// <summary>The name after the dollar sign, if the node is a parameter.</summary>
    public string? Parameter => !IsQuoted && Text is ['$', _, ..] ? Text[1..] : null;

    /// <summary>Every parameter at or below this node.</summary>
    public string[] Parameters => field ??= Parameter is { } own
        ? [own]
        : [.. (Items ?? Entries?.Select(entry => entry.Value) ?? []).SelectMany(child => child.Parameters).Distinct()];
}
