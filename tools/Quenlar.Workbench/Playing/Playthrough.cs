/*
 * Plays one plan from start to finish and sums it up in a GameResult. Run calls Prepare to set up
 * progress, hero and weapon and to step the game to its first level, then calls PlayLevel until
 * enough levels are won or something fails. PlayLevel goes frame by frame: Act lets the pilot
 * steer or the menu player tap, the game steps, and errors and time limits are checked. Pilot and
 * diary are new for each attempt, while thumb, menus, owed deaths and digest last the whole game.
 * Handlers must be attached before Run.
 */
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Flow;
using Quenlar.Workbench.Playing.Tactics;
using Quenlar.Workbench.Staging;

namespace Quenlar.Workbench.Playing;

/// <summary>Runs one game, level after level, with the bot at the screen.</summary>
internal sealed class Playthrough : IDisposable
{
    /// <summary>
    /// This and the next two limits are seconds of game time, counted by frames, and not time on
    /// the clock.
    /// </summary>
    private const float LongestStall = 60;
    private const float LongestMatch = 400;
    private const float LongestWait = 40;
    /// <summary>
    /// Counts unplanned deaths in a row when the whole game is played; a plan for a single level
    /// fails at the first.
    /// </summary>
    private const int MostDeathsInALevel = 3;

    private readonly GamePlan _plan;
    private readonly HeadlessGame _game;
    private readonly Thumb _thumb;
    private readonly MenuPlayer _menus;
    private readonly Queue<ReviveAnswer> _deathsOwed;
    private readonly Digest _digest = new();

    public Playthrough(GamePlan plan)
    {
        _plan = plan;
        _game = new HeadlessGame(plan.Seed, hasSound: plan.HasSound, saveFolder: plan.SaveFolder);
        _thumb = new Thumb();
        // Weapons are taken only when the plan sets neither level nor weapon, since a new one
        // would replace what the plan is meant to try.
        _menus = new MenuPlayer(_thumb) { TakesWeapons = plan is { Level: null, Weapon: null } };
        _deathsOwed = new Queue<ReviveAnswer>(plan.Deaths);
    }

    /// <summary>
    /// Raised before Run judges the attempt, so failed attempts are reported too.
    /// </summary>
    public event Action<Attempt>? OnAttempt;

    /// <summary>Raised with the level's name, after each frame.</summary>
    public event Action<string>? OnFrame;

    /// <summary>Runs a frame. Replace it to measure the game without the bot.</summary>
    public Action<HeadlessGame> Step { get; init; } = game => game.Step();

    private static LevelsManager Levels => LevelsManager.Instance;
    /// <summary>
    /// Needs a current level, so it may be read only once Prepare has succeeded.
    /// </summary>
    private static string LevelName => Roster.LevelName(Levels.CurrentLevelInfo!);

    public GameResult Run()
    {
        var failure = Prepare();
        List<Attempt> attempts = [];
        // By default one win more than the location has levels, so that the first repeat is played
        // too: 10 levels ask for 11 wins.
        var wanted = _plan.Level is null ? _plan.LevelCount ?? Levels.CurrentLocationsSettings.LevelsCount + 1 : 1;
        var deaths = 0;
        while (failure is null && wanted > 0)
        {
            // A restart can be told from a replay only after a location's first level.
            var isDoomed = _deathsOwed.Count > 0 && !Levels.CurrentLevel.IsPurchaseLevel
                && (wanted == 1 || StatisticsManager.Instance.CurrentLocationLevelIndex > 0);
            // A planned death uses up the next answer; an unplanned one is answered with the
            // video, to try the same level again.
            _menus.Answer = isDoomed ? _deathsOwed.Dequeue() : ReviveAnswer.Video;
            // Worked out before play, because the current level has moved on by the time the
            // attempt ends. The video should lead back to this level, and Skip to the location's
            // first.
            var sequel = _menus.Answer == ReviveAnswer.Video ? Levels.CurrentLevelInfo : Levels.CurrentLocationsSettings.LevelByIndex(0);
            var attempt = PlayLevel(isDoomed ? Temper.Doomed : _plan.IsCareless ? Temper.Careless : Temper.Careful);
            attempts.Add(attempt);
            OnAttempt?.Invoke(attempt);
            // A win or a planned death sets the count back to zero.
            deaths = attempt.Outcome == Outcome.Died && !isDoomed ? deaths + 1 : 0;
            // Only wins count, so a death adds an attempt: 3 wanted wins with one death take 4.
            wanted -= attempt.Outcome == Outcome.Won ? 1 : 0;
            if (attempt.Outcome is Outcome.Stuck or Outcome.Error)
            {
                failure = $"{attempt.Outcome.ToString().ToLowerInvariant()} in {attempt.Level}";
            }
            else if (attempt.Outcome == Outcome.Died && Levels.CurrentLevelInfo != sequel)
            {
                failure = $"the answer {_menus.Answer} in {attempt.Level} led to {LevelName}";
            }
            else if (deaths >= (_plan.Level is null ? MostDeathsInALevel : 1))
            {
                // That the careless bot dies is a finding, and no fault.
                failure = _plan.IsCareless ? null : $"died in {attempt.Level}";
                // Failure may still be null here, and the loop would then play on.
                break;
            }
        }

        return new GameResult(_plan, attempts, failure, _digest.Finish(_game.Runtime));
    }

