namespace Quenlar.Engine.Content;

/// <summary>An asset whose file is not YAML.</summary>
internal interface IRawAsset
{
    void Take(ContentFolder folder, string path);
}

/// <summary>A file that is not YAML, as it stands.</summary>
public abstract class RawAsset : Asset, IRawAsset
{
    public byte[] Bytes { get; private set; } = [];

    void IRawAsset.Take(ContentFolder folder, string path) => Bytes = folder.ReadBytes(path);
}

/// <summary>Plain text.</summary>
[AssetFile(".txt")]
[AssetFile(".tsv")]
public sealed class TextAsset : Asset, IRawAsset
{
    public string Text { get; private set; } = "";

    void IRawAsset.Take(ContentFolder folder, string path) => Text = folder.ReadText(path);
}
