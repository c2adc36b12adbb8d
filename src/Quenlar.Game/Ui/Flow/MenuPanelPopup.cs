namespace Quenlar.Game.Ui.Flow;

/// <summary>The menu's tab bar.</summary>
public sealed class MenuPanelPopup : MenuPanelPopupBase;
