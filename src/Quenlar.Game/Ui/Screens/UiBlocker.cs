namespace Quenlar.Game.Ui.Screens;

/// <summary>An invisible popup that swallows every touch.</summary>
public sealed class UiBlocker : PopupBase;
