using System.Diagnostics;
using Quenlar.Engine.Storage;
using Quenlar.Game;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Workbench.Killing;

/// <summary>
/// The real game on a save folder, in a process of its own. It is brought to the moment before an act, says "before", does the
/// act when it is told "go", plays on until everything the act started has ended, says "done", and plays on until it is killed.
/// Started to check, it says what a restart finds.
/// </summary>
internal static class KilledGame
{
    public const string CheckPrefix = "check:";

    /// <summary>What a game may be started as: an act, or the check of one.</summary>
    public static readonly string[] Roles = [.. KillActs.All.Select(act => act.Name), .. KillActs.All.Select(act => CheckPrefix + act.Name)];

    /// <summary>Long enough for every flight, draw, revive and fill that an act starts to end.</summary>
    public const float SettleSeconds = 5;

    private const float FrameTime = 1f / 60;

    public static int Run(string role, string folder)
    {
        var isCheck = role.StartsWith(CheckPrefix, StringComparison.Ordinal);
        var name = isCheck ? role[CheckPrefix.Length..] : role;
        var act = Array.Find(KillActs.All, act => act.Name == name) ?? throw new HostException($"There is no act '{name}'.");
        using var runtime = new Runtime(new RuntimeOptions
        {
            Content = ContentFolder.Locate(),
            Assemblies = [QuenlarGame.Assembly],
            SaveFolder = folder,
            Clock = () => DateTimeOffset.Now,
            LogSink = entry =>
            {
                if (entry.Level == LogLevel.Error)
                {
                    Console.Error.WriteLine(entry.Message);
                }
            },
        });
        Saves.Open();
        Scene.Load(act.Scene);
        var clock = Stopwatch.StartNew();
        Play(runtime, clock, frames: 2);
        if (isCheck)
        {
            Console.WriteLine($"found {act.ReadValues()}");
            return 0;
        }

        // The saves from which the act starts, as a desktop that lost focus would leave them.
        MainMoneyHandler.Instance.AddResource(1000);
        act.Prepare(frames => Play(runtime, clock, frames));
        Play(runtime, clock, frames: 30);
        Flush(runtime);

        // Long enough since the last write for the act to be written at the end of its own frame.
        Play(runtime, clock, frames: 40);
        Console.WriteLine("before");
        if (Console.ReadLine() != "go")
        {
            return 0;
        }

        act.Act();
        Play(runtime, clock, frames: (int)(SettleSeconds / FrameTime));
        Flush(runtime);
        Play(runtime, clock, frames: 30);
        Console.WriteLine("done");
        Play(runtime, clock, frames: int.MaxValue);
        return 0;
    }

    private static void Flush(Runtime runtime)
    {
        runtime.SetPaused(true);
        runtime.SetPaused(false);
    }

    /// <summary>Frames at their real pace, as the window runs them.</summary>
    private static void Play(Runtime runtime, Stopwatch clock, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var due = clock.Elapsed.TotalSeconds + FrameTime;
            runtime.Step(FrameTime);
            var wait = due - clock.Elapsed.TotalSeconds;
            if (wait > 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(wait));
            }
        }
    }
}
