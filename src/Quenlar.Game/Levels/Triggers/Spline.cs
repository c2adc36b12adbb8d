namespace Quenlar.Game.Levels.Triggers;

/// <summary>A curve along which a trigger carries the hero.</summary>
public sealed class Spline : Component
{
    /// <summary>Metres in each physics step.</summary>
    [Data] private float _moveSpeed = 0.13f;
    [Data(Required = true)] private BezierData _bezierData = null!;
    [Data] private MoveType _moveType;
    [Data] private float _prevCameraSize = -1;

    public float MoveSpeed => _moveSpeed;

    public BezierData BezierData => _bezierData;

    public MoveType MoveType => _moveType;

    public float PrevCameraSize => _prevCameraSize;

    protected override void OnDrawDebug() => _bezierData.DrawGizmos();
}

/// <summary>How a <see cref="Spline"/> is travelled.</summary>
public enum MoveType
{
    Default = 0,
}
