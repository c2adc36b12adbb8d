using System.Diagnostics;
using Quenlar.Engine.Storage;
using Quenlar.Game;
using Quenlar.Game.Meta.Daily;
using Quenlar.Game.Meta.Idle;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Workbench.Killing;

/// <summary>The real game on a save folder, in a process of its own, making one change and then playing on until it is killed.</summary>
internal static class KilledGame
{
    public const string Check = "check";

    public static readonly string[] Changes = ["pickup", "claim", "purchase"];

    private const float FrameTime = 1f / 60;

    public static int Run(string role, string folder)
    {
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
        Scene.Load("Scenes/Navigator");
        var clock = Stopwatch.StartNew();
        Play(runtime, clock, frames: 2);
        if (role == Check)
        {
            Console.WriteLine($"found {State.Now}");
            return 0;
        }

        // The saves from which the change starts, as a desktop that lost focus would leave them.
        MainMoneyHandler.Instance.AddResource(1000);
        Play(runtime, clock, frames: 30);
        runtime.SetPaused(true);
        runtime.SetPaused(false);

        // Long enough since the last write for the change to be written at the end of its own frame.
        Play(runtime, clock, frames: 40);
        Console.WriteLine($"before {State.Now}");

        Make(role);
        Console.WriteLine($"after {State.Now}");
        Play(runtime, clock, frames: int.MaxValue);
        return 0;
    }

    /// <summary>What a kill between the files of a change should leave: what the player earned, and nothing they paid.</summary>
    public static State InThePlayersFavour(string change, State before, State after) => change switch
    {
        "claim" => after with { Day = before.Day },
        "purchase" => after with { Coins = before.Coins },
        _ => after,
    };

    private static void Make(string change)
    {
        switch (change)
        {
            case "pickup":
                MainMoneyHandler.Instance.AddResource(5);
                break;
            case "claim":
                DailyRewardManager.Instance.RewardClaimed();
                break;
            default:
                var card = Array.Find(IdleController.Instance.IdleCards, card => card.staticData.type == IdleTypes.Force)!;
                if (!card.TryBuyCard())
                {
                    throw new HostException("The card could not be bought.");
                }

                break;
        }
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

    /// <summary>What the three changes touch.</summary>
    public sealed record State(int Coins, int Day, int Card)
    {
        public static State Now => new(
            MainMoneyHandler.Instance.Balance,
            Saves.File(DailyRewardPlayerData.SaveKeys.FILE_PATH).LoadCount(DailyRewardPlayerData.SaveKeys.NEXT_TO_RECEIVE_INDEX_KEY),
            IdleController.Instance.GetIdleLevel(IdleTypes.Force));

        public static State Parse(string text)
        {
            var parts = text.Split(' ');
            return new State(int.Parse(parts[0]), int.Parse(parts[1]), int.Parse(parts[2]));
        }

        public override string ToString() => $"{Coins} {Day} {Card}";
    }
}
