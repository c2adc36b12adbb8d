namespace Quenlar.Game.Levels.Cameras;

/// <summary>One setup of the camera: where it sits, how it follows, and how it is switched to.</summary>
public sealed class CameraInfo
{
    /// <summary>One of <see cref="CameraTypes"/>.</summary>
    public string Type { get; set; } = CameraTypes.Empty;

    public Vector3 PositionOffset { get; set; }

    public Vector3 Angle { get; set; }

    public float FollowSpeed { get; set; }

    public float LookSpeed { get; set; }

    public float switchDuration { get; set; }

    /// <summary>The axes of the offset that a switch keeps; the others go to 0.</summary>
    public VectorAxis SwitchAxis { get; set; } = VectorAxis.All;

    public CameraCustomSwitchSettings SwitchSettings { get; set; } = new();

    public Curve SwitchPositionCurve { get; set; } = Curve.Linear;

    public Curve SwitchRotationCurve { get; set; } = Curve.Linear;

    public bool UseUnscaledSwitch { get; set; }

    public float SmoothSpeedsChangeDurationAfterSwitch { get; set; }

    public Curve SmoothSpeedsChangeCurve { get; set; } = Curve.Linear;

    /// <summary>Whether the rig is placed in the world, rather than within its parent.</summary>
    public bool useGlobal { get; set; } = true;

    public bool IsUnscaleFollowTime { get; set; } = true;

    public bool IsUnscaleLookTime { get; set; } = true;

    public bool IsOrtographic { get; set; }

    public CameraUpdateType UpdateType { get; set; } = CameraUpdateType.Late;

    public bool ShouldClampDeltaTime { get; set; }

    public MinMaxFloat ClampFollowDeltaTime { get; set; }

    public MinMaxFloat ClampLookDeltaTime { get; set; }
}

/// <summary>The pace of a switch that comes from one of the listed setups.</summary>
public sealed class CameraCustomSwitchSettings
{
    public List<string> PrevCameraTypes { get; set; } = [];

    public float SwitchDuration { get; set; }

    public float SwitchFollowSpeed { get; set; }

    public float SwitchLookSpeed { get; set; }
}

/// <summary>When in a frame the camera moves.</summary>
public enum CameraUpdateType
{
    Default = 0,
    Late = 1,
    Fixed = 2,
}
