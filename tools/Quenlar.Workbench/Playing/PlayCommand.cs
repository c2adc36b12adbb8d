using System.Collections.Concurrent;
using System.CommandLine;
using Quenlar.Desktop.Windowing;
using static Quenlar.Desktop.CommonOptions;

namespace Quenlar.Workbench.Playing;

/// <summary>Has a bot play the real game by touches: one game for every combination of level, hero, weapon and seed.</summary>
internal sealed class PlayCommand : Command
{
    private readonly Option<int[]> _seeds = Several<int>("--seed", "N", "Seeds the random generator; 1 by default.");
    private readonly Option<string[]> _levels = Several<string>("--level", "NAME", "A level to play alone, a folder, or all.");
    private readonly Option<string[]> _heroes = Several<string>("--hero", "NAME", "The hero to wear, or all.");
    private readonly Option<string[]> _weapons = Several<string>("--weapon", "NAME", "The weapon to carry, or all base ones.");
    private readonly Option<ReviveAnswer[]> _deaths = Several<ReviveAnswer>("--die", "video|skip", "Dies, and answers so.");
    private readonly Option<int?> _count = One<int?>("--levels", "N", "Stops after so many wins; by default after the first repeat.");
    private readonly Option<bool> _careless = new("--careless") { Description = "Heeds neither cones nor traps." };
    private readonly Option<bool> _verbose = new("--verbose") { Description = "Tells of every sighting, wound and kill." };
    private readonly Option<string?> _shots = One<string?>("--shots", "DIR", "Saves pictures of the play there.");
    private readonly Option<float> _interval = One<float>("--every", "SECONDS", "The time between pictures.");
    private readonly Option<int?> _monkey = One<int?>("--monkey", "FRAMES", "Touches at random instead, with pauses and failing ads.");
    private readonly Option<string[]> _scenes = Several<string>("--scene", "game|debug|navigator", "Where the monkey plays.");

    public PlayCommand()
        : base("play", "A bot plays the real game, by touches only.")
    {
        Option[] options = [_seeds, _count, _levels, _heroes, _weapons, _careless, _deaths, _verbose, _shots, _interval, _monkey, _scenes];
        Array.ForEach(options, Add);
        _interval.DefaultValueFactory = _ => 2;
        _seeds.CustomParser = Numbers<int>;
        _count.CustomParser = _monkey.CustomParser = result => Number<int>(result);
        _interval.CustomParser = Number<float>;
        _scenes.AcceptOnlyFromAmong("game", "debug", "navigator");
        _deaths.AcceptOnlyFromAmong("video", "skip");
        SetAction(parsed => Failures.Report(() => parsed.GetValue(_monkey) is { } frames ? RunMonkeys(parsed, frames) : Run(parsed)));
    }

    private static Option<T> One<T>(string name, string helpName, string description) =>
        new(name) { Description = description, HelpName = helpName };

    private static Option<T[]> Several<T>(string name, string helpName, string description) =>
        new(name) { Description = $"{description} Several may be given.", HelpName = helpName, AllowMultipleArgumentsPerToken = true };

    /// <summary>Each game keeps to one thread, as its runtime asks.</summary>
    private static TResult[] SideBySide<T, TResult>(List<T> games, Func<T, TResult> play)
    {
        var results = new TResult[games.Count];
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, games.Count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount * 3 / 4) },
            index => results[index] = play(games[index]));
        return results;
    }

    private IEnumerable<int> Seeds(ParseResult parsed) => (parsed.GetValue(_seeds) ?? []).DefaultIfEmpty(1);

    private int RunMonkeys(ParseResult parsed, int frames)
    {
        if (frames < 1)
        {
            throw new HostException("--monkey takes a number of frames above 0.");
        }

        var games = (parsed.GetValue(_scenes) ?? []).DefaultIfEmpty("game").SelectMany(_ => Seeds(parsed), (scene, seed) => (scene, seed));
        var verdicts = SideBySide([.. games], game =>
        {
            using var run = new MonkeyRun(game.scene, game.seed);
            return run.Run(frames);
        });
        return verdicts.Contains(false) ? 1 : 0;
    }

    private int Run(ParseResult parsed)
    {
        var plans = Plans(parsed);
        var report = new PlayReport(plans.Count > 1, parsed.GetValue(_verbose));
        GameResult[] results;
        if (parsed.GetValue(_shots) is { } shots)
        {
            var folder = UsableFolder.Make(shots, "--shots");
            using var window = GlWindow.OpenHidden();
            results = [.. plans.Select(plan => Play(plan, report, () => new Album(window, FolderOf(plan), parsed.GetValue(_interval))))];

            string FolderOf(GamePlan plan) =>
                plans.Count > 1 ? Path.Combine(folder, $"{Path.GetFileName(plan.Level)} {plan.Variant}".Trim().Replace(' ', '-')) : folder;
        }
        else
        {
            results = SideBySide(plans, plan => Play(plan, report));
        }

        report.Conclude(results);
        return results.Any(result => result.Failure is not null) ? 1 : 0;
    }

    private static GameResult Play(GamePlan plan, PlayReport report, Func<Album>? openAlbum = null)
    {
        using var playthrough = new Playthrough(plan);
        using var album = openAlbum?.Invoke();
        playthrough.OnAttempt += attempt => report.Print(plan, attempt);
        playthrough.OnFrame += album is null ? null : album.AfterFrame;
        return playthrough.Run();
    }

    private List<GamePlan> Plans(ParseResult parsed)
    {
        if (parsed.GetValue(_count) < 1 || !(parsed.GetValue(_interval) > 0))
        {
            throw new HostException("--levels and --every take a number above 0.");
        }

        using var game = new HeadlessGame(seed: 0);
        var (heroes, weapons) = (Roster.Heroes(parsed.GetValue(_heroes) ?? []), Roster.Weapons(parsed.GetValue(_weapons) ?? []));
        return
        [
            .. from level in Roster.Levels(parsed.GetValue(_levels) ?? [])
               from hero in heroes
               from weapon in weapons
               from seed in Seeds(parsed)
               select new GamePlan
               {
                   Seed = seed,
                   Level = level,
                   LevelCount = parsed.GetValue(_count),
                   Hero = hero,
                   Weapon = weapon,
                   IsCareless = parsed.GetValue(_careless),
                   Deaths = parsed.GetValue(_deaths) ?? [],
               },
        ];
    }
}
