using Quenlar.Engine.Navigation;
using Quenlar.Engine.Rendering;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Levels.Locations;
using Quenlar.Game.Ui.Screens;
using Quenlar.Workbench.Playing;
using Quenlar.Workbench.Staging;

namespace Quenlar.Workbench.Bench;

/// <summary>
/// The same few views of every level, whatever the bot does: each level is built as the game builds it, in a game of its own with a
/// fixed seed, left to run untouched for a fixed time, and then seen through its own camera from the hero's start and from points
/// along its length. Screens are hidden, so that what is seen is the level alone.
/// </summary>
internal sealed class FixedViews : IDisposable
{
    public const int Seed = 1;

    /// <summary>Long enough for every level's opening to have ended and its camera to be on the hero.</summary>
    public const int SettleFrames = 240;

    /// <summary>Points spread evenly along the level's longer side, besides the hero's start.</summary>
    private const int PointsAlong = 4;

    private readonly HeadlessGame _game = new(Seed);
    private readonly List<(LocationInfo Location, LevelInfo Info)> _levels;
    private readonly List<Vector3> _targets = [];
    private SceneObject? _marker;
    private int _built = -1;
    private string _world = "";

    public FixedViews()
    {
        while (!LevelsManager.Instance.HasLevel)
        {
            Step();
        }

        _levels = [.. LevelsManager.Instance.CurrentLocationsSettings.AllLocations
            .SelectMany(location => location.LocationLevels, (location, info) => (location, info))
            .DistinctBy(level => level.info.LevelTemplateAsset.FullPath)];
        Levels = _levels.ConvertAll(level => Roster.LevelName(level.Info));
    }

    public IReadOnlyList<string> Levels { get; }

    /// <summary>The views of the level built last, counted from 0; the first is the hero's start.</summary>
    public int ViewCount => _targets.Count;

    public Runtime Runtime => _game.Runtime;

    /// <summary>Builds a level afresh and lets it run for the fixed time, untouched; it stands still from then on.</summary>
    public void Build(int index)
    {
        _game.Runtime.Bind();
        var (location, info) = _levels[_built = index];
        LevelsManager.Instance.FinishLevelCreate(location, info);
        for (var frame = 0; frame < SettleFrames; frame++)
        {
            Step();
        }

        var level = LevelsManager.Instance.CurrentLevel;
        if (level.StartupController.IsPlaying)
        {
            throw new HostException($"The opening of {Levels[index]} plays for longer than the {SettleFrames * HeadlessGame.FrameTime:0.#} s that its fixed views wait.");
        }

        ScreensManager.Instance.MainCanvasGroup.Alpha = 0;
        _marker = new SceneObject("FixedView", level.Transform);
        _targets.Clear();
        _targets.AddRange(Targets(level));
        _world = Digest.Of(string.Join(';', level.GetAllInChildren<Renderer>().Select(renderer => renderer.Transform.Position)));
    }

    /// <summary>Puts the level's camera where its controller would put it to follow a hero at the view's point, at once.</summary>
    public FixedView Show(int view)
    {
        var level = LevelsManager.Instance.CurrentLevel;
        var camera = level.CameraController;
        level.FocusCameraOnPlayer();
        _marker!.Transform.SetPose(_targets[view], level.Player.Character.CenterPoint.Rotation);
        camera.CurrentTarget = _marker.Transform;
        camera.Refresh();
        var lens = camera.CurrentCamera.Transform;
        return new FixedView(Levels[_built], view, Time.FrameCount, _world, lens.Position, lens.Rotation);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>The hero's start, then points on the walkable ground along the middle of the level, at the hero's height.</summary>
    private static IEnumerable<Vector3> Targets(LevelBase level)
    {
        var hero = level.Player.Character;
        var start = hero.CenterPoint.Position;
        yield return start;

        var height = start.Y - hero.Transform.Position.Y;
        var bounds = LevelStager.BoundsOf(level);
        var along = bounds.Size.Z >= bounds.Size.X ? Vector3.UnitZ : Vector3.UnitX;
        for (var i = 1; i <= PointsAlong; i++)
        {
            var point = bounds.Min + (bounds.Size * (Vector3.One - along) / 2) + (bounds.Size * along * i / (PointsAlong + 1));
            Navigator.TryFindNearest(point with { Y = hero.Transform.Position.Y }, float.MaxValue, out var ground);
            yield return ground + (Vector3.UnitY * height);
        }
    }

    private void Step()
    {
        _game.Step();
        if (_game.Errors.TryPeek(out var error))
        {
            throw new HostException(error);
        }
    }
}

/// <summary>Where a level's camera stood for one of its fixed views, in which frame of the game, and where all that it could see stood.</summary>
internal readonly record struct FixedView(string Level, int View, int Frame, string World, Vector3 Position, Quaternion Rotation);
