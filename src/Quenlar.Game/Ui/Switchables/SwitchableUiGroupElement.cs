/*
 * Passes the flag on to the listed elements in list order. An entry may be another group, but a
 * group must not reach itself, or the calls would never end.
 */
namespace Quenlar.Game.Ui.Switchables;

/// <summary>Switches several elements together.</summary>
public sealed class SwitchableUiGroupElement : SwitchableUiElementBase
{
    [Data(Main = true)] private List<SwitchableUiElementBase> _switchableUiElements = [];

    public override void SwitchActivity(bool isActive)
    {
        foreach (var element in _switchableUiElements)
        {
            element.SwitchActivity(isActive);
        }
    }
}
