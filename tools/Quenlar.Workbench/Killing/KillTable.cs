/*
 * Prints the report of a finished kill run to standard output, from the kills and the reference
 * values that KillRounds collected. It goes from the reference values through totals by act and by
 * moment to a grid of both, and ends with a line for each fault. Rows and columns follow the order
 * of KillActs.All and KillMoment.All, because the kills arrive shuffled.
 */
namespace Quenlar.Workbench.Killing;

/// <summary>The kills by act and by moment, each restart classed as all old, all new or mixed.</summary>
internal static class KillTable
{
    public static void Print(IReadOnlyList<Kill> kills, IReadOnlyDictionary<KillAct, (string Before, string After)> ends)
    {
        Console.WriteLine("Before and after each act, as a restart finds them:");
        foreach (var (act, (before, after)) in ends.OrderBy(pair => Array.IndexOf(KillActs.All, pair.Key)))
        {
            Console.WriteLine($"  {act.Name,-14} before {before}; after {after}");
        }

        Console.WriteLine();
        Print("act", kills.GroupBy(kill => kill.Act.Name).OrderBy(group => Array.FindIndex(KillActs.All, act => act.Name == group.Key)));
        Console.WriteLine();
        Print("moment", kills.GroupBy(kill => kill.Moment.Name).OrderBy(group => Array.FindIndex(KillMoment.All, moment => moment.Name == group.Key)));
        Console.WriteLine();

        // Mixed restarts, out of the kills, for each act at each moment.
        var moments = KillMoment.All.Where(moment => kills.Any(kill => kill.Moment == moment)).ToList();
        // Only moments that had a kill get a column: 14 rounds reach each act once, all at the
        // first moment, so one column is printed.
        Console.WriteLine($"{"mixed/kills",-14}" + string.Concat(moments.Select(moment => $"{Short(moment),8}")));
        foreach (var act in KillActs.All.Where(act => kills.Any(kill => kill.Act == act)))
        {
            // An empty cell means no kill was made there, unlike "0/2", where none of two was
            // mixed. With 420 rounds each act has 30 kills: three at each of the first two
            // moments, two at the others.
            var cells = moments.Select(moment => kills.Where(kill => kill.Act == act && kill.Moment == moment).ToList())
                .Select(mine => mine.Count == 0 ? "" : $"{mine.Count(kill => kill.Found == Found.Mixed)}/{mine.Count}");
            Console.WriteLine($"{act.Name,-14}" + string.Concat(cells.Select(cell => $"{cell,8}")));
        }

        // A restart classed as old or new is listed too if it reported errors.
        foreach (var kill in kills.Where(kill => kill.IsFault))
        {
            Console.WriteLine($"{kill.Act.Name} at {kill.Moment.Name}: {kill.Found}. {kill.Story}. {kill.Errors}".Trim());
        }
    }

    /// <summary>
    /// Old, new and mixed add up to the kills, while "errors" overlaps them. "No event" stays 0 for
    /// fixed delays, which wait for no event.
    /// </summary>
    private static void Print(string title, IEnumerable<IGrouping<string, Kill>> groups)
    {
        Console.WriteLine($"{title,-14} {"kills",6} {"old",6} {"new",6} {"mixed",6} {"no event",9} {"errors",7}");
        foreach (var group in groups)
        {
            Console.WriteLine($"{group.Key,-14} {group.Count(),6} {group.Count(kill => kill.Found == Found.Old),6} {group.Count(kill => kill.Found == Found.New),6} "
                + $"{group.Count(kill => kill.Found == Found.Mixed),6} {group.Count(kill => !kill.IsEventSeen),9} {group.Count(kill => kill.Errors.Length > 0),7}");
        }

        var all = groups.SelectMany(group => group).ToList();
        Console.WriteLine($"{"all",-14} {all.Count,6} {all.Count(kill => kill.Found == Found.Old),6} {all.Count(kill => kill.Found == Found.New),6} "
            + $"{all.Count(kill => kill.Found == Found.Mixed),6} {all.Count(kill => !kill.IsEventSeen),9} {all.Count(kill => kill.Errors.Length > 0),7}");
    }

    /// <summary>
    /// Keeps headings within the grid's eight characters, since padding never cuts a longer name; a
    /// delay shows as its bare number, such as "250".
    /// </summary>
    private static string Short(KillMoment moment) => moment.Event is null ? $"{moment.DelayMilliseconds}" : moment.Name switch
    {
        "temporary 1" => "tmp1",
        "temporary 2" => "tmp2",
        "rename 1" => "ren1",
        "rename 2" => "ren2",
        "delete 1" => "del1",
        _ => moment.Name,
    };
}
