using System.CommandLine;
using System.Runtime.InteropServices;

namespace Quenlar.Workbench.Killing;

/// <summary>
/// Kills the real game at each act that the player sees as one, at fixed times after it and at the moments its save folder changes,
/// starts it again on the same saves, and counts what each restart found: the saves from before the act, from after it, or a mix.
/// </summary>
internal sealed class KillCommand : Command
{
    private readonly Option<int?> _rounds = CommonOptions.Number<int>("--rounds", "N", "How many kills, shared among the acts and moments.", 1, 100_000);
    private readonly Option<int?> _seed = CommonOptions.Number<int>("--seed", "N", "Seeds the choice of moments.");
    private readonly Option<int?> _side = CommonOptions.Number<int>("--side-by-side", "N", "Games at once.", 1, 64);
    private readonly Option<string?> _child = CommonOptions.OneOf("--child", "", KilledGame.Roles);
    private readonly Option<string?> _saves = CommonOptions.Folder("--save-dir", "");

    public KillCommand()
        : base("kill", "Kills the real game at each act, at fixed times and at file events, and checks what each restart finds.")
    {
        Option[] options = [_rounds, _seed, _side, _child, _saves];
        Array.ForEach(options, Add);
        _child.Hidden = _saves.Hidden = true;
        _rounds.DefaultValueFactory = _ => 420;
        _seed.DefaultValueFactory = _ => 1;
        _side.DefaultValueFactory = _ => 6;
        SetAction(parsed => Failures.Report(() => parsed.GetValue(_child) is { } role
            ? KilledGame.Run(role, parsed.GetValue(_saves) ?? throw new HostException("--child needs --save-dir."))
            : Run(parsed.GetValue(_rounds)!.Value, parsed.GetValue(_seed)!.Value, parsed.GetValue(_side)!.Value)));
    }

    private static int Run(int rounds, int seed, int sideBySide)
    {
        var root = Directory.CreateTempSubdirectory("quenlar-kills-").FullName;

        // Ctrl+C or a SIGTERM lets the kills under way finish, so that their games and the folder go with the rest.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            return KillRounds.Run(rounds, seed, sideBySide, root, stop.Token);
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
}
