using MonetizationFramework.Localization;

namespace Quenlar.Game.Ui.Flow;

/// <summary>A message shown during play, and for how many seconds.</summary>
public sealed class GameScreenInfoTextSettings : Asset
{
    [Data, TextKey] public string Text { get; private set; } = "";

    [Data] public float Duration { get; private set; }
}
