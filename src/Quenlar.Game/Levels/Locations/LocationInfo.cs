namespace Quenlar.Game.Levels.Locations;

/// <summary>A run of levels that share a name and a look.</summary>
public sealed class LocationInfo
{
    public string LocationName { get; set; } = "";

    public Sprite? LocationSprite { get; set; }

    public Color EnvironmentColor { get; set; } = RenderSettings.DefaultAmbient;

    public Material? SkyboxMaterial { get; set; }

    public FogConfiguration FogConfiguration { get; set; }

    public LevelInfo[] LocationLevels { get; set; } = [];

    /// <summary>The first level whose template has this name.</summary>
    public LevelInfo? Find(string levelName) => Array.Find(LocationLevels, level => level.LevelTemplateAsset.Name == levelName);

    public void ApplyLook()
    {
        RenderSettings.Current.Sky = SkyboxMaterial;
        RenderSettings.Current.Ambient = EnvironmentColor;
        FogConfiguration.Apply();
    }

    /// <param name="number">The number of the level before this location's first; afterwards, that of its last.</param>
    public void Refresh(ref int number, bool isForce)
    {
        foreach (var level in LocationLevels)
        {
            level.Refresh(++number, isForce);
        }
    }
}
