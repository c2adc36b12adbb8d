/*
 * Presents an on/off entry as the text "True" or "False" over a Toggle.
 */
namespace Marketing;

/// <summary>A switch that applies whenever it is set or flipped.</summary>
public sealed class ToggleUiElement : UiElementBase
{
    [Data(Required = true), Auto(Search.Below)] private Toggle _toggle = null!;

    public override string Value
    {
        get => _toggle.IsOn ? "True" : "False";
        set
        {
            // Detached while IsOn is set, so that one assignment applies once, through the call
            // below, even if the toggle's state did not change.
            _toggle.Changed -= ApplyFlip;
            _toggle.IsOn = bool.Parse(value);
            _toggle.Changed += ApplyFlip;
            Apply();
        }
    }

    private void ApplyFlip(bool isOn) => Apply();
}
