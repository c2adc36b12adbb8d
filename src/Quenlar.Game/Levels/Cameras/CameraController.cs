/*
 * Moves the rig a share of the way toward a wanted position and rotation at each step. The three
 * engine hooks call Follow, which acts just in the phase the current setup names, then adds any
 * shake. The wanted pose comes from the target, the target offsets, the extras and the look
 * target. The offsets and speeds are shared with the switching half of the class, which tweens
 * them while Follow keeps chasing. OnCreate resets the extras and, if asked to, selects the
 * default setup and snaps to it.
 */
namespace Quenlar.Game.Levels.Cameras;

/// <summary>A level's camera rig: it follows a target in one of several named setups, and can shake and zoom.</summary>
public sealed partial class CameraController : Component, IFullInititable
{
    private const float NoLookDistance = 0.01f;

    [Data] private bool shouldSetupAwake = true;
    [Data] private string defaultCameraType = CameraTypes.Empty;
    [Data] private Transform? defaultTarget;
    [Data] private Transform? defaultLookTarget;
    [Data] private VectorAxis defaultControlPositionAxis = VectorAxis.All;
    [Data] private VectorAxis defaultControlRotationAxis = VectorAxis.All;
    [Data] private CameraInfo[] cameraInfos = [];
    [Data(Required = true), Auto(Search.Below)] private Camera currentCamera = null!;
    [Data] private float lookTargetCorrectionOffset = 0.001f;
    [Data] private CameraShakeInfo defaultShakeInfo = CameraShakeInfo.Default;

    /// <summary>
    /// An empty setup serves until the first switch, so readers need no null check. Both speeds are
    /// then 0, so following leaves the rig where it is.
    /// </summary>
    private CameraInfo currentCameraInfo = new();
    private Transform? currentTarget;
    private Vector3 targetPositionOffset;
    /// <summary>
    /// A default Quaternion is all zeros, which is not a rotation, so identity is set explicitly.
    /// </summary>
    private Quaternion targetRotationOffset = Quaternion.Identity;
    private float currentFollowSpeed;
    private float currentLookSpeed;
    private CameraShakeInfo currentShakeInfo;
    private bool isShake;
    private Action? shakeCallback;
    private float additionalOffset;
    private Vector3 additionalForwardOffsetVector;
    private bool useTargetForwardForPosition;

    public Camera CurrentCamera => currentCamera;

    public CameraInfo CurrentCameraInfo => currentCameraInfo;

    /// <summary>A new target is followed at the distance it has now, so the rig does not jump.</summary>
    public Transform? CurrentTarget
    {
        get => currentTarget;
        set
        {
            // The target is stored first because TargetPoint reads it. With the rig at (0, 5, -10)
            // and the target at (0, 0, 2), the offset becomes (0, 5, -12).
            currentTarget = value;
            targetPositionOffset = Transform.Position - TargetPoint;
        }
    }

    public Transform? CurrentLookTarget { get; set; }

    /// <summary>Whether to face the way the look target faces, rather than to look at it.</summary>
    public bool UseLookForward { get; set; }

    public Vector3 AdditionalRotationOffset { get; set; }

    public Vector3 AdditionalPositionOffsetVector { get; set; }

    public VectorAxis CurrentControlledPositionAxis { get; set; } = VectorAxis.All;

    public VectorAxis CurrentControlledRotationAxis { get; set; } = VectorAxis.All;

    /// <summary>Whether to stay behind the target as it turns.</summary>
    public bool UseTargetForwardForPosition
    {
        get => useTargetForwardForPosition;
        set
        {
            // Set before the offset is recomputed, because ComputeOffset chooses its formula by
            // this flag.
            useTargetForwardForPosition = value;
            if (value)
            {
                targetPositionOffset = ComputeOffset(targetPositionOffset).CorrectAxis(currentCameraInfo.SwitchAxis);
            }
        }
    }

