using Quenlar.Game.Framework.Timing;
using Quenlar.Game.Meta.Daily;
using Quenlar.Game.Meta.Idle;
using Quenlar.Game.Meta.Skins;
using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Framework;

/// <summary>What a game that is killed without a pause finds on the disk when it starts again.</summary>
public sealed class KillTests
{
    private const string DailyFile = DailyRewardPlayerData.SaveKeys.FILE_PATH;

    private const string LateKey = "bought_late";

    private static readonly TestSetup Setup = new() { Clock = () => new DateTimeOffset(2026, 12, 31, 12, 0, 0, TimeSpan.Zero) };

    /// <summary>
    /// The game is killed at a step of the first save after the change: the creation of a temporary, the record that makes the
    /// commit, or a file's rename once the record is there. It restarts with all of the change, or none of it.
    /// </summary>
    [Theory]
    [InlineData("pickup", "create", false)]
    [InlineData("pickup", "rename", true)]
    [InlineData("claim", "create", false)]
    [InlineData("claim", "commit", false)]
    [InlineData("claim", "rename", true)]
    [InlineData("purchase", "commit", false)]
    [InlineData("purchase", "rename", true)]
    [InlineData("hero", "commit", false)]
    [InlineData("hero", "rename", true)]
    [InlineData("late purchase", "commit", false)]
    [InlineData("late purchase", "rename", true)]
    public void A_change_reaches_the_disk_with_no_pause_and_a_kill_keeps_all_of_it_or_none(string change, string killedAt, bool isKept)
    {
        using var saves = new TempFolder();
        var (isArmed, isKilled) = (false, false);
        using var game = TestGame.Start(SceneFor(change), Setup with
        {
            Saves = saves,
            OnSaveStep = step =>
            {
                isKilled |= Volatile.Read(ref isArmed) && step.StartsWith(killedAt, StringComparison.Ordinal);
                if (isKilled)
                {
                    throw new IOException("Killed.");
                }
            },
        });
        MainMoneyHandler.Instance.AddResource(100_000);
        RunUntil(game, () => File.Exists(Path.Combine(saves.Path, CurrencyHandler<MainMoneyHandler>.SaveFilePath)));
        if (change == "hero")
        {
            game.OpenHeroShop();
        }

        // Nothing is on its way to the disk when the change is made, and the next write is due at the end of its frame.
        game.Run(1);
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        var before = State();
        Volatile.Write(ref isArmed, true);
        Make(change, game);
        game.Step();
        RunUntil(game, () => game.Entries.Any(entry => entry.Level == LogLevel.Error));
        Assert.Single(game.TakeErrors());
        var after = State();
        Assert.NotEqual(before, after);

        using var killed = CopyOnDisk(saves);
        using var restart = TestGame.Start(SceneFor(change), Setup with { Saves = killed });

        Assert.Equal(isKept ? after : before, State());
    }

    private static string SceneFor(string change) => change == "hero" ? "Game" : "Navigator";

    private static void Make(string change, TestGame game)
    {
        switch (change)
        {
            case "pickup":
                MainMoneyHandler.Instance.AddResource(5);
                break;
            case "claim":
                DailyRewardManager.Instance.RewardClaimed();
                break;
            case "late purchase":
                // Paid for in the last moment of its frame, where a price saved later would miss the frame's write.
                DelayManager.Instance.ExecuteInEndOnFrame(() =>
                {
                    MainMoneyHandler.Instance.RemoveResource(50);
                    Saves.Default.Save(LateKey, true);
                });
                break;
            case "hero":
                game.DoubleTap($"{Heroes.First(hero => hero.GetInfo.Type == SkinGetType.MainCurrency).Id}/Action");
                break;
            default:
                Assert.True(Array.Find(IdleController.Instance.IdleCards, card => card.staticData.type == IdleTypes.Force)!.TryBuyCard());
                break;
        }
    }

    /// <summary>Gives the writes in the background time to finish, however fast the frames go.</summary>
    private static void RunUntil(TestGame game, Func<bool> condition) => game.RunUntil(() =>
    {
        Thread.Sleep(1);
        return condition();
    }, seconds: 60);

    private static Progress State() => new(
        MainMoneyHandler.Instance.Balance,
        Saves.File(DailyFile).LoadCount(DailyRewardPlayerData.SaveKeys.NEXT_TO_RECEIVE_INDEX_KEY),
        IdleController.Instance.GetIdleLevel(IdleTypes.Force),
        Heroes.Count(hero => !hero.CanCollect),
        Saves.Default.Load(LateKey, false));

    private static TempFolder CopyOnDisk(TempFolder saves)
    {
        var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(saves.Path).Where(file => Path.GetFileName(file) != ".lock"))
        {
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        }

        return copy;
    }

    private static List<HeroSkinReward> Heroes => [.. HeroSkinResourceHandler.Instance.AvailableSkins.Cast<HeroSkinReward>()];

    private sealed record Progress(int Coins, int Day, int Card, int Heroes, bool IsBoughtLate);
}
