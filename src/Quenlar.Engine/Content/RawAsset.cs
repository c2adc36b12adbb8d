using System.Text;

namespace Quenlar.Engine.Content;

/// <summary>A file that is not YAML, as it stands.</summary>
public abstract class RawAsset : Asset
{
    public byte[] Bytes { get; internal set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);
}

/// <summary>Plain text.</summary>
[AssetFile(".txt")]
[AssetFile(".tsv")]
public sealed class TextAsset : RawAsset;