    /// <summary>Metres to draw back along the line of sight.</summary>
    public float AdditionalPositionOffset
    {
        get => additionalOffset;
        // The direction is sampled from the camera when the value is set, and is not updated as
        // the camera turns.
        set => (additionalOffset, additionalForwardOffsetVector) = (value, -value * currentCamera.Transform.Forward);
    }

    /// <summary>The field of view, or the size of an orthographic camera.</summary>
    public float CameraSize
    {
        get => currentCamera.Orthographic ? currentCamera.OrthographicSize : currentCamera.FieldOfView;
        set => _ = currentCamera.Orthographic ? currentCamera.OrthographicSize = value : currentCamera.FieldOfView = value;
    }

    public Vector3 Position
    {
        get => currentCameraInfo.useGlobal ? Transform.Position : Transform.LocalPosition;
        set => _ = currentCameraInfo.useGlobal ? Transform.Position = value : Transform.LocalPosition = value;
    }

    public Quaternion Rotation
    {
        get => currentCameraInfo.useGlobal ? Transform.Rotation : Transform.LocalRotation;
        set => _ = currentCameraInfo.useGlobal ? Transform.Rotation = value : Transform.LocalRotation = value;
    }

    /// <summary>
    /// Without a target the offsets count from the origin, so they act as plain positions.
    /// </summary>
    private Vector3 TargetPoint => currentTarget?.Position ?? Vector3.Zero;

    private Vector3 TargetPosition => TargetPoint + ComputeOffset(targetPositionOffset);

    public void Initialize() { }

    /// <summary>Puts the rig where its setup wants it, at once.</summary>
    public void Refresh()
    {
        targetPositionOffset = currentCameraInfo.PositionOffset;
        // Position goes first, because TargetRotation measures the direction to the look target
        // from where the rig stands.
        Position = TargetPosition;
        targetRotationOffset = Rotations.Euler(currentCameraInfo.Angle);
        Rotation = TargetRotation();
    }

    /// <summary>
    /// Leaves the follow target, AdditionalRotationOffset and CurrentControlledRotationAxis as they
    /// are. SetNewCameraInfo runs this at each successful switch.
    /// </summary>
    public void ResetDefault()
    {
        CurrentLookTarget = null;
        AdditionalPositionOffset = 0;
        AdditionalPositionOffsetVector = Vector3.Zero;
        UseLookForward = false;
        UseTargetForwardForPosition = false;
        CurrentControlledPositionAxis = defaultControlPositionAxis;
    }

    public void Shake(Action? callback = null) => Shake(defaultShakeInfo, callback);

    /// <summary>
    /// Replaces a shake under way together with its callback, which then does not run. The info is
    /// a struct, so wearing it down in ApplyShake leaves the default settings untouched.
    /// </summary>
    public void Shake(CameraShakeInfo info, Action? callback = null) => (currentShakeInfo, isShake, shakeCallback) = (info, true, callback);

    protected override void OnCreate()
    {
        ResetDefault();
        if (shouldSetupAwake)
        {
            // Written to the field, not the property, because the setup supplies the offset here,
            // not the present distance.
            currentTarget = defaultTarget;
            CurrentControlledRotationAxis = defaultControlRotationAxis;
            SetNewCameraInfo(defaultCameraType, isForce: true);
            // A forced switch does not set the projection, so it is done here.
            currentCamera.Orthographic = currentCameraInfo.IsOrtographic;
            // Has to follow the switch, which clears the look target, and precede Refresh, which
            // turns the rig toward it.
            CurrentLookTarget = defaultLookTarget;
            Refresh();
        }
    }

    protected override void OnPhysicsStep() => Follow(CameraUpdateType.Fixed);

    protected override void OnUpdate() => Follow(CameraUpdateType.Default);

    protected override void OnLateUpdate() => Follow(CameraUpdateType.Late);

    private static float FrameTime(bool isUnscaled) => isUnscaled ? Time.RealDeltaTime : Time.DeltaTime;

