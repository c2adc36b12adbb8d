using Quenlar.Game.Framework.Links;

namespace Quenlar.Game.Levels.Locations;

/// <summary>A level's entry in its location. Its template is loaded only while it is needed.</summary>
public abstract class LevelInfoBase : IDisposable
{
    private string _lastGuid = "";
    private Component? _levelTemplate;

    [Data(Main = true), ResourceLink(typeof(SceneObject))] public AssetLink LevelTemplateAsset { get; set; } = new();

    /// <summary>One of <see cref="LevelTypes"/>, so that it is known without loading the level.</summary>
    [Data] public string Type { get; set; } = LevelTypes.Normal;

    /// <summary>Counts from 1 over all locations.</summary>
    public int Number { get; private set; }

    public string LastGuid => _lastGuid;

    /// <summary>The type that the template itself declares; null when it is not a level.</summary>
    public abstract string? TemplateType { get; }

    public void Refresh(int number, bool isForce)
    {
        Number = number;
        if (LevelTemplateAsset.AssetGuid.Length > 0)
        {
            _lastGuid = LevelTemplateAsset.AssetGuid;
        }
    }

    public void Dispose()
    {
        _levelTemplate = null;
        LevelTemplateAsset.Unload();
    }

    protected T? LoadTemplate<T>() where T : Component => (T?)(_levelTemplate ??= (LevelTemplateAsset.GetAsset() as SceneObject)?.Get<T>());
}
