using Quenlar.Engine.Platform.Scripted;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Levels.Locations;

namespace Quenlar.Game.Tests;

// Small levels to test in, and playing them.
public sealed partial class TestGame
{
    private const float StickPixels = 120;

    public LevelsManager Levels => LevelsManager.Instance;

    public LevelBase Level => Levels.CurrentLevel;

    public Character Hero => Level.Player.Character;

    /// <summary>The starts and finishes reported to analytics so far.</summary>
    public List<MetricsEvent> LevelEvents => Metrics.Events.FindAll(each => each.Name.StartsWith("level_", StringComparison.Ordinal));

    /// <summary>A game whose match in the given level has begun.</summary>
    /// <param name="level">What <see cref="WithLevels"/> takes.</param>
    public static TestGame InLevel(string level = "", TestSetup? setup = null)
    {
        var game = WithLevels([level], setup);
        game.BeginPlay();
        return game;
    }

    /// <summary>A fight with the named boss, on a bare floor.</summary>
    public static TestGame InArena(string boss) => InLevel($$"""
        from: Levels/BossBase
        children:
          BossEntrance: { at: [0, 0, 9] }
          Fight: { from: Characters/Bosses/{{boss}}, at: [0, 0, 6] }
        """);

    /// <summary>A game whose only location has these levels, at the moment the current one has been built.</summary>
    /// <param name="levels">
    /// Each is the name of a real level ("Levels/..."), or the YAML of a fixture. A fixture needs only its children: it gets a floor
    /// 40 m square, with the hero at the origin and the exit at z = 16, and is made from Levels/Base unless its first line is a "from".
    /// </param>
    public static TestGame WithLevels(string[] levels, TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        List<(string Path, string Text)> files = [.. setup.Files];
        var names = levels.Select((level, index) => AddLevel(level, $"Fixture{index + 1}", files)).ToList();
        files.Add(("Settings/Locations.asset", $$"""
            !LocationsSettings
            locationInfos: [{ locationName: Lantern Yard, locationLevels: [{{string.Join(", ", names)}}] }]
            """));
        files.Add((ContentGuids.FileName, ContentGuids.List(Content.With([.. files]))));
        return Start(setup: setup with { Files = [.. files] });
    }

    /// <summary>The campaign's levels that are played, each once: all but the perk stops.</summary>
    public static List<string> PlayedCampaignLevels()
    {
        using var game = new TestGame();
        Scene.Load("Scenes/Game");
        var levels = LevelsManager.Instance.CurrentLocationsSettings.AllLocations.SelectMany(location => location.LocationLevels)
            .Where(level => level.Type != LevelTypes.Purchase)
            .Select(level => level.LevelTemplateAsset.FullPath);
        return [.. levels.Distinct()];
    }

    /// <summary>The game, with the saved progress pointing at the campaign's level, just as a player who has come so far finds it.</summary>
    /// <param name="path">The level's template, as <see cref="PlayedCampaignLevels"/> gives it.</param>
    public static TestGame AtCampaignLevel(string path)
    {
        var game = new TestGame();
        Scene.Load("Scenes/Game");
        var settings = LevelsManager.Instance.CurrentLocationsSettings;
        var locations = settings.AllLocations.ToList();
        var location = locations.Find(each => each.LocationLevels.Any(info => info.LevelTemplateAsset.FullPath == path))!;
        var level = location.LocationLevels.First(info => info.LevelTemplateAsset.FullPath == path);
        var statistics = StatisticsManager.Instance;
        statistics.CurrentLocationIndex = locations.IndexOf(location);
        statistics.CurrentLocationLevelIndex = Array.IndexOf(location.LocationLevels, level);
        statistics.CompletedLevelsCount = settings.LevelNumber(location, level) - 1;
        game.RunUntil(() => LevelsManager.Instance.HasLevel);
        return game;
    }

    /// <summary>Sits through the opening and starts play as a player would. A start level is left in its menu.</summary>
    public void BeginPlay()
    {
        RunUntil(() => !Level.StartupController.IsPlaying);
        if (Level.IsBossLevel)
        {
            RunUntil(() => GameStateManager.Instance.GameState == GameState.Game);
        }
        else if (Level.LevelType == LevelTypes.Normal)
        {
            Finger.Tap(Display.Size * new Vector2(0.5f, 0.4f));
            RunUntil(() => !Finger.IsBusy && GameStateManager.Instance.GameState == GameState.Game, seconds: 1);
        }
    }

    /// <summary>A component on or under the level's object of that name.</summary>
    public T Find<T>(string name) where T : class =>
        FindObject(Level.Transform, name)?.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The level has no '{name}' with a {typeof(T).Name}.");

    public void Kill(string name) => Kill(Find<Character>(name));

    /// <summary>At once; but a boss takes several blows, and the game runs between them.</summary>
    public void Kill(Character character) => RunUntil(() =>
    {
        character.CharacterVitalityController.ForceKill(CharacterKillType.Ragdoll, DamageType.Obstacle);
        return !character.IsAlive;
    }, seconds: 30);

    /// <summary>Kills a hero who has an extra life, and waits for the new one.</summary>
    public void DieAndRevive(Action? meanwhile = null)
    {
        var fallen = Hero;
        PlayerExtraLifeResourceHandler.Instance.CurrentValue = 1;
        Kill(fallen);
        meanwhile?.Invoke();
        RunUntil(() => Hero != fallen);
    }

    /// <summary>Puts the hero somewhere, and lets the triggers there notice.</summary>
    public void MoveHeroTo(float x, float z)
    {
        Hero.Transform.Position = new Vector3(x, 0, z);
        Step(4);
    }

    /// <summary>Drags the finger and keeps it down, so that the hero runs that way until it is released.</summary>
    public void Steer(float x, float z)
    {
        var from = Display.Size * new Vector2(0.5f, 0.4f);
        if (Finger.IsDown)
        {
            Finger.Release();
        }

        Finger.Press(from);
        Finger.MoveTo(from + (Vector2.Normalize(new Vector2(x, z)) * StickPixels), frames: 3);
    }

    /// <summary>Takes the hero to the open exit, and waits for the next level to be built.</summary>
    public void Win()
    {
        var (level, exit) = (Level, Level.FinishController.FinishTrigger.Transform.Position);
        MoveHeroTo(exit.X, exit.Z);
        RunUntil(() => Level != level, seconds: 15);
    }

    private static string AddLevel(string level, string name, List<(string, string)> files)
    {
        if (level.StartsWith("Levels/", StringComparison.Ordinal))
        {
            return level;
        }

        var (from, rest) = level.StartsWith("from:", StringComparison.Ordinal) && (level + "\n").Split('\n', 2) is [var first, var others]
            ? (first, others)
            : ("from: Levels/Base", level);
        files.Add(($"Fixtures/{name}Ground.prefab", $$"""
            {{from}}
            children:
              Ground: { BoxCollider: { size: [40, 1, 40], center: [0, -0.5, 0] }, NavFloor: [40, 40] }
            """));
        files.Add(($"Resources/Levels/{name}.prefab", $"from: Fixtures/{name}Ground\n{rest}"));
        return $"Levels/{name}";
    }

    private static SceneObject? FindObject(Transform root, string name)
    {
        var children = Enumerable.Range(0, root.ChildCount).Select(root.GetChild).ToList();
        return children.Find(child => child.Object.Name == name)?.Object
            ?? children.Select(child => FindObject(child, name)).FirstOrDefault(found => found is not null);
    }
}
