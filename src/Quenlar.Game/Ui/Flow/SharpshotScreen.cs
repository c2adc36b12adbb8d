using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Flow;

/// <summary>The sights of the aiming mode.</summary>
public sealed class SharpshotScreen : ScreenBase;
