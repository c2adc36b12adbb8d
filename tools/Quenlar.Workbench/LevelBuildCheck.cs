using Quenlar.Game.Framework.Singletons;
using Quenlar.Game.Levels.Flow;
using Quenlar.Workbench.Staging;

namespace Quenlar.Workbench;

/// <summary>Builds each level of the location list as the game does, hero, characters, patrols and boss, and reports what shows only then.</summary>
internal static class LevelBuildCheck
{
    private const int FramesToTick = 5;

    /// <summary>The level files that the location list names. Its mistakes are reported where it is checked itself.</summary>
    public static HashSet<string> ListedLevels(RuntimeOptions options)
    {
        using var runtime = new Runtime(options);
        var manager = Assets.Load<LevelsManager>(SingletonComponent<LevelsManager>.ResourcesPath + nameof(LevelsManager));
        return [.. manager?.CurrentLocationsSettings?.AllLocations
            .SelectMany(location => location.LocationLevels)
            .Select(level => level.LevelTemplateAsset.FullPath) ?? []];
    }

    /// <summary>Logs each mistake as "file:line: what is wrong", at the line where the object was written.</summary>
    public static void Build(string path)
    {
        // The game scene builds the level that the saved progress points to, at the end of its first frame. Without it, as in the game,
        // the one line is that it is missing or damaged.
        Assets.Require<SceneObject>("Scenes/Game");
        Scene.Load("Scenes/Game");
        LevelStager.SaveProgressUpTo(path);
        for (var frame = 0; frame < FramesToTick && Runtime.Current.Failure is null; frame++)
        {
            Runtime.Current.Step(1f / 60);
        }

        if (Runtime.Current.Failure is null && LevelsManager.Instance.HasLevel)
        {
            LevelsManager.Instance.CurrentLevel.CheckBuilt((where, what) => Log.Error(Place(path, Assets.PlaceOf(where), what)));
        }
    }

    /// <summary>At the line that is wrong when the level's own file holds it; else at the level, since many levels share a base.</summary>
    private static string Place(string level, string? place, string what) => place switch
    {
        null => $"{level}:1: {what}",
        _ when place.StartsWith($"{level}:", StringComparison.Ordinal) => $"{place}: {what}",
        _ => $"{level}:1: {what} ({place})",
    };
}
