namespace Quenlar.Game.Ui.Roots;

/// <summary>The statistics that a <see cref="ConditionUiElement"/> can wait for.</summary>
public static class ConditionUiTypes
{
    public const string None = nameof(None);
    public const string WinsCount = nameof(WinsCount);
    public const string BattlesCount = nameof(BattlesCount);
}
