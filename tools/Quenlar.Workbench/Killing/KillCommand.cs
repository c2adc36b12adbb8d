using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quenlar.Workbench.Killing;

/// <summary>
/// Kills the real game at chosen moments just after it has earned or spent something, starts it again on the same saves, and
/// counts what each restart found: the saves from before the change, from after it, or a mix of the two.
/// </summary>
internal sealed class KillCommand : Command
{
    private readonly Option<int?> _rounds = CommonOptions.Number<int>("--rounds", "N", "How many kills, shared among the changes.", 1, 100_000);
    private readonly Option<int?> _seed = CommonOptions.Number<int>("--seed", "N", "Seeds the choice of moments.");
    private readonly Option<int?> _side = CommonOptions.Number<int>("--side-by-side", "N", "Games at once.", 1, 64);
    private readonly Option<string?> _child = CommonOptions.OneOf("--child", "", [KilledGame.Check, .. KilledGame.Changes]);
    private readonly Option<string?> _saves = CommonOptions.Folder("--save-dir", "");

    public KillCommand()
        : base("kill", "Kills the real game just after a pickup, a claim and a purchase, and checks what each restart finds.")
    {
        Option[] options = [_rounds, _seed, _side, _child, _saves];
        Array.ForEach(options, Add);
        _child.Hidden = _saves.Hidden = true;
        _rounds.DefaultValueFactory = _ => 210;
        _seed.DefaultValueFactory = _ => 1;
        _side.DefaultValueFactory = _ => 4;
        SetAction(parsed => Failures.Report(() => parsed.GetValue(_child) is { } role
            ? KilledGame.Run(role, parsed.GetValue(_saves) ?? throw new HostException("--child needs --save-dir."))
            : Run(parsed.GetValue(_rounds)!.Value, parsed.GetValue(_seed)!.Value, parsed.GetValue(_side)!.Value)));
    }

    private static int Run(int rounds, int seed, int sideBySide)
    {
        var random = new Random(seed);

        // Most kills land within the first milliseconds after the change, while its files are being written.
        var plans = Enumerable.Range(0, rounds)
            .Select(round => (Change: KilledGame.Changes[round % KilledGame.Changes.Length], Delay: Delay(random)))
            .ToList();
        var root = Directory.CreateTempSubdirectory("quenlar-kills-").FullName;

        // Ctrl+C or a SIGTERM lets the kills under way finish, so that their games and the folder go with the rest.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            return Run(plans, sideBySide, root, stop.Token);
        }
        catch (Exception) when (stop.IsCancellationRequested)
        {
            // Games that the same Ctrl+C ended tell nothing worth hearing.
            throw new HostException($"Stopped before all {rounds} kills were made.");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    private static int Run(List<(string Change, int Delay)> plans, int sideBySide, string root, CancellationToken stop)
    {
        var rounds = plans.Count;
        var verdicts = new Verdict[rounds];
        var done = 0;
        Parallel.For(0, rounds, new ParallelOptions { MaxDegreeOfParallelism = sideBySide, CancellationToken = stop }, round =>
        {
            verdicts[round] = Kill(plans[round].Change, plans[round].Delay, Path.Combine(root, $"{round:000}"));
            var count = Interlocked.Increment(ref done);
            if (count % 10 == 0)
            {
                Console.Error.WriteLine($"{count} of {rounds} kills");
            }
        });

        Console.WriteLine($"{"change",-9} {"kills",5} {"before",7} {"after",6} {"mixed for the player",21} {"mixed against",14} {"late",5} {"errors",7}");
        foreach (var change in KilledGame.Changes)
        {
            var mine = Enumerable.Range(0, rounds).Where(round => plans[round].Change == change).Select(round => verdicts[round]).ToList();
            Console.WriteLine($"{change,-9} {mine.Count,5} {mine.Count(v => v.Found == Found.Before),7} {mine.Count(v => v.Found == Found.After),6} "
                + $"{mine.Count(v => v.Found == Found.MixedForThePlayer),21} {mine.Count(v => v.Found == Found.MixedAgainst),14} "
                + $"{mine.Count(v => v.IsLate),5} {mine.Count(v => v.HasErrors),7}");
        }

        foreach (var (verdict, round) in verdicts.Select((verdict, round) => (verdict, round)).Where(each => each.verdict.IsFault))
        {
            Console.WriteLine($"round {round} ({plans[round].Change}, killed {plans[round].Delay} ms after): {verdict.Story}");
        }

        return verdicts.Any(verdict => verdict.IsFault) ? 1 : 0;
    }

    private static int Delay(Random random) => random.Next(4) switch
    {
        0 or 1 => random.Next(0, 10),
        2 => random.Next(10, 60),
        _ => random.Next(60, 1500),
    };

    private static Verdict Kill(string change, int delay, string folder)
    {
        using var game = Start(change, folder);
        var before = KilledGame.State.Parse(ReadLine(game, "before "));
        var after = KilledGame.State.Parse(ReadLine(game, "after "));
        var clock = Stopwatch.StartNew();
        while (clock.ElapsedMilliseconds < delay)
        {
            Thread.SpinWait(100);
        }

        game.Kill();
        game.WaitForExit();

        using var restart = Start(KilledGame.Check, folder);
        var found = KilledGame.State.Parse(ReadLine(restart, "found "));
        var errors = restart.StandardError.ReadToEnd();
        restart.WaitForExit();
        var kind = found == before ? Found.Before
            : found == after ? Found.After
            : found == KilledGame.InThePlayersFavour(change, before, after) ? Found.MixedForThePlayer
            : Found.MixedAgainst;

        // Saves reach the disk within a second of the change.
        var isLate = delay > 1000 && kind != Found.After;
        return new Verdict(kind, isLate, errors.Length > 0 || restart.ExitCode != 0, $"before {before}, after {after}, found {found}. {errors}".Trim());
    }

    private static Process Start(string role, string folder)
    {
        // Started as "dotnet Quenlar.Workbench.dll", this process is the dotnet host, which must be told the program again.
        var program = typeof(KillCommand).Assembly.Location;
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) != Path.GetFileNameWithoutExtension(program))
        {
            start.ArgumentList.Add(program);
        }

        string[] arguments = ["kill", "--child", role, "--save-dir", folder];
        Array.ForEach(arguments, start.ArgumentList.Add);
        var game = new GameProcess { StartInfo = start };
        game.Start();
        return game;
    }

    private static string ReadLine(Process game, string prefix)
    {
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(prefix, StringComparison.Ordinal))
            {
                return line[prefix.Length..];
            }
        }

        throw new HostException($"The game ended before it said '{prefix.Trim()}': {game.StandardError.ReadToEnd()}");
    }

    private enum Found
    {
        Before,
        After,
        MixedForThePlayer,
        MixedAgainst,
    }

    private sealed record Verdict(Found Found, bool IsLate, bool HasErrors, string Story)
    {
        public bool IsFault => Found == Found.MixedAgainst || IsLate || HasErrors;
    }

    /// <summary>A game of ours, which goes when it is let go of, so that none outlives the command, whatever stops it.</summary>
    private sealed class GameProcess : Process
    {
        protected override void Dispose(bool disposing)
        {
            if (disposing && !HasExited)
            {
                Kill();
                WaitForExit();
            }

            base.Dispose(disposing);
        }
    }
}
