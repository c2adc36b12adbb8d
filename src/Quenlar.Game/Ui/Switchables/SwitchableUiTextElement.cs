/*
 * Holds an on and an off colour and localization key for a label, and on each switch applies those
 * that _type selects. The wording is looked up at that moment, so the fields hold keys and not
 * text to display.
 */
using MonetizationFramework.Localization;

namespace Quenlar.Game.Ui.Switchables;

/// <summary>Switches a label's colour, its wording or both.</summary>
public sealed class SwitchableUiTextElement : SwitchableUiElementBase
{
    [Data(Required = true), Auto(Search.Self)] private Label _text = null!;
    [Data] private SwitchType _type;
    [Data] private Color _enableColor;
    [Data] private Color _disableColor;
    [Data, TextKey] private string _enableText = "";
    [Data, TextKey] private string _disableText = "";

    /// <summary>
    /// Powers of two, so that one element can do both: Color and Text together make 3. With None,
    /// neither check passes and the label is left alone.
    /// </summary>
    [Flags]
    public enum SwitchType
    {
        None = 0,
        Color = 1,
        Text = 2,
    }

    public SwitchType Type => _type;

    public Label Text => _text;

    public override void SwitchActivity(bool isActive)
    {
        if (_type.HasFlag(SwitchType.Color))
        {
            _text.Color = isActive ? _enableColor : _disableColor;
        }

        if (_type.HasFlag(SwitchType.Text))
        {
            _text.Text = LocalizationManager.I.GetString(isActive ? _enableText : _disableText);
        }
    }
}
