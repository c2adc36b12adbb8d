/*
 * Adds a label to the base toggle, setting its wording and colour from the same flag that switches
 * the base's element. The base calls this refresh when shown and after a click, once its owner has
 * supplied the delegate.
 */
using MonetizationFramework.Localization;

namespace Quenlar.Game.Ui.Switchables;

/// <summary>A toggle button that also says in words whether its option is on.</summary>
public sealed class SwitchableUiButton : SwitchableUiImage
{
    [Data(Required = true), Auto(Search.Below)] private Label _text = null!;
    /// <summary>
    /// A localization key rather than the wording itself; it is looked up again on each refresh.
    /// </summary>
    [Data, TextKey] private string _enabledText = "";
    [Data, TextKey] private string _disabledText = "";
    [Data] private Color _enabledColor = new(1, 1, 1, 1);
    [Data] private Color _disabledColor = new(1, 1, 1, 1);

    public override void Refresh(bool isActive)
    {
        base.Refresh(isActive);
        _text.Text = LocalizationManager.I.GetString(isActive ? _enabledText : _disabledText);
        _text.Color = isActive ? _enabledColor : _disabledColor;
    }
}
