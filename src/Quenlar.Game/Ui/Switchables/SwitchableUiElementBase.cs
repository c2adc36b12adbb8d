namespace Quenlar.Game.Ui.Switchables;

/// <summary>The on and off looks of a piece of UI.</summary>
public abstract class SwitchableUiElementBase : Component
{
    public abstract void SwitchActivity(bool isActive);
}
