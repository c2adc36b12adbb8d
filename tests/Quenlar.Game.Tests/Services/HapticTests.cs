/*
 * Clicks a sample button set to Heavy and checks that the same impact appears in its label and is
 * the only one the device receives.
 */
using Quenlar.Game.Services.Feedback;
using Quenlar.Game.Tests.Ui;

namespace Quenlar.Game.Tests.Services;

public sealed class HapticTests
{
    [Fact]
    public void The_sample_button_names_its_impact_and_fires_it()
    {
        using var game = new TestGame(new() { Files = [("Buzz.prefab", "from: Ui/Kit/Button\nDemoHapticCallButton: Heavy")] });
        var button = WidgetBench.Show<DemoHapticCallButton>("Buzz");

        button.Button.Click();

        Assert.Equal("Heavy", button.Part<Label>("Label").Text);
        Assert.Equal([HapticImpact.Heavy], game.Device.Impacts);
    }
}