    private void Follow(CameraUpdateType phase)
    {
        var info = currentCameraInfo;
        if (info.UpdateType != phase)
        {
            return;
        }

        // The physics phase advances by the fixed step and ignores the unscaled flags, which
        // matter in the other two phases.
        var followTime = phase == CameraUpdateType.Fixed ? Time.PhysicsStep : FrameTime(info.IsUnscaleFollowTime);
        var lookTime = phase == CameraUpdateType.Fixed ? Time.PhysicsStep : FrameTime(info.IsUnscaleLookTime);
        // Bounds the share covered in one step, so that an unusually long frame need not make the
        // rig leap.
        if (info.ShouldClampDeltaTime)
        {
            followTime = info.ClampFollowDeltaTime.Clamp(followTime);
            lookTime = info.ClampLookDeltaTime.Clamp(lookTime);
        }

        // Time times speed is the share of the remaining gap to close: 0.02 s at speed 5 covers a
        // tenth of it, so the rig slows as it nears. Position is moved first because
        // TargetRotation reads it.
        Position = Vectors.Lerp(Position, TargetPosition, followTime * currentFollowSpeed);
        Rotation = Rotations.Slerp(Rotation, TargetRotation(), lookTime * currentLookSpeed);
        ApplyShake();
    }

    /// <summary>
    /// Jitters the rig after following, so the next Follow starts from the shaken place and pulls
    /// it back. The default shake stays within 0.1 m per step for 0.2 s of game time, without
    /// fading, as its DecreaseFactor is 0. The end is noticed on the call after the time runs out.
    /// </summary>
    private void ApplyShake()
    {
        if (currentShakeInfo.Duration > 0)
        {
            var time = FrameTime(currentShakeInfo.IsUnscale);
            Transform.LocalPosition += Rng.InsideUnitSphere * currentShakeInfo.Amount;
            currentShakeInfo.Amount = Math.Max(0, currentShakeInfo.Amount - (time * currentShakeInfo.DecreaseFactor));
            currentShakeInfo.Duration -= time;
        }
        else if (isShake)
        {
            // The state is cleared before the callback runs, so a callback that starts another
            // shake does not have it wiped.
            var callback = shakeCallback;
            (isShake, shakeCallback, currentShakeInfo.Duration) = (false, null, -1);
            callback?.Invoke();
        }
    }

    /// <summary>
    /// Behind a target, the length of the offset becomes the distance back and its Y the height:
    /// (0, 3, -4) gives 5 m behind and 3 m up, and a draw-back of 2 makes that 7 m behind.
    /// AdditionalPositionOffsetVector counts just in the other case.
    /// </summary>
    private Vector3 ComputeOffset(Vector3 offset) => useTargetForwardForPosition && currentTarget is not null
        ? (-currentTarget.Forward * (offset.Length() + additionalForwardOffsetVector.Length())) + new Vector3(0, offset.Y, 0)
        : offset + additionalForwardOffsetVector + AdditionalPositionOffsetVector;

    /// <summary>
    /// Without a look target, the setup's angle plus the extra rotation is used, and the controlled
    /// axes play no part.
    /// </summary>
    private Quaternion TargetRotation()
    {
        var angles = Rotations.ToEuler(targetRotationOffset) + AdditionalRotationOffset;
        if (CurrentLookTarget is not { } target)
        {
            return Rotations.Euler(angles);
        }

        if (UseLookForward)
        {
            // The setup's own angle is left out here; the extra rotation still counts.
            return Rotations.Euler(target.EulerAngles.CorrectAxis(CurrentControlledRotationAxis) + AdditionalRotationOffset);
        }

        var direction = target.Position - Transform.Position;
        // So close to the target there is no usable direction to face, so a small push along a
        // fixed axis supplies one.
        if (direction.IsEquals(Vector3.Zero, NoLookDistance))
        {
            direction -= Vectors.Forward * lookTargetCorrectionOffset;
        }

        var look = Rotations.ToEuler(Rotations.Look(direction, Vectors.Up));
        // Axes that are not controlled drop to 0 before the setup's angle is added: with Y alone
        // controlled, a look yaw of 30 and a setup pitch of 10 give (10, 30, 0).
        return Rotations.Euler(look.CorrectAxis(CurrentControlledRotationAxis) + angles);
    }
}
