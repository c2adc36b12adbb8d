namespace Quenlar.Game.Ui.Currency;

/// <summary>How a counter bounces when currency reaches it.</summary>
public class CurrencyAnimationSettingsBase : Asset
{
    [Data] public float TargetInteractScale { get; private set; } = 1;
    [Data] public float TargetInteractDuration { get; private set; }
    [Data] public Curve TargetInteractCurve { get; private set; } = Curve.Linear;
}
