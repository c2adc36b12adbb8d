/*
 * Hands the flag to one property of the button, picked by _switchType, so that the same on and off
 * call can disable the component, block its interaction or remove its object from view.
 */
namespace Quenlar.Game.Ui.Switchables;

/// <summary>Switches a button in one of three ways.</summary>
public sealed class SwitchableUiButtonElement : SwitchableUiElementBase
{
    [Data(Main = true)] private SwitchType _switchType;
    [Data(Required = true), Auto(Search.Self)] private Button _button = null!;

    public enum SwitchType
    {
        /// <summary>
        /// The field's default. No case matches it, so the button stays as it is.
        /// </summary>
        None = 0,
        Enabling = 1,
        Interactable = 2,
        Activity = 3,
    }

    public override void SwitchActivity(bool isActive)
    {
        switch (_switchType)
        {
            case SwitchType.Enabling:
                _button.Enabled = isActive;
                break;
            case SwitchType.Interactable:
                _button.Interactable = isActive;
                break;
            // This goes further than Enabling: the whole scene object is switched, not just the
            // button on it.
            case SwitchType.Activity:
                _button.Object.SetActive(isActive);
                break;
        }
    }
}
