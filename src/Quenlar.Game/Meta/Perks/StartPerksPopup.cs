using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Perks;

/// <summary>The frame of the offer at the start of a run; the <see cref="PerksPopup"/> that it depends on does the work.</summary>
public sealed class StartPerksPopup : PopupBase;
