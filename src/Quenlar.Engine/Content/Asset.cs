namespace Quenlar.Engine.Content;

/// <summary>Content that is not a scene object. All that refer to it share one instance.</summary>
public abstract class Asset
{
    /// <summary>The file's name without folder or extension; empty for an asset written in place.</summary>
    public string Name { get; set; } = "";

    /// <summary>The file under the content folder; "file:line" for an asset written in place.</summary>
    public string Path { get; internal set; } = "";

    public override string ToString() => Path.Length > 0 ? Path : GetType().Name;

    /// <summary>Once the marked members are filled.</summary>
    protected virtual void OnLoaded() { }

    internal void FinishLoading() => OnLoaded();
}

/// <summary>Says that files with this extension hold this kind of asset.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class AssetFileAttribute(string extension) : Attribute
{
    public string Extension => extension;
}
