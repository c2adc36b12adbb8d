namespace Quenlar.Game.Ui.Gauges;

/// <summary>A gauge whose marker slides along a bar, from an anchor at the bar's left end.</summary>
public sealed class AnchoredPositionSuccessfulActionUiController : SuccessfulActionUiController
{
    [Data(Required = true)] private UiRect _arrowRootRect = null!;

    private float _rootRectSize;

    public override float CurrentRatio => _rootRectSize > 0 ? CurrentValue / _rootRectSize : 0;

    public override float CurrentValue
    {
        get => MovingTransform.At.X;
        set => MovingTransform.At = MovingTransform.At.SetX(value);
    }

    public override void Create() => _rootRectSize = _arrowRootRect.Width;

    public override void ApplyRatio(float ratio) => CurrentValue = _rootRectSize * ratio;
}
