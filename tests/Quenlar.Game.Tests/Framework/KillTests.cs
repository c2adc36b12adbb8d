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

    // Written after the change, and never: when its write fails, all that came before it is on the disk.
    private const string LastFile = "Last.es3";

    private static readonly TestSetup Setup = new() { Clock = () => new DateTimeOffset(2026, 12, 31, 12, 0, 0, TimeSpan.Zero) };

    [Theory]
    [InlineData("pickup", null)]
    [InlineData("claim", null)]
    [InlineData("claim", DailyFile)]
    [InlineData("purchase", null)]
    [InlineData("purchase", CurrencyHandler<MainMoneyHandler>.SaveFilePath)]
    [InlineData("hero", null)]
    [InlineData("hero", CurrencyHandler<MainMoneyHandler>.SaveFilePath)]
    public void A_change_reaches_the_disk_with_no_pause_and_a_kill_halfway_favours_the_player(string change, string? unwritten)
    {
        using var saves = new TempFolder();
        using var game = TestGame.Start(SceneFor(change), Setup with { Saves = saves });
        MainMoneyHandler.Instance.AddResource(100_000);
        RunUntil(game, () => File.Exists(Path.Combine(saves.Path, CurrencyHandler<MainMoneyHandler>.SaveFilePath)));
        if (change == "hero")
        {
            game.OpenHeroShop();
        }

        var before = State();

        var obstacle = Directory.CreateDirectory(Path.Combine(saves.Path, (unwritten ?? LastFile) + ".tmp"));
        Make(change, game);
        game.Step();
        Saves.File(LastFile).Save("after", true);
        RunUntil(game, () => game.Entries.Any(entry => entry.Level == LogLevel.Error));
        Assert.Single(game.TakeErrors());
        var after = State();
        Assert.NotEqual(before, after);

        using var killed = CopyOnDisk(saves);
        obstacle.Delete();
        using var restart = TestGame.Start(SceneFor(change), Setup with { Saves = killed });

        // Halfway, the coins of a claim have come and its day is not spent; what was bought is owned and its price is not paid.
        var expected = unwritten is null ? after : change == "claim" ? after with { Day = before.Day } : after with { Coins = before.Coins };
        Assert.Equal(expected, State());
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
            case "hero":
                // The price is taken before the hero is given.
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
        Heroes.Count(hero => !hero.CanCollect));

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

    private sealed record Progress(int Coins, int Day, int Card, int Heroes);
}
