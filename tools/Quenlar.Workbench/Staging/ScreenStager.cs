/*
 * Loads the Game scene, lets it run until the game has opened, clears away the popups and opens
 * the wanted screen through the ScreenSample that fits its class.
 */
using Quenlar.Game.Ui.Screens;
using Quenlar.Workbench.Staging.Screens;

namespace Quenlar.Workbench.Staging;

/// <summary>A screen or popup, opened through the screen manager over the first level.</summary>
internal sealed class ScreenStager : Stager
{
    private const string Folder = "Screens/";
    private const int FramesOfOpening = 240;

    public override float SettleTime => 1.5f;

    public override bool Accepts(string name) => name.StartsWith(Folder, StringComparison.Ordinal) && ContentNames.Has(name, ".prefab");

    public override void Stage(string name, Viewpoint viewpoint)
    {
        Scene.Load("Scenes/Game");
        // 240 frames of a sixtieth are 4 seconds of game time.
        for (var frame = 0; frame < FramesOfOpening; frame++)
        {
            Runtime.Current.Step(1f / 60);
        }

        var manager = ScreensManager.Instance;
        // Copied first, because hiding a popup may change the list being walked.
        foreach (var popup in manager.Popups.ToList())
        {
            manager.HidePopup(popup, new ScreenBaseHideInfo { ShouldHideWithAnimation = false });
        }

        // "Screens/ShopScreen" asks the manager for "ShopScreen"; a null answer opens nothing.
        if (manager.GetScreen(name[Folder.Length..]) is { } screen)
        {
            ScreenSample.For(screen).Open(screen);
        }
    }
}
