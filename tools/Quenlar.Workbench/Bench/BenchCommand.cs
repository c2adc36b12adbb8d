/*
 * Runs the chosen benchmarks in turn, all adding to one Figures object, and prints it at the end
 * as JSON or as aligned text. Progress goes to standard error, which keeps it out of the figures
 * on standard output.
 */
using System.CommandLine;
using System.Text.Json;

namespace Quenlar.Workbench.Bench;

/// <summary>Measures the figures that the game's speed is held to. It reports them and judges nothing.</summary>
internal sealed class BenchCommand : Command
{
    /// <summary>
    /// The keys are also the values offered for --only, so a part added here can be chosen there at
    /// once.
    /// </summary>
    private static readonly Dictionary<string, Action<Figures>> Parts = new()
    {
        ["campaign"] = CampaignBench.Measure,
        ["crowd"] = CrowdBench.Measure,
        ["load"] = LoadBench.Measure,
        ["draw"] = DrawBench.Measure,
        ["start"] = StartBench.Measure,
    };

    private readonly Option<bool> _json = new("--json") { Description = "Prints the figures as one JSON object." };
    private readonly Option<string[]> _only = CommonOptions.SomeOf("--only", "Runs only these parts.", [.. Parts.Keys]);

    public BenchCommand()
        : base("bench", "Measure the performance figures. Run it in Release, on a machine that is otherwise idle.")
    {
        Add(_json);
        Add(_only);
        SetAction(parsed => Failures.Report(() => Run(parsed.GetValue(_json), parsed.GetValue(_only) ?? [])));
    }

    private static int Run(bool asJson, string[] only)
    {
        var figures = new Figures();
        // No names means every part. The filter goes over Parts and not over the names given, so a
        // name given twice still runs once.
        foreach (var (name, measure) in Parts.Where(part => only.Length == 0 || only.Contains(part.Key)))
        {
            Console.Error.WriteLine($"measuring: {name}");
            measure(figures);
        }

        Console.WriteLine(asJson
            ? JsonSerializer.Serialize(figures.All)
            : string.Join('\n', figures.All.Select(figure => $"{figure.Key,-22}{figure.Value}")));
        return 0;
    }
}
