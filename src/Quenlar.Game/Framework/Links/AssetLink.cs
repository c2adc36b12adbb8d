/*
 * Holds a GUID and works out the path, name and type from it on first use through GuidMapper. Load
 * and LoadAsync fill _loadedAsset, the Get methods build on them, and Unload gives the asset back.
 * Only assets under the resources folder can be loaded or released; for others those calls do
 * nothing.
 */
namespace Quenlar.Game.Framework.Links;

/// <summary>A reference to a large asset by its GUID, which loads it only when asked. Content writes it as the asset's name.</summary>
public class AssetLink : Asset, IContentValue<AssetLink>
{
    public const string ResourceFolder = "Resources/";

    private string? _fullPath;
    private string? _resourcePath;
    private string? _name;
    private Type? _assetType;
    private object? _loadedAsset;

    public AssetLink() { }

    /// <param name="asset">The asset's path under the content folder, with its extension.</param>
    public AssetLink(string asset) => SetAsset(asset);

    public string AssetGuid { get; set; } = "";

    public string FullPath => _fullPath ??= GuidMapper.GuidToAssetPath(AssetGuid);

    public string Name => _name ??= PathUtils.RemovePathExtension(FullPath).Split('/')[^1];

    public Type AssetType => _assetType ??= FullPath.Contains(".prefab", StringComparison.Ordinal) ? typeof(SceneObject) : typeof(object);

    /// <summary>
    /// "A/Resources/Guns/Uzi.prefab" gives "Guns/Uzi". The limit of 2 splits at the first folder of
    /// that name only. A path outside it, or without an extension, gives an empty string, and
    /// IsResource is then false.
    /// </summary>
    public string ResourcePath => _resourcePath ??= FullPath.Split(ResourceFolder, 2) is [_, var path] ? PathUtils.RemovePathExtension(path) : "";

    public bool IsResource => ResourcePath.Length > 0;

    /// <summary>
    /// The held object must also still carry this link's name; holding something is not enough.
    /// </summary>
    public override bool IsLoaded => _loadedAsset switch
    {
        SceneObject template => template.OriginalName() == Name,
        Engine.Content.Asset asset => asset.Name == Name,
        _ => false,
    };

    /// <summary>
    /// An absent value gives an empty link. If several assets match the text, the first one under
    /// the resources folder wins, and no match is a content error.
    /// </summary>
    public static AssetLink Read(ContentValue value) => value.IsNone ? new AssetLink() : new AssetLink(
        Assets.Folder.Find(value.Text).FirstOrDefault(path => path.Contains(ResourceFolder, StringComparison.Ordinal))
        ?? throw value.Mistake($"there is nothing at '{value.Text}' under {ResourceFolder} to link to"));

    public virtual void SetAsset(string asset) => AssetGuid = ContentGuids.Of(asset);

    public override void Load()
    {
        if (!IsLoaded && IsResource)
        {
            _loadedAsset = Assets.Load(FullPath, AssetType);
        }
    }

    /// <summary>Never calls back for a link that lies outside the resources.</summary>
    public override void LoadAsync(Action? callback)
    {
        if (IsLoaded)
        {
            callback?.Invoke();
        }
        else if (IsResource)
        {
            // The joined delegate runs Load first and then the callback; a null callback leaves
            // Load alone.
            DelayManager.Instance.ExecuteInOneFrame(Load + callback);
        }
    }

    public override void Unload()
    {
        if (!IsLoaded || !IsResource)
        {
            return;
        }

        if (_loadedAsset is SceneObject)
        {
            // The release of a template is put off, and dropped if this link has loaded it again
            // by then.
            DelayManager.Instance.ExecuteInOneFrame(ReleaseUnlessLoadedAgain);
        }
        else
        {
            Assets.Release(FullPath);
        }

        // The delayed check relies on this: IsLoaded stays false unless a new Load fills the
        // field.
        _loadedAsset = null;
    }

    public object? GetAsset()
    {
        Load();
        return _loadedAsset;
    }

    /// <summary>
    /// Passes null if the load brought nothing that counts as loaded.
    /// </summary>
    public void GetAssetAsync(Action<object?>? callback) => LoadAsync(() => callback?.Invoke(IsLoaded ? _loadedAsset : null));

    /// <summary>
    /// The caller gets a copy of its own, and the template stays with the link. The result is null
    /// for an asset that is not a scene object.
    /// </summary>
    public SceneObject? GetInstance() => (GetAsset() as SceneObject)?.Copy();

    public void GetInstanceAsync(Action<SceneObject?>? callback) => GetAssetAsync(asset => callback?.Invoke((asset as SceneObject)?.Copy()));

    public override string ToString() => FullPath;

    private void ReleaseUnlessLoadedAgain()
    {
        if (!IsLoaded)
        {
            Assets.Release(FullPath);
        }
    }
}
