/*
 * Supplies the bar with a count that is read from and written to the preferences on each access,
 * so no copy is held here.
 */
namespace Quenlar.Game.Meta.Milestones;

/// <summary>The navigator's milestones, counted in the preferences.</summary>
public sealed class ExampleProgressController : ProgressBarController
{
    public override int CurrentProgress
    {
        get => Saves.Preferences.LoadCount(ExampleProgressScreen.ExampleProgressCounterKey);
        set => Saves.Preferences.Save(ExampleProgressScreen.ExampleProgressCounterKey, value);
    }
}
