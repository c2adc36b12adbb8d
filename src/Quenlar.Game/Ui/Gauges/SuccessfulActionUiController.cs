using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Gauges;

/// <summary>A timing gauge: it sweeps to and fro on real time while it is shown, and is read when stopped.</summary>
public abstract class SuccessfulActionUiController : Component, IScreenComponent
{
    [Data(Required = true)] private UiRect _movingTransform = null!;
    [Data(Required = true)] private SuccessfulActionSettings _settings = null!;

    /// <summary>Seconds for a sweep over the whole scale.</summary>
    [Data] private float _runSpeed = 1;
    [Data] private Ease _runEase = Ease.Linear;
    [Data] private float _startRatio = 0.75f;
    [Data] private bool _useRatioForResult = true;

    private Tween? _runTweener;

    public abstract float CurrentRatio { get; }

    /// <summary>The raw angle or position.</summary>
    public abstract float CurrentValue { get; set; }

    /// <summary>0 for a reading above every band.</summary>
    public float CurrentResult => Reading?.ResultValue ?? 0;

    protected UiRect MovingTransform => _movingTransform;

    private SuccessfulActionInfo? Reading => _settings.TypeForRatio(_useRatioForResult ? CurrentRatio : CurrentValue);

    public virtual void Create() { }

    public virtual void Show()
    {
        ApplyRatio(_startRatio);
        Run(_startRatio);
    }

    public virtual void Hide() => _runTweener?.Kill();

    public SuccessfulActionInfo? Stop()
    {
        _runTweener?.Kill();
        return Reading;
    }

    public abstract void ApplyRatio(float ratio);

    private void Run(float from)
    {
        var target = Maths.Approximately(from, 1) ? 0f : 1f;
        _runTweener?.Kill();
        _runTweener = Tween.To(from, target, MathF.Abs(from - target) * _runSpeed, ApplyRatio)
            .WithEase(_runEase).InRealTime().OwnedBy(this).OnComplete(() => Run(target));
    }
}
