using MonetizationFramework.SoundManager;
using Quenlar.Engine.Platform.Scripted;
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Tools.Privacy;
using Quenlar.Game.Tools.Remote;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Tools;

public sealed class PrivacyTests
{
    private const string Address = "https://geo.example/json";

    private static PrivacyPolicyManager Manager => PrivacyPolicyManager.Instance;

    [Theory]
    [InlineData("""{ "status": "success", "country": "Chile", "city": "Talca" }""", "Country: Chile, Success: True")]
    [InlineData("<html>Sign in to this network</html>", "Country: Home, Success: False")]
    [InlineData("null", "Country: Home, Success: False")]
    [InlineData(null, "Country: Home, Success: False")]
    public void The_lookup_downloads_once_and_falls_back_on_its_default(string? page, string expected)
    {
        const string Lookup = $$"""LocationManager: { locationRemoteSettings: { uri: "{{Address}}", defaultValue: { country: Home } } }""";
        using var game = new TestGame(new() { Files = [("Resources/Prefabs/LocationManager.prefab", Lookup)] });
        var (web, answers) = (game.Runtime.Get<ScriptedWeb>(), new List<string>());
        if (page is not null)
        {
            web.Pages[Address] = page;
        }

        Ask();
        Ask();
        game.Step(3);
        game.Device.Reachability = Reachability.NotReachable;
        Ask();

        Assert.Equal([expected, expected, expected], answers);
        Assert.Single(web.Requests);

        void Ask() => LocationManager.Instance.GetGeographicalCoordinates(place => answers.Add(place.ToString()));
    }

    [Fact]
    public void A_listed_country_must_tick_the_box_once()
    {
        using var game = new TestGame();
        var accepted = 0;
        Manager.OnAccepted += () => accepted++;

        Manager.CheckPrivacyPolicy<PrivacyPolicyPopup>();
        game.WaitFor<PrivacyPolicyPopup>();
        Assert.False(game.CanTap("AcceptButton"));
        game.Tap("AcceptToggle");
        game.Tap("AcceptButton");
        Manager.CheckPrivacyPolicy<PrivacyPolicyPopup>();
        game.Run(1);

        Assert.Equal((2, true, false), (accepted, Manager.IsAccepted, game.IsShown<PrivacyPolicyPopup>()));
        Assert.Empty(game.Runtime.Get<ScriptedWeb>().Requests);
    }

    [Fact]
    public void Erased_data_does_not_come_back_with_the_next_pause()
    {
        using var saves = new TempFolder();
        using (new TestGame(new() { Saves = saves }))
        {
            PlayerExtraLifeResourceHandler.Instance.AddResource(1);
            MainMoneyHandler.Instance.AddResource(900);
            HeroSkinResourceHandler.Instance.UnlockAll();
            SoundManager.Instance.SwitchSfxAvailability();
            Manager.IsAccepted = true;

            Manager.RemoveData();

            Assert.True(SoundManager.Instance.IsSfxEnabled);
        }

        using (new TestGame(new() { Saves = saves }))
        {
            var heroes = HeroSkinResourceHandler.Instance;
            Assert.Equal((0, 0, false), (MainMoneyHandler.Instance.Balance, PlayerExtraLifeResourceHandler.Instance.CurrentValue, Manager.IsAccepted));
            Assert.Equal([heroes.DefaultSkin], heroes.AvailableSkins.Except(heroes.NotPurchasedSkins));
        }
    }

    [Fact]
    public void An_unlisted_country_passes_without_a_popup_and_nothing_is_saved()
    {
        const string Lookup = "LocationManager: { locationRemoteSettings: { defaultValue: { country: Elsewhere } } }";
        using var game = new TestGame(new() { Files = [("Resources/Prefabs/LocationManager.prefab", Lookup)] });
        game.Device.Reachability = Reachability.NotReachable;
        var accepted = 0;
        Manager.OnAccepted += () => accepted++;

        Manager.CheckPrivacyPolicy<PrivacyPolicyPopup>();

        Assert.Equal((1, false, false), (accepted, Manager.IsAccepted, game.IsShown<PrivacyPolicyPopup>()));
    }
}
