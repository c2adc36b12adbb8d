namespace Quenlar.Game.Ui.Gauges;

/// <summary>A gauge whose needle turns between two angles.</summary>
public sealed class RotationSuccessfulActionUiController : SuccessfulActionUiController
{
    [Data] private MinMaxFloat _angles;

    public override float CurrentRatio => Maths.Clamp01(_angles.RatioByValue(CurrentValue));

    /// <summary>Read around the middle of the scale, so that one that spans 0 degrees has no jump in it.</summary>
    public override float CurrentValue
    {
        get
        {
            var middle = _angles.ValueByRatio(0.5f);
            return middle + Maths.DeltaAngle(middle, MovingTransform.Transform.LocalEulerAngles.Z);
        }
        set => MovingTransform.Transform.LocalEulerAngles = new Vector3(0, 0, value);
    }

    public override void ApplyRatio(float ratio) => CurrentValue = _angles.ValueByRatio(ratio);
}
