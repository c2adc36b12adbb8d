/*
 * Show subscribes Click to the button and Hide removes it, so a subclass overrides Click for its
 * action and calls the base methods if it overrides Show or Hide.
 */
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Buttons;

/// <summary>Answers a button's clicks while its screen is shown.</summary>
public class ButtonBase : Component, IScreenComponent
{
    [Data(Required = true), Auto(Search.Self)] protected Button button = null!;

    public Button Button => button;

    public virtual void Create() => button ??= Get<Button>()!;

    public virtual void Initialize(ScreenBaseShowInfo? info) { }

    public virtual void Show() => button.Listen(Click);

    public virtual void Hide() => button.Clicked -= Click;

    public virtual void Click() { }
}
