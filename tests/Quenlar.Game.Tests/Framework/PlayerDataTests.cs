/*
 * Checks the values kept for the player: balances, lives, level progress, play time, health,
 * rewards and the quality level. The tests start a TestGame and work on the handlers through their
 * Instance properties or through reward assets. The restart test runs two games in turn on one
 * save folder, and the first must be disposed before its files are read.
 */
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Framework.Settings;
using Quenlar.Game.Framework.Statistics;
using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Framework;

public sealed class PlayerDataTests
{
    [Fact]
    public void Balances_resources_and_statistics_survive_a_restart_under_their_keys()
    {
        using var saves = new TempFolder();
        using (var game = new TestGame(new() { Saves = saves }))
        {
            MainMoneyHandler.Instance.AddResource(70);
            KeysCurrencyHandler.Instance.AddResource(2);
            PlayerExtraLifeResourceHandler.Instance.AddResource(1);
            StatisticsManager.Instance.CurrentLocationIndex = 3;
            StatisticsManager.Instance.SaveLevelProgress("Quay", new CommonLevelSaveInfo(1, true, 12));
            // The slower time of 99 must not replace the 12 already saved.
            StatisticsManager.Instance.SaveLevelProgress("Quay", new CommonLevelSaveInfo(1, true, 99));
            // Reaching the instance before the run lets it count the 2 seconds that are read back
            // after the restart.
            SessionManager.Instance.DummyCall();
            game.Run(2);
        }

        // The file name begins with the Cyrillic letter U+0421, written as an escape because it
        // looks just like a Latin C, which would name another file.
        Assert.Matches("\"CURRENCY_MAIN\": 70", saves.Read("\u0421urrenciesData.es3"));
        Assert.Matches("\"keys_currency\": 2", saves.Read("\u0421urrenciesData.es3"));
        Assert.Matches("\"current_location_index\": 3", saves.Read("PlayerData.es3"));
        using (new TestGame(new() { Saves = saves }))
        {
            Assert.Equal((70, 1), (MainMoneyHandler.Instance.Balance, PlayerExtraLifeResourceHandler.Instance.CurrentValue));
            Assert.Equal(12, StatisticsManager.Instance.ProgressForLevel("Quay").Time);
            Assert.Equal(2, SessionManager.Instance.IngameTimeSeconds, 0.01);
        }
    }

    [Fact]
    public void A_balance_reports_its_changes_and_stops_at_the_ends_of_its_range()
    {
        using var game = new TestGame();
        var (money, heard) = (MainMoneyHandler.Instance, new List<CurrencyUpdateData>());
        money.UpdateBalance += heard.Add;

        // Raises the balance to 10 without a report, so the first report heard is the spending of
        // all 10, given as new balance 0 and old balance 10.
        money.CollectWithoutUpdateBalance(new MainCurrencyRewardSO { AdditionalAmount = 10 });
        Assert.False(money.TrySpend(11));
        Assert.True(money.TrySpend(10));
        // Removing a negative amount adds it, and the result stops at int.MaxValue instead of
        // overflowing. The addition after it changes nothing but is still reported.
        money.RemoveResource(int.MinValue);
        money.AddResource(5);

        Assert.Equal([new(0, 10), new(int.MaxValue, 0), new(int.MaxValue, int.MaxValue)], heard);
    }

    /// <summary>
    /// The percentage heals 30 of the full 100, and 80 + 30 is capped at 100. The plain count gives
    /// 80 + 32.5 = 112.5, which exceeds the full value and raises it as well.
    /// </summary>
    [Theory]
    [InlineData("!PlayerPercentHealthReward\npercents: 30", 100, 100, "+30% health")]
    [InlineData("!PlayerHealthReward\ncount: 32.5", 112.5f, 112.5f, "+32.5 health")]
    public void Health_perks_on_a_hero_with_80_of_100(string perk, float current, float full, string text)
    {
        using var game = new TestGame(new() { Files = [("Perk.asset", perk)] });
        var (health, reward) = (PlayerHealthResourceHandler.Instance, Assets.Load<RewardSO>("Perk")!);
        (health.CurrentValue, health.DefaultValue) = (80, 100);

        reward.Collect();

        Assert.Equal((current, full, text), (health.CurrentValue, health.DefaultValue, reward.Text));
    }

    [Theory]
    [InlineData(1024, 0)]
    [InlineData(2048, 1)]
    [InlineData(200000, 2)]
    public void Memory_decides_the_quality(int megabytes, int level)
    {
        using var game = new TestGame();
        game.Device.MemoryMegabytes = megabytes;

        QualityUtility.ApplyQuality(GameContainer.Instance.DeviceSpecificSettings!);

        // Only the lowest level marks the device as weak.
        Assert.Equal((level, level == 0), (Quality.Current.Level, GameContainer.Instance.IsWeakDevice));
    }

    /// <summary>
    /// The asset's own 25 is multiplied and anything above it is added afterwards: 40 at 2 pays 25
    /// * 2 + 15 = 65. Halves go to the even number, so 12.5 pays 12 and 37.5 pays 38.
    /// </summary>
    [Theory]
    [InlineData(25, 0.5f, 12)]
    [InlineData(25, 1.5f, 38)]
    [InlineData(40, 2, 65)]
    public void A_reward_of_25_is_multiplied_before_its_extra_and_rounds_halves_to_even(int amount, float multiplier, int paid)
    {
        using var game = new TestGame();
        var reward = Assets.Load<MainCurrencyRewardSO>("Rewards/Coins25")!;
        reward.SetAmount(amount);
        reward.RewardMultiplier = multiplier;

        reward.Collect();

        Assert.Equal(paid, MainMoneyHandler.Instance.Balance);
    }

    [Fact]
    public void A_handler_made_on_demand_is_reused_and_outlives_its_scene()
    {
        using var game = new TestGame();
        var handler = ResourceHandlerCreator.GetHandler<PremiumMoneyHandler>();

        Scene.Load("Scenes/Game");
        game.Step();

        // Loading another scene must not destroy the handler, and the next request must find this
        // one instead of making a second.
        Assert.True(handler.Exists);
        Assert.Same(handler, ResourceHandlerCreator.GetHandler<PremiumMoneyHandler>());
    }
}
