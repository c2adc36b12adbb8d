/*
 * Tweens the scale of the target transform, or of its own if none is set, to the down vector on a
 * press and to the up vector on a release, through the handlers that the base class subscribes.
 */
namespace Quenlar.Game.Ui.Buttons;

/// <summary>Shrinks an element while it is held.</summary>
public sealed class DynamicScaleComponent : DynamicComponentBase
{
    [Data] private Transform? _targetTransform;
    [Data] private bool _shouldUseScriptableSettings;
    [Data] private VectorDynamicsSettings? _scaleScriptableSettings;
    [Data] private DynamicVectorInfo _downScaleLocalSettings = new() { TargetVector = new Vector3(0.94f) };
    [Data] private DynamicVectorInfo _upScaleLocalSettings = new();

    private Tween? _tweener;

    /// <summary>When it comes from the settings asset, an edit reaches every effect that uses that asset.</summary>
    public DynamicVectorInfo UpVectorInfo => SharedSettings?.UpDynamicVectorInfo ?? _upScaleLocalSettings;

    public DynamicVectorInfo DownVectorInfo => SharedSettings?.DownDynamicVectorInfo ?? _downScaleLocalSettings;

    /// <summary>
    /// Null when the switch is off or no asset is set; both vector properties then fall back to the
    /// local settings.
    /// </summary>
    private VectorDynamicsSettings? SharedSettings => _shouldUseScriptableSettings ? _scaleScriptableSettings : null;

    public void TryStopTweener() => _tweener?.Kill();

    protected override void OnPointerDown() => ScaleTo(DownVectorInfo);

    protected override void OnPointerUp() => ScaleTo(UpVectorInfo);

    private void ScaleTo(DynamicVectorInfo info)
    {
        // A quick tap releases while the press tween still runs, and two live tweens would both
        // write the scale.
        TryStopTweener();
        _tweener = (_targetTransform ?? Transform).TweenScale(info.TargetVector, info.Duration).WithEase(info.Curve).InRealTime();
    }
}
