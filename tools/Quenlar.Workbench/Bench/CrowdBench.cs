using Quenlar.Game.Levels.Flow;
using Quenlar.Workbench.Playing;

namespace Quenlar.Workbench.Bench;

/// <summary>How the cost of a frame grows with the number of patrolling guards.</summary>
internal static class CrowdBench
{
    private const int WarmUpFrames = 1200;
    private const int Frames = 1800;

    public static void Measure(Figures figures)
    {
        var (many, few) = (FrameCost(guards: 100), FrameCost(guards: 10));
        figures.Add("guards_100_over_10", many / few);
    }

    private static double FrameCost(int guards)
    {
        using var game = new HeadlessGame(seed: 1, files: [("Resources/Levels/Crowd.prefab", Parade(guards))]);
        game.Step();
        var location = LevelsManager.Instance.CurrentLocationsSettings.CurrentLocation;
        LevelsManager.Instance.FinishLevelCreate(location, new() { LevelTemplateAsset = new("Resources/Levels/Crowd.prefab") });
        Run(WarmUpFrames);
        var cost = Figures.Milliseconds(() => Run(Frames)) / Frames;
        Console.Error.WriteLine($"  {guards} guards: {cost:0.000} ms");
        return game.Errors.TryPeek(out var error) ? throw new HostException(error) : cost;

        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Step();
            }
        }
    }

    /// <summary>Rows of ten guards who pace between crates, out of sight of the hero.</summary>
    private static string Parade(int guards)
    {
        var posts = Enumerable.Range(0, guards).Select(i => (X: 2 + (i % 10 * 3), Z: 12 + (i / 10 * 5)));
        var rows = Enumerable.Range(0, 64).Select(z => z % 5 == 2 ? string.Concat(Enumerable.Repeat("c..", 11)) : new string('.', 33));
        return $$"""
            from: Levels/Base
            FloorPlan: { theme: Themes/Harbour, rows: "{{string.Join(@"\n", rows)}}" }
            children:
              Start: { at: [16, 0, 3] }
              Guard:
                from: Characters/Guards/Pistol
                copies: [{{string.Join(", ", posts.Select(post => $"{{ at: [{post.X}, 0, {post.Z}], PatrolController: [[{post.X}, {post.Z + 3}]] }}"))}}]
            """;
    }
}
