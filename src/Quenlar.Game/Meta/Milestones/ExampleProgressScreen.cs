/*
 * Drives a milestone bar by hand from two buttons. Create prepares the bar before wiring the
 * buttons, which shows the stored count without paying. Show refreshes it, and the reset button
 * sets the count to zero and redraws the milestones.
 */
using Monetization.Example;
using Quenlar.Game.Ui.Buttons;

namespace Quenlar.Game.Meta.Milestones;

/// <summary>The navigator's milestones, with a button to take a step and one to start again.</summary>
public sealed class ExampleProgressScreen : MonetizationBaseScreen
{
    public const string ExampleProgressCounterKey = "example_progress_controller";

    [Data(Required = true), Auto(Search.Below)] private ProgressController progressController = null!;
    [Data(Required = true)] private Button increaseCounter = null!;
    [Data(Required = true)] private Button resetCounter = null!;

    public override void Create()
    {
        base.Create();
        progressController.Create();
        increaseCounter.Listen(Increase);
        resetCounter.Listen(progressController.ForceResetProgress);
    }

    public override void Show()
    {
        base.Show();
        progressController.RefreshProgress();
    }

    private void Increase()
    {
        // The new count must be stored first, because RefreshProgress reads it back to decide what
        // to pay.
        progressController.CurrentProgress++;
        progressController.RefreshProgress();
    }
}
