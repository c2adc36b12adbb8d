/*
 * Turns the command line into games, plays them and returns 1 if one failed, otherwise 0. The
 * constructor's action picks the route: --monkey leads to RunMonkeys, which plays a MonkeyRun for
 * each scene and seed, and anything else to Run, which plays a Playthrough for each plan. Games
 * run in parallel through SideBySide, but with --shots they take turns, because they share one
 * hidden window. One PlayReport serves all the plans of a run, and gets the results in the order
 * of the plans.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Quenlar.Desktop.Windowing;
using static Quenlar.Desktop.CommonOptions;

namespace Quenlar.Workbench.Playing;

/// <summary>Has a bot play the real game by touches: one game for every combination of level, hero, weapon and seed.</summary>
internal sealed class PlayCommand : Command
{
    private readonly Option<int[]> _seeds = MayBeSeveral(Numbers<int>("--seed", "N", "Seeds the random generator; 1 by default."));
    private readonly Option<string[]> _levels = Names("--level", "NAME", "A level to play alone, a folder, or all.");
    private readonly Option<string[]> _heroes = Names("--hero", "NAME", "The hero to wear, or all.");
    private readonly Option<string[]> _weapons = Names("--weapon", "NAME", "The weapon to carry, or all base ones.");
    private readonly Option<string[]> _deaths = MayBeSeveral(SomeOf("--die", "Dies, and answers so.", "video", "skip"));
    private readonly Option<int?> _count = Number<int>("--levels", "N", "Stops after so many wins; by default after the first repeat.", 1, 10_000);
    private readonly Option<bool> _careless = new("--careless") { Description = "Heeds neither cones nor traps." };
    private readonly Option<bool> _verbose = new("--verbose") { Description = "Tells of every sighting, wound and kill." };
    private readonly Option<string?> _shots = Folder("--shots", "Saves pictures of the play there.");
    private readonly Option<float?> _interval = Number<float>("--every", "SECONDS", "The time between pictures.", 0.01f, 3600);
    private readonly Option<int?> _monkey = Number<int>("--monkey", "FRAMES", "Touches at random instead, with pauses and failing ads.", 1, 100_000_000);
    private readonly Option<string[]> _scenes = MayBeSeveral(SomeOf("--scene", "Where the monkey plays.", "game", "debug", "navigator"));

    public PlayCommand()
        : base("play", "A bot plays the real game, by touches only.")
    {
        Option[] options = [_seeds, _count, _levels, _heroes, _weapons, _careless, _deaths, _verbose, _shots, _interval, _monkey, _scenes];
        Array.ForEach(options, Add);
        // Run reads the interval as a required value, and this supplies it when --every is left
        // out.
        _interval.DefaultValueFactory = _ => 2;
        // Next to --monkey only --scene and --seed are read; without it, --scene has no effect.
        SetAction(parsed => Failures.Report(() => parsed.GetValue(_monkey) is { } frames ? RunMonkeys(parsed, frames) : Run(parsed)));
    }

    /// <summary>Names that <see cref="Roster"/> reads, once the game runs.</summary>
    private static Option<string[]> Names(string name, string helpName, string description)
    {
        // Cutting the two dashes turns --hero into "all or the name of a hero" for the error text.
        var option = Several(name, helpName, description, $"all or the name of a {name[2..]}", text => text);
        // Lets one --hero be followed by several names, not just one name for each --hero.
        option.AllowMultipleArgumentsPerToken = true;
        return MayBeSeveral(option);
    }

    /// <summary>
    /// Changes the option it is given and returns that same object, so that it can wrap a field's
    /// initializer.
    /// </summary>
    private static Option<T[]> MayBeSeveral<T>(Option<T[]> option)
    {
        option.Description += " Several may be given.";
        return option;
    }

    /// <summary>Each game keeps to one thread, as its runtime asks.</summary>
    private static TResult[] SideBySide<T, TResult>(List<T> games, Func<T, TResult> play)
    {
        // Each game writes only to its own index, so no lock is needed and the results keep the
        // order of the games, whichever ends first.
        var results = new TResult[games.Count];
        // Without buffering, a worker fetches one game at a time, so none waits in a batch behind
        // a long one. Three quarters of the processors are used, but at least two workers: 8
        // processors give 6, and 2 give 2 rather than 1.
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, games.Count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount * 3 / 4) },
            index => results[index] = play(games[index]));
        return results;
    }

    private IEnumerable<int> Seeds(ParseResult parsed) => (parsed.GetValue(_seeds) ?? []).DefaultIfEmpty(1);

    private int RunMonkeys(ParseResult parsed, int frames)
    {
        // Two scenes and three seeds make six runs, and each gets the full number of frames.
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
            // The spread plays the plans here and now, one after another, so the window is still
            // open for every album.
            results = [.. plans.Select(plan => Play(plan, report, () => new Album(window, FolderOf(plan), parsed.GetRequiredValue(_interval)!.Value)))];

            // Several plans get a folder each, named after the last part of the level's path and
            // the variant: level a/b with variant "x y" goes to b-x-y. Without a level, Trim
            // removes the space left in front.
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
        // Disposal runs in reverse, so the album is closed before the game it pictures.
        using var playthrough = new Playthrough(plan);
        using var album = openAlbum?.Invoke();
        playthrough.OnAttempt += attempt => report.Print(plan, attempt);
        // Adding null leaves the event as it was. Both handlers must be in place before Run, which
        // raises the events.
        playthrough.OnFrame += album is null ? null : album.AfterFrame;
        return playthrough.Run();
    }

    private List<GamePlan> Plans(ParseResult parsed)
    {
        // Roster needs a running game to read names from, so this one lives just long enough to
        // build the list, which is complete before the game is disposed.
        using var game = new HeadlessGame(seed: 0);
        var (heroes, weapons) = (Roster.Heroes(parsed.GetValue(_heroes) ?? []), Roster.Weapons(parsed.GetValue(_weapons) ?? []));
        // Seeds vary fastest and levels slowest: 2 levels, 3 heroes, 1 weapon and 2 seeds give 12
        // plans. The report's rows and columns follow this order.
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
                   Deaths = [.. (parsed.GetValue(_deaths) ?? []).Select(answer => Enum.Parse<ReviveAnswer>(answer, ignoreCase: true))],
               },
        ];
    }
}
