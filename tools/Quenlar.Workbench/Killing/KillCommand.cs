using System.CommandLine;

namespace Quenlar.Workbench.Killing;

/// <summary>
/// Kills the real game at every act that the player sees as one, at fixed times after it and at each kind of file event in the save
/// folder, starts it again on the same saves, and counts what each restart found: all from before the act, all from after, or a mix.
/// </summary>
internal sealed class KillCommand : Command
{
    private readonly Option<int> _rounds = new("--rounds") { Description = "How many kills, shared among the acts and moments.", HelpName = "N" };
    private readonly Option<int> _seed = new("--seed") { Description = "Seeds the choice of moments.", HelpName = "N" };
    private readonly Option<int> _side = new("--side-by-side") { Description = "Games at once.", HelpName = "N" };
    private readonly Option<string?> _child = new("--child") { Hidden = true };
    private readonly Option<string?> _saves = new("--save-dir") { Hidden = true };

    public KillCommand()
        : base("kill", "Kills the real game at each act, at fixed times and at file events, and checks what each restart finds.")
    {
        Option[] options = [_rounds, _seed, _side, _child, _saves];
        Array.ForEach(options, Add);
        _rounds.DefaultValueFactory = _ => 420;
        _seed.DefaultValueFactory = _ => 1;
        _side.DefaultValueFactory = _ => 6;
        SetAction(parsed => Failures.Report(() => parsed.GetValue(_child) is { } role
            ? KilledGame.Run(role, parsed.GetValue(_saves) ?? throw new HostException("--child needs --save-dir."))
            : Run(parsed.GetValue(_rounds), parsed.GetValue(_seed), parsed.GetValue(_side))));
    }

    private static int Run(int rounds, int seed, int sideBySide)
    {
        if (rounds < 1 || sideBySide < 1)
        {
            throw new HostException("--rounds and --side-by-side take a number above 0.");
        }

        var root = Directory.CreateTempSubdirectory("quenlar-kills-").FullName;
        var code = KillRounds.Run(rounds, seed, sideBySide, root);
        Directory.Delete(root, recursive: true);
        return code;
    }
}
