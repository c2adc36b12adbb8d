using Marketing;
using Monetization.Example;
using Quenlar.Engine.Ui;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels;
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Transitions;
using Quenlar.Workbench.Playing.Tactics;

namespace Quenlar.Workbench.Playing;

/// <summary>Lets the monkey loose in spells, and after each makes sure that a calm player could still find the way back to play.</summary>
internal sealed class MonkeyRun : IDisposable
{
    private const int FramesPerSpell = 1500;
    private const int FramesToFindTheWay = 180 * 60;
    private const int FramesPerTap = 30;
    private const int FramesPerProgressLine = 50_000;

    /// <summary>Pixels; nearer than this, a drag would not even begin.</summary>
    private const float StrayDistance = 30;

    /// <summary>The debug menu answers nonsense in its fields with this, on purpose.</summary>
    private const string IntendedError = "Can't parse value";

    private readonly string _title;
    private readonly HeadlessGame _game;
    private readonly Monkey _monkey;
    private readonly Thumb _thumb;
    private readonly SortedSet<string> _screensSeen = [];
    private (LevelBase Level, Pilot Pilot)? _driver;
    private Vector2? _debugButtonPlace;
    private string? _failure;
    private int _frames;

    public MonkeyRun(string scene, int seed)
    {
        _title = $"{scene}, seed {seed}";
        _game = new HeadlessGame(seed, char.ToUpperInvariant(scene[0]) + scene[1..]);
        _monkey = new Monkey(_game.Runtime, seed);
        _thumb = new Thumb();
    }

    /// <summary>In a match with nothing in the way; or, in the navigator, on its first screen.</summary>
    private static bool IsHome => LevelBase.Current is { } level
        ? ScreenView.IsMatchOn(level) && !ScreenView.Shown.Exists(screen => screen is UiBlocker or TransitionPopup)
        : ScreenView.Questions is [MonetizationUiScreen] && ScreenView.Reachable().Count > 0;

    /// <returns>Whether all went well.</returns>
    public bool Run(int frames)
    {
        while (_failure is null && _frames < frames)
        {
            Romp(Math.Min(FramesPerSpell, frames - _frames));
            FindTheWayHome();
        }

        Console.WriteLine(_failure is null
            ? $"{_title}: {_frames} frames, no fault; saw {string.Join(", ", _screensSeen)}"
            : string.Join("\n    ", _monkey.Deeds.Prepend($"{_title}: after {_frames} frames, {_failure}")));
        return _failure is null;
    }

    public void Dispose() => _game.Dispose();

    private void Romp(int frames)
    {
        // Random drags win no levels, so in some spells the bot takes the hero further into the game.
        var isDriven = _monkey.OnceIn(2);
        for (var frame = 0; frame < frames && _failure is null; frame++)
        {
            var isSteered = isDriven && Drive();
            if (!isSteered)
            {
                _thumb.Lift();
            }

            Step(_monkey.Act(mayTouch: !isSteered));
        }

        _thumb.Lift();
    }

    private bool Drive()
    {
        if (LevelBase.Current is not { } level || !ScreenView.IsMatchOn(level) || _game.Runtime.IsPaused)
        {
            return false;
        }

        if (_driver?.Level != level)
        {
            _driver = (level, new Pilot(level, Temper.Careless));
        }

        _monkey.Rest();
        _driver.Value.Pilot.Watch();
        _thumb.Steer(level.Player.Character, _driver.Value.Pilot.Steer());
        return true;
    }

    private void FindTheWayHome()
    {
        for (var frame = 1; _failure is null && (frame == 1 || !IsHome); frame++)
        {
            _monkey.Rest();
            if (frame % FramesPerTap == 0)
            {
                TryAWayOut();
            }

            Step(HeadlessGame.FrameTime);
            if (frame > FramesToFindTheWay)
            {
                _failure = $"there was no way on from {ScreenView.Description}; "
                    + $"it could tap [{string.Join(", ", ScreenView.Reachable().Select(control => control.Name))}]";
            }
        }
    }

    private void TryAWayOut()
    {
        if (StrayDebugButton() is { } stray)
        {
            _monkey.Note("calmly dragged the debug button back to its place");
            _thumb.DragTo(stray, _debugButtonPlace!.Value);
            return;
        }

        var controls = ScreenView.Reachable();
        var likely = controls.FindAll(control => control.IsWayOut() || control.IsNamed("Play"));
        if (controls.Count == 0 || _monkey.OnceIn(4))
        {
            _thumb.TapFloor();
        }
        else
        {
            var control = _monkey.Pick(likely.Count > 0 && !_monkey.OnceIn(4) ? likely : controls);
            _monkey.Note($"calmly tapped {control.Object.Path}");
            _thumb.Tap(control);
        }
    }

    /// <summary>
    /// The debug menu's button, when the monkey has left it away from its place. It may lie hidden over the floor or over the very
    /// button that leads on, and a tester who knows it is there drags it back before anything else.
    /// </summary>
    private Control? StrayDebugButton()
    {
        var button = _debugButtonPlace is null ? null : Scene.FindFirst<MarketingMenuElement>()?.Get<Control>();
        return button is not null && Vector2.Distance(button.Rect.ScreenCenter, _debugButtonPlace!.Value) > StrayDistance
            && ScreenView.Reachable().Contains(button) ? button : null;
    }

    private void Step(float seconds)
    {
        _game.Runtime.Step(seconds);
        while (_game.Errors.TryDequeue(out var error))
        {
            _failure ??= error == IntendedError ? null : $"the game logged: {error}";
        }

        if (++_frames == 1)
        {
            _debugButtonPlace = Scene.FindFirst<MarketingMenuElement>()?.Get<Control>()?.Rect.ScreenCenter;
        }

        if (_frames % FramesPerTap == 0)
        {
            _screensSeen.UnionWith(ScreenView.Shown.Select(screen => screen.ScreenName));
        }

        if (_frames % FramesPerProgressLine == 0)
        {
            Console.WriteLine($"{_title}: {_frames} frames, {StatisticsManager.Instance.CompletedLevelsCount} levels won");
        }
    }
}
