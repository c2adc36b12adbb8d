using Quenlar.Engine.Platform;
using Quenlar.Engine.Platform.Scripted;

namespace Quenlar.Engine.Tests.Platform;

public class DeviceTests
{
    [Theory]
    [InlineData("https://example.com/rate?id=1", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened_or_fetched(string link, bool isAllowed)
    {
        using var host = new TestHost();
        // The page is set up for refused links too, so an empty text proves the refusal and not a
        // missing page.
        host.Runtime.Get<ScriptedWeb>().Pages[link] = "hello";

        Device.OpenLink(link);
        var download = Web.Get(link);
        // Even a refused download finishes no sooner than the next step.
        Assert.False(download.IsDone);
        host.Step();

        Assert.Equal(isAllowed, host.Runtime.Get<ScriptedDevice>().OpenedLinks.Contains(link));
        Assert.True(download.IsDone);
        Assert.Equal(isAllowed ? "hello" : "", download.Text);
    }

    [Fact]
    public void A_haptic_loop_repeats_until_it_is_stopped_and_obeys_the_switch()
    {
        using var host = new TestHost();
        var felt = host.Runtime.Get<ScriptedDevice>().Impacts;
        var loop = new LoopImpactInfo(HapticImpact.Light, 0.4f);

        Haptics.StartLoop(loop);
        // Starting a running loop again must not double it: at an interval of 0.4, one second
        // gives impacts at 0, 0.4 and 0.8, three in all.
        Haptics.StartLoop(loop);
        host.Run(1);
        Haptics.StopLoop(loop);
        host.Run(1);
        Haptics.Impact(HapticImpact.None);
        // Turns haptics off, so the heavy impact after it must leave no trace.
        Haptics.Switch();
        Haptics.Impact(HapticImpact.Heavy);

        Assert.Equal([HapticImpact.Light, HapticImpact.Light, HapticImpact.Light], felt);
    }
}
