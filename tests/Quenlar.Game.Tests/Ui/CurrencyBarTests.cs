/*
 * Checks how coin and key balances reach the screen: the running counter, the key icons, the coin
 * flights and the text that sums up gains. Tests change a balance through its handler singleton,
 * or start a flight on the UniversalScreen, then move time on by hand and read labels, scene
 * objects or recorded callbacks. Flights share the FromMiddle spawn settings, which also ask for
 * the UI to be blocked.
 */
using Quenlar.Game.Ui.Currency;
using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Ui;

public class CurrencyBarTests
{
    private static readonly CurrencyAnimationSpawnInfo FromMiddle = new() { SpawnPosition = new Vector3(540, 960, 0), ShouldBlockUi = true };

    [Fact]
    public void The_counter_counts_to_the_latest_balance_and_jumps_to_what_it_missed_while_hidden()
    {
        using var game = TestGame.InLevel();
        var coins = MainMoneyHandler.Instance;

        coins.AddResource(100);
        game.Run(0.2f);
        // A value strictly between 0 and 100 shows that the count is still under way, so the
        // removal below has to redirect it to 70.
        Assert.InRange(int.Parse(game.TextOf("UniversalScreen/Coins")), 1, 99);
        coins.RemoveResource(30);
        game.Run(0.6f);
        Assert.Equal("70", game.TextOf("UniversalScreen/Coins"));

        coins.AddResource(10);
        // The count towards 80 has just begun when the screen goes. On return the label must read
        // 1080 without a frame passing, and the later run shows that no older count takes it over.
        game.Screens.HideScreen<UniversalScreen>();
        coins.AddResource(1000);
        game.Screens.ShowScreen<UniversalScreen>();
        Assert.Equal("1080", game.TextOf("UniversalScreen/Coins"));
        game.Run(0.6f);
        Assert.Equal("1080", game.TextOf("UniversalScreen/Coins"));
    }

    [Fact]
    public void The_largest_balances_fit_their_counters()
    {
        using var game = TestGame.InLevel();
        MainMoneyHandler.Instance.AddResource(int.MaxValue);
        KeysCurrencyHandler.Instance.AddResource(int.MaxValue);
        game.Run(1);

        var bar = Scene.FindFirst<UniversalScreen>()!;
        var coins = bar.Part<Label>("Content/Coins/Label");
        Assert.Equal("2147483647", coins.Text);
        Assert.False(coins.Overflows, $"{coins.Lines.Width * coins.FittedSize:0} units of text in {coins.Rect.Width:0}");
        // The row keeps its three icons however large the balance is.
        Assert.Equal(3, bar.Part<KeysRow>("Content/Keys").CreatedElements.Count);
    }

    [Fact]
    public void Keys_light_up_from_the_left()
    {
        using var game = TestGame.WithLevels([""]);

        KeysCurrencyHandler.Instance.AddResource(2);

        // No frame is stepped after the gain, so the row has to follow the balance within the same
        // call.
        var icons = Scene.FindFirst<KeysRow>()!.CreatedElements.Select(key => key.Get<Image>()!.Sprite!.Name);
        Assert.Equal(["Key", "Key", "MissingKey"], icons);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(12)]
    public void A_flight_reports_its_first_and_last_coin_once_and_frees_the_screen_even_while_time_stands_still(int count)
    {
        using var game = TestGame.InLevel();
        // The flight must run on time that ignores the scale, or its callbacks would never come.
        Time.Scale = 0;
        List<string> events = [];

        // The callback for the last coin is passed before the one for the first. A count of 0
        // spawns nothing but must still call both, in flight order.
        game.Screens.GetUniversalScreen<UniversalScreen>()!.PlayCurrencyAnimation(
            RewardTypes.CurrencyMain,
            FromMiddle with { ShouldOverrideSpawnCount = true, OverridenSpawnCount = count },
            () => events.Add($"last, blocked: {game.IsUiBlocked}"),
            () => events.Add($"first, blocked: {game.IsUiBlocked}"));
        Assert.Equal(count, Scene.FindAll<CurrencyUiObject>().Count);
        game.Run(3);

        // The screen is already free when the last callback runs, so that callback may open or tap
        // UI.
        Assert.Equal(["first, blocked: True", "last, blocked: False"], events);
        Assert.Empty(Scene.FindAll<CurrencyUiObject>());
    }

    [Fact]
    public void Particles_reach_the_counter_and_report_once_in_each_flight()
    {
        using var game = new TestGame();
        Scene.Load("Samples/Widgets");
        game.Step();
        var bar = Scene.FindFirst<UniversalScreen>()!;
        List<string> events = [];

        // The second round shows that the reports are armed again for each flight. The block has
        // to be gone after two seconds, and three more pass before the next flight.
        for (var flight = 0; flight < 2; flight++)
        {
            bar.PlayCurrencyAnimation(RewardTypes.CurrencyMain, FromMiddle, () => events.Add("last"), () => events.Add("first"));
            game.Run(2);
            Assert.False(game.IsUiBlocked);
            game.Run(3);
        }

        Assert.Equal(["first", "last", "first", "last"], events);
    }

    [Fact]
    public void The_gain_text_sums_a_quick_run_of_gains_and_starts_again_once_hidden()
    {
        using var game = new TestGame();
        WidgetBench.Show<CharacterCurrencyInfoController>("Ui/Currency/GainText").Initialize();

        MainMoneyHandler.Instance.AddResource(5);
        game.Run(0.7f);
        MainMoneyHandler.Instance.AddResource(3);
        game.Run(0.7f);
        Assert.True(game.Sees("+8"));

        // The second gain came 0.7 s after the first and joined it: 5 + 3 = 8. By 1.2 s after that
        // gain the text is hidden and its sum forgotten, so the next gain reads +2, not +10.
        game.Run(0.5f);
        Assert.False(game.IsVisible("Gain"));
        MainMoneyHandler.Instance.AddResource(2);
        game.Step();
        Assert.True(game.Sees("+2"));
    }
}
