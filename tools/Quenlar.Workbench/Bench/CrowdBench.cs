using Quenlar.Game.Levels.Flow;
using Quenlar.Workbench.Playing;

namespace Quenlar.Workbench.Bench;

/// <summary>How the cost of a frame grows with the number of patrolling guards.</summary>
/// <remarks>
/// The two crowds play side by side in one process, in turns of a second of play each, so that a machine that speeds up
/// or slows down meanwhile weighs on both alike. Timed one after the other, the same build gave anything from 8 to 17.
/// </remarks>
internal static class CrowdBench
{
    private const int WarmUpFrames = 1200;
    private const int Frames = 1800;
    private const int FramesATurn = 60;

    public static void Measure(Figures figures)
    {
        using Crowd many = new(guards: 100), few = new(guards: 10);
        many.Play(WarmUpFrames);
        few.Play(WarmUpFrames);
        for (var turn = 0; turn < Frames / FramesATurn; turn++)
        {
            many.Time(FramesATurn);
            few.Time(FramesATurn);
        }

        figures.Add("guards_100_over_10", many.ReportFrameCost() / few.ReportFrameCost());
    }

    /// <summary>A crowd in a game of its own, which the thread takes up again for each turn.</summary>
    private sealed class Crowd : IDisposable
    {
        private readonly int _guards;
        private readonly HeadlessGame _game;
        private double _milliseconds;
        private int _frames;

        public Crowd(int guards)
        {
            _guards = guards;
            _game = new HeadlessGame(seed: 1, files: [("Resources/Levels/Crowd.prefab", Parade(guards))]);
            _game.Step();
            var location = LevelsManager.Instance.CurrentLocationsSettings.CurrentLocation;
            LevelsManager.Instance.FinishLevelCreate(location, new() { LevelTemplateAsset = new("Resources/Levels/Crowd.prefab") });
        }

        /// <summary>The mean cost of the frames timed so far, in milliseconds; told as well.</summary>
        public double ReportFrameCost()
        {
            var cost = _milliseconds / _frames;
            Console.Error.WriteLine($"  {_guards} guards: {cost:0.000} ms");
            return _game.Errors.TryPeek(out var error) ? throw new HostException(error) : cost;
        }

        public void Time(int frames)
        {
            _milliseconds += Figures.Milliseconds(() => Play(frames));
            _frames += frames;
        }

        public void Play(int frames)
        {
            _game.Runtime.Bind();
            for (var i = 0; i < frames; i++)
            {
                _game.Step();
            }
        }

        public void Dispose()
        {
            _game.Runtime.Bind();
            _game.Dispose();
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
