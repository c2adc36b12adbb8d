using System.Diagnostics;

namespace Quenlar.Workbench.Killing;

/// <summary>
/// Kills the game at every act and every moment, in turn, each on a save folder of its own, and classes what each restart finds:
/// all of it as before the act, all of it as after, or a mix. Before and after are found the same way, by restarts after a kill
/// just before the act and after everything that it started has ended.
/// </summary>
internal static class KillRounds
{
    /// <param name="stop">Lets the kills under way finish, and starts no more.</param>
    public static int Run(int rounds, int seed, int sideBySide, string root, CancellationToken stop = default)
    {
        var random = new Random(seed);
        var plans = Enumerable.Range(0, rounds)
            .Select(round => (Act: KillActs.All[round % KillActs.All.Length], Moment: KillMoment.All[(round / KillActs.All.Length) % KillMoment.All.Length]))
            .OrderBy(_ => random.Next())
            .ToList();
        var acts = plans.Select(plan => plan.Act).Distinct().ToList();
        var options = new ParallelOptions { MaxDegreeOfParallelism = sideBySide, CancellationToken = stop };

        var ends = new Dictionary<KillAct, (string Before, string After)>();
        Parallel.ForEach(acts, options, act =>
        {
            var found = (Reference(act, Path.Combine(root, $"{act.Name}-before"), isAfter: false),
                Reference(act, Path.Combine(root, $"{act.Name}-after"), isAfter: true));
            lock (ends)
            {
                ends[act] = found;
            }
        });

        var kills = new Kill[rounds];
        var done = 0;
        Parallel.For(0, rounds, options, round =>
        {
            var (act, moment) = plans[round];
            kills[round] = KillAt(act, moment, ends[act], Path.Combine(root, $"{round:0000}"));
            if (Interlocked.Increment(ref done) % 20 == 0)
            {
                Console.Error.WriteLine($"{done} of {rounds} kills");
            }
        });

        KillTable.Print(kills, ends);
        return kills.Any(kill => kill.IsFault) ? 1 : 0;
    }

    private static string Reference(KillAct act, string folder, bool isAfter)
    {
        using (var game = Start(act.Name, folder))
        {
            ReadLine(game, "before");
            if (isAfter)
            {
                Go(game);
                ReadLine(game, "done");
            }

            game.Kill();
            game.WaitForExit();
        }

        return Check(act, folder).Found;
    }

    private static Kill KillAt(KillAct act, KillMoment moment, (string Before, string After) ends, string folder)
    {
        var isSeen = true;
        using (var game = Start(act.Name, folder))
        {
            ReadLine(game, "before");
            using var watch = moment.Event is { } fileEvent ? new SaveFolderWatch(folder, fileEvent, moment.Ordinal, game) : null;
            Go(game);
            if (watch is null)
            {
                // Asleep for all but the last few milliseconds, so that the games side by side keep their cores; then to the millisecond.
                var clock = Stopwatch.StartNew();
                Thread.Sleep(Math.Max(0, moment.DelayMilliseconds - 20));
                while (clock.ElapsedMilliseconds < moment.DelayMilliseconds)
                {
                    Thread.SpinWait(100);
                }

                game.Kill();
            }
            else
            {
                isSeen = watch.KillAtEvent();
            }

            game.WaitForExit();
        }

        var (found, errors) = Check(act, folder);
        return new Kill(act, moment, isSeen, Class(found, ends), errors, $"before {ends.Before}; after {ends.After}; found {found}");
    }

    /// <summary>Each value as it was before the act, or after it; one that the act does not change counts as both.</summary>
    private static Found Class(string found, (string Before, string After) ends)
    {
        var (now, before, after) = (Words(found), Words(ends.Before), Words(ends.After));
        var isOld = now.Keys.All(key => now[key] == before.GetValueOrDefault(key));
        var isNew = now.Keys.All(key => now[key] == after.GetValueOrDefault(key));
        return isNew ? Found.New : isOld ? Found.Old : Found.Mixed;

        static Dictionary<string, string> Words(string values) =>
            values.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);
    }

    private static (string Found, string Errors) Check(KillAct act, string folder)
    {
        using var restart = Start(KilledGame.CheckPrefix + act.Name, folder);
        var found = ReadLine(restart, "found ");
        var errors = restart.ReadErrors();
        return (found, restart.ExitCode == 0 ? errors : $"{errors} (exit {restart.ExitCode})".Trim());
    }

    /// <summary>A game whose error stream is read as it comes, so that a full pipe can never hold it up.</summary>
    private static GameProcess Start(string role, string folder)
    {
        // Started as "dotnet Quenlar.Workbench.dll", this process is the dotnet host, which must be told the program again.
        var program = typeof(KillRounds).Assembly.Location;
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The program's own launcher is named as the dll without its extension, which a dot in the name keeps from being cut off.
        var (self, launcher) = (Path.GetFileName(Environment.ProcessPath), Path.GetFileNameWithoutExtension(program));
        if (self != launcher && self != launcher + ".exe")
        {
            start.ArgumentList.Add(program);
        }

        string[] arguments = ["kill", "--child", role, "--save-dir", folder];
        Array.ForEach(arguments, start.ArgumentList.Add);
        var game = new GameProcess { StartInfo = start };
        game.Start();
        game.HearErrors();
        return game;
    }

    private static void Go(GameProcess game)
    {
        game.StandardInput.WriteLine("go");
        game.StandardInput.Flush();
    }

    private static string ReadLine(GameProcess game, string prefix)
    {
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(prefix, StringComparison.Ordinal))
            {
                return line[prefix.Length..];
            }
        }

        throw new HostException($"The game ended before it said '{prefix.Trim()}': {game.ReadErrors()}");
    }
}

/// <summary>What a restart found, against the saves from before and after the act.</summary>
internal enum Found
{
    Old,
    New,
    Mixed,
}

/// <summary>One kill and what its restart found.</summary>
internal sealed record Kill(KillAct Act, KillMoment Moment, bool IsEventSeen, Found Found, string Errors, string Story)
{
    public bool IsFault => Found == Found.Mixed || Errors.Length > 0;
}
