/*
 * Changes the active setup by moving the values that Follow chases, not the rig itself.
 * SetNewCameraInfo stores the new setup, clears the extras, stops the running glide, then either
 * sets the targets at once or tweens them. A glide ends in CompleteSwitch, which brings the speeds
 * to the setup's own. Tweens made through Track share one list, so that CancelSwitch can stop them
 * together. Size has a separate tween, which a change of setup leaves running.
 */
namespace Quenlar.Game.Levels.Cameras;

// Gliding from one setup, or one size, to another.
public sealed partial class CameraController
{
    private readonly List<Tween> switchTweens = [];
    /// <summary>
    /// The setup being left, compared with PrevCameraTypes to choose the pace of the switch.
    /// </summary>
    private string prevCameraType = CameraTypes.Empty;
    private Routine? switchRoutine;
    private Tween? sizeTween;

    /// <summary>Does nothing, and never calls back, if no setup has this name.</summary>
    /// <param name="setupCallback">Runs once the extra offsets are reset, and may set them for the new setup.</param>
    /// <param name="isForce">Skips the glide: the rig gets there by following.</param>
    public void SetNewCameraInfo(string type, Action? switchCallback = null, Action? setupCallback = null, bool isForce = false)
    {
        // The first match wins, so with duplicate names the later setup cannot be reached.
        if (Array.Find(cameraInfos, each => each.Type == type) is not { } info)
        {
            return;
        }

        (prevCameraType, currentCameraInfo) = (currentCameraInfo.Type, info);
        // This clears the look target and the extra offsets, so callers set those in setupCallback
        // or after this call, not before it.
        ResetDefault();
        // Without this, the old tweens would go on writing the same offsets as the new ones.
        CancelSwitch();
        if (isForce)
        {
            setupCallback?.Invoke();
            UseOwnSpeeds();
            targetRotationOffset = Rotations.Euler(info.Angle);
            targetPositionOffset = info.PositionOffset;
            switchCallback?.Invoke();
            return;
        }

        // If DashCamera is listed in PrevCameraTypes and was the setup just left, its custom
        // speeds and duration apply; from an unlisted setup, the new setup's own do.
        var custom = info.SwitchSettings;
        (currentFollowSpeed, currentLookSpeed, var duration) = custom.PrevCameraTypes.Contains(prevCameraType)
            ? (custom.SwitchFollowSpeed, custom.SwitchLookSpeed, custom.SwitchDuration)
            : (info.FollowSpeed, info.LookSpeed, info.switchDuration);
        // Must run before ComputeOffset below, which reads the extra offsets this callback may
        // set.
        setupCallback?.Invoke();
        currentCamera.Orthographic = info.IsOrtographic;

        var offset = ComputeOffset(info.PositionOffset).CorrectAxis(info.SwitchAxis);
        // The start is captured once, because the tween overwrites targetRotationOffset at each
        // step and has to blend from a fixed rotation.
        var (from, to) = (targetRotationOffset, Rotations.Euler(info.Angle));
        Track(Tween.To(targetPositionOffset, offset, duration, value => targetPositionOffset = value), info.SwitchPositionCurve);
        Track(Tween.To(0f, 1f, duration, share => targetRotationOffset = Quaternion.Lerp(from, to, share)), info.SwitchRotationCurve);
        switchRoutine = StartRoutine(Wait.Seconds(duration), () =>
        {
            CompleteSwitch();
            switchCallback?.Invoke();
        });
    }

    public void SwitchSize(TweenInfo info, Action? callback = null, bool isForce = false)
    {
        sizeTween?.Kill();
        if (isForce)
        {
            CameraSize = info.Value;
            callback?.Invoke();
        }
        else
        {
            sizeTween = Tween.To(CameraSize, info.Value, info.Duration, size => CameraSize = size)
                .WithEase(info.Curve).OwnedBy(this).OnComplete(callback);
        }
    }

    public void Dispose()
    {
        CancelSwitch();
        sizeTween?.Kill();
    }

    /// <summary>
    /// Reads currentCameraInfo safely as the setup just reached, since a newer switch would have
    /// stopped the routine that calls this.
    /// </summary>
    private void CompleteSwitch()
    {
        var info = currentCameraInfo;
        var duration = info.SmoothSpeedsChangeDurationAfterSwitch;
        if (Maths.Approximately(duration, 0))
        {
            switchRoutine = StartRoutine(Wait.Frame, UseOwnSpeeds);
            return;
        }

        // Starts from whatever speeds the switch used: a custom 2 glides to an own speed of 5,
        // while a switch at the setup's own pace has nothing left to change.
        Track(Tween.To(currentFollowSpeed, info.FollowSpeed, duration, speed => currentFollowSpeed = speed), info.SmoothSpeedsChangeCurve);
        Track(Tween.To(currentLookSpeed, info.LookSpeed, duration, speed => currentLookSpeed = speed), info.SmoothSpeedsChangeCurve);
    }

    private void UseOwnSpeeds() => (currentFollowSpeed, currentLookSpeed) = (currentCameraInfo.FollowSpeed, currentCameraInfo.LookSpeed);

    /// <summary>
    /// currentCameraInfo must already be the new setup, as its UseUnscaledSwitch decides which
    /// clock the tween runs on.
    /// </summary>
    private void Track(Tween tween, Curve curve)
    {
        tween.WithEase(curve).OwnedBy(this);
        switchTweens.Add(currentCameraInfo.UseUnscaledSwitch ? tween.InRealTime() : tween);
    }

    private void CancelSwitch()
    {
        switchRoutine?.Stop();
        switchTweens.ForEach(tween => tween.Kill());
        switchTweens.Clear();
    }
}