    public void Dispose() => _game.Dispose();

    /// <returns>What kept the first level from being built, if anything did.</returns>
    private string? Prepare()
    {
        try
        {
            // The progress has to be saved before the loop below steps the game to its first
            // level.
            if (_plan.Level is not null)
            {
                LevelStager.SaveProgressUpTo(LevelStager.PathOf(_plan.Level));
            }
        }
        catch (HostException mistake)
        {
            // The log says what is wrong with the level's file.
            return string.Join("\n    ", _game.Errors.Prepend(mistake.Message));
        }

        if (_plan.Hero is not null)
        {
            var hero = Roster.Hero(_plan.Hero);
            hero.Collect();
            hero.Use(shouldResetIncompatible: true);
            Levels.ResetPlayerStatsToDefault();
        }

        if (_plan.Weapon is not null)
        {
            // Subscribed rather than done once, so the weapon is given again whenever a level is
            // prepared, the first included.
            Levels.OnPrepareCreateLevel += () => PlayerWeaponResourceHandler.Instance.AddResource(_plan.Weapon);
        }

        // A logged error also ends the wait, as the level might then never come.
        while (!Levels.HasLevel && _game.Errors.IsEmpty)
        {
            _game.Step();
        }

        return _game.Errors.IsEmpty ? null : string.Join("\n    ", _game.Errors.Prepend("the game did not start"));
    }

    /// <summary>Plays from the level's creation until the next one is there.</summary>
    private Attempt PlayLevel(Temper temper)
    {
        // The name is kept from the start, since LevelName follows the current level and would
        // name the next one at the end.
        var (level, name) = (Levels.CurrentLevel, LevelName);
        var pilot = new Pilot(level, temper);
        var diary = new LevelDiary(level, pilot);
        // Time played adds up over the attempt, but time waited starts again whenever play
        // resumes, so several short menus do not add up to a stall.
        var (played, waited) = (0f, 0f);
        Attempt? ending = null;
        // Raised while the game steps. The ending is only kept, as the loop must go on through the
        // menus until the next level is there.
        level.OnLevelFinished += isWin => ending = diary.Close(name, isWin ? Outcome.Won : Outcome.Died, _menus.Perks);
        // The menu player's list outlives an attempt, so it is emptied for each.
        _menus.Perks.Clear();
        // Compares level objects and not names, so a fresh build of the same level ends the
        // attempt too.
        while (Levels.CurrentLevel == level)
        {
            var isPlaying = Act(level, pilot);
            (played, waited) = isPlaying ? (played + HeadlessGame.FrameTime, 0) : (played, waited + HeadlessGame.FrameTime);
            diary.Update(isPlaying);
            // Taken before the step, every frame, so two runs that part ways in the hero's path
            // get different digests.
            _digest.Add(level.Player.Transform.Position);
            Step(_game);
            OnFrame?.Invoke(name);
            if (_game.Errors.TryPeek(out var error))
            {
                diary.Note($"the game logged: {error}");
                return diary.Close(name, Outcome.Error, _menus.Perks);
            }

            if (waited > LongestWait)
            {
                diary.Note($"could not get on from {ScreenView.Description} in the state {GameStateManager.Instance.GameState}");
                return diary.Close(name, Outcome.Stuck, _menus.Perks);
            }

            if (pilot.StalledFor > LongestStall || played > LongestMatch)
            {
                diary.NoteStall();
                return diary.Close(name, Outcome.Stuck, _menus.Perks);
            }
        }

        // A level replaced without having reported its finish counts as an error.
        return ending ?? diary.Close(name, Outcome.Error, _menus.Perks);
    }

    /// <returns>Whether the hero is the bot's to steer.</returns>
    private bool Act(LevelBase level, Pilot pilot)
    {
        pilot.Watch();
        if (ScreenView.IsMatchOn(level))
        {
            _thumb.Steer(level.Player.Character, pilot.Steer());
            return true;
        }

        // The menu player taps with this same thumb and does nothing while it is busy, so steering
        // has to let go first.
        _thumb.Lift();
        var question = ScreenView.Questions.LastOrDefault();
        var isInMenu = GameStateManager.Instance.GameState == GameState.Menu && !level.StartupController.IsPlaying;
        // A question is answered at once, but a level's menu without one waits until its startup
        // is over and the pilot has finished studying.
        if (question is not null || (isInMenu && !pilot.IsStudying))
        {
            _menus.Act(question, level);
        }

        return false;
    }
}

/// <summary>What came of one game.</summary>
/// <param name="Failure">Null if it went as it should.</param>
internal sealed record GameResult(GamePlan Plan, List<Attempt> Attempts, string? Failure, string Digest);
