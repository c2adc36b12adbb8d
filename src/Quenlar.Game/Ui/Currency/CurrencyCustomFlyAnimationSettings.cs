/*
 * Read by CurrencyCustomFlyAnimationController for the two phases of a flight, the spread and the
 * push; the bounce at the end comes from the base settings.
 */
namespace Quenlar.Game.Ui.Currency;

/// <summary>How coins spread out and then fly to the counter. Times are in real seconds, angles in degrees.</summary>
public sealed class CurrencyCustomFlyAnimationSettings : CurrencyAnimationSettingsBase
{
    [Data(Required = true)] public CurrencyUiObject CurrencyTemplate { get; private set; } = null!;
    [Data] public float DelayBetweenPushObjects { get; private set; }
    [Data, Range(0, 1000)] public int CurrencyObjectsCount { get; private set; }
    [Data] public Vector3 StartScale { get; private set; } = Vector3.One;
    /// <summary>
    /// A limit for both directions: with 90, each coin turns by a random angle between -90 and 90.
    /// </summary>
    [Data] public float SpreadOutRotation { get; private set; }
    [Data] public float SpreadOutRadius { get; private set; }
    [Data] public float SpreadOutDuration { get; private set; }
    [Data] public Curve SpreadOutCurve { get; private set; } = Curve.Linear;
    /// <summary>
    /// Counted from the start of the spread, so a value below SpreadOutDuration cuts the spread
    /// short.
    /// </summary>
    [Data] public float DelayBeforePush { get; private set; }
    [Data] public float PushDuration { get; private set; }
    [Data] public float PushObjectRotation { get; private set; }
    [Data] public Curve XTransformCurve { get; private set; } = Curve.Linear;
    [Data] public Curve YTransformCurve { get; private set; } = Curve.Linear;
    [Data] public Curve ScaleCurve { get; private set; } = Curve.Linear;
}
