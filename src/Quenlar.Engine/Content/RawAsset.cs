using System.Text;

namespace Quenlar.Engine.Content;

/// <summary>An asset whose file is not YAML.</summary>
internal interface IRawAsset
{
    void Take(byte[] bytes);
}

/// <summary>A file that is not YAML, as it stands.</summary>
public abstract class RawAsset : Asset, IRawAsset
{
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    void IRawAsset.Take(byte[] bytes) => Bytes = bytes;
}

/// <summary>Plain text.</summary>
[AssetFile(".txt")]
[AssetFile(".tsv")]
public sealed class TextAsset : RawAsset;
