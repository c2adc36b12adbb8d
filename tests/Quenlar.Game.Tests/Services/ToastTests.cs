/*
 * Checks toast display and network-change reports against a running scripted game. The toast tests
 * queue requests through ToastManager and advance frames until each text is painted; the network
 * test changes the scripted device's reachability and collects what the event reports. Each test
 * builds its own game first, because the managers are reached through static instances.
 */
using Quenlar.Game.Services.Network;
using Quenlar.Game.Services.Toasts;

namespace Quenlar.Game.Tests.Services;

public sealed class ToastTests
{
    [Fact]
    public void Toasts_take_turns_without_repeats_and_leave_a_block_in_place()
    {
        using var game = new TestGame();
        game.Screens.BlockUi();
        // With scaled time stopped, the toasts can only advance if their timing does not depend on
        // it.
        Time.Scale = 0;
        var toasts = ToastManager.Instance;
        // Five requests hold three distinct texts, and the repeats must not lengthen the queue.
        Action[] requests = [toasts.ShowNoVideo, toasts.ShowNoNetwork, toasts.ShowNoVideo, toasts.ShowNoCurrency, toasts.ShowNoNetwork];
        Array.ForEach(requests, request => request());

        foreach (var text in new[] { "No video available right now", "No internet connection", "Not enough coins" })
        {
            game.RunUntil(() => game.Sees(text), seconds: 2.2f);
        }

        game.RunUntil(() => !game.IsShown<ToastPopup>(), seconds: 2);
        Assert.True(game.IsUiBlocked);
    }

    [Fact]
    public void A_toast_with_a_look_of_its_own_does_not_pass_it_on()
    {
        using var game = new TestGame();
        var look = new ToastExtendedTextInfo(new Color(1, 0, 0, 1), 70);
        ToastManager.Instance.ShowToast(new TextualToastInfo { Text = "Loud", UseExtendedTextInfo = true, ExtendedTextInfo = look });
        ToastManager.Instance.ShowNoCurrency();
        Assert.Equal(look, game.Screens.GetInChildren<ToastUiElement>()!.Current);

        game.RunUntil(() => game.Sees("Not enough coins"), seconds: 2);

        Assert.Equal(Assets.Load<ToastUiElement>("Ui/Toasts/ToastLine")!.Current, game.Screens.GetInChildren<ToastUiElement>()!.Current);
    }

    [Fact]
    public void Only_changes_of_the_network_are_announced()
    {
        using var game = new TestGame();
        // Set before listening, so the loop's first CarrierData changes nothing and three values
        // yield two reports.
        game.Device.Reachability = Reachability.CarrierData;
        var heard = new List<bool>();
        NetworkManager.Instance.OnNetworkReachabilityChanged += heard.Add;

        foreach (var reachability in new[] { Reachability.CarrierData, Reachability.LocalNetwork, Reachability.NotReachable })
        {
            game.Device.Reachability = reachability;
            game.Run(2.5f);
        }

        Assert.Equal([true, false], heard);
    }
}
