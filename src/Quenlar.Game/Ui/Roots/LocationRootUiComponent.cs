/*
 * Shows the progress strip at full opacity in the menu of start and normal levels and fades it out
 * once play begins.
 */
using Quenlar.Game.Framework.States;

namespace Quenlar.Game.Ui.Roots;

/// <summary>Holds the location's progress strip, which fades when play begins.</summary>
public sealed class LocationRootUiComponent : RootBaseUiComponent
{
    [Data] private TweenInfo _locationHideInfo = new();

    public override void ApplyNewState(GameState state)
    {
        if (IsLevelWithMenu && state == GameState.Menu)
        {
            Appear();
        }
        else if (IsLevelWithMenu && state == GameState.Game)
        {
            FadeAway(_locationHideInfo);
        }
        else
        {
            // Other states and level types, or no current level, hide it without a fade.
            Object.SetActive(false);
        }
    }
}
