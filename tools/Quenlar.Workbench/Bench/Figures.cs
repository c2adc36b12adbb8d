using System.Diagnostics;

namespace Quenlar.Workbench.Bench;

/// <summary>The results of a benchmark, by name, and the arithmetic that they share.</summary>
internal sealed class Figures
{
    public OrderedDictionary<string, object> All { get; } = [];

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <param name="share">0.5 for the median.</param>
    public static double Quantile(IReadOnlyCollection<double> samples, double share) => samples.Order().ElementAt((int)(samples.Count * share));

    public void Add(string name, double value) => All[name] = Math.Round(value, 3);

    public void Add(string name, string value) => All[name] = value;
}
