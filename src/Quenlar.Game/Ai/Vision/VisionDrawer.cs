namespace Quenlar.Game.Ai.Vision;

/// <summary>An actor's view cone: the origin and directions of its sight, and the fan on the floor that shows it.</summary>
public sealed class VisionDrawer : Component, IFullInititable
{
    private const string RadiusShaderProperty = "_Radius";
    private const float CameraMargin = 1;

    /// <summary>May sit lower than the drawer, so that sight passes at one height and the fan lies on the floor.</summary>
    [Data(Required = true), Auto(Search.Below)] private MeshRenderer _renderer = null!;

    [Data] private bool _isVisualActive = true;
    [Data] private float _visionAngle = 30;
    [Data] private float _visionRange = 5;
    [Data] private LayerMask _visionMask = LayerMask.All;
    [Data] private Material? _materialIdle;
    [Data] private Material? _materialAlert;
    [Data, Range(0, 1000)] private int _precision = 60;
    [Data] private float _refreshRate;

    private Mesh? _mesh;
    private Material? _ownIdle;
    private Material? _ownAlert;
    private float _timer;

    public event Action? OnRefreshed;

    public float VisionAngle => _visionAngle;

    public float VisionRange => _visionRange;

    public float CurrentAngle => Transform.EulerAngles.Y;

    public bool IsIdle { get; private set; } = true;

    public void Initialize()
    {
        SwitchIdle(true);
        _renderer.Enabled = _isVisualActive;
        InitMesh();
    }

    public void Dispose() => Object.SetActive(false);

    public void Setup(AutoDamageInfo info)
    {
        _visionAngle = info.FovAngle;
        _visionRange = info.DistanceToAttack;
        SwitchIdle(IsIdle);
        OnRefreshed?.Invoke();
        _renderer.Enabled = _visionRange > 0 && _visionAngle > 0 && _isVisualActive;
    }

    public void SwitchIdle(bool isIdle)
    {
        IsIdle = isIdle;
        _renderer.Material = isIdle ? _ownIdle ??= _materialIdle?.Copy() : _ownAlert ??= _materialAlert?.Copy();
        _renderer.Material?.SetFloat(RadiusShaderProperty, _visionRange);
    }

    /// <summary>The world direction of the ray at this angle.</summary>
    public Vector3 ConePosition(float angle) => ConePosition(angle, out _);

    public Vector3 ConePosition(float angle, out Vector3 localRay)
    {
        var direction = ConeLayout.Direction(angle);
        localRay = direction * _visionRange;
        return Transform.TransformDirection(direction);
    }

    // Late, so that the fan is cut for the pose in which it is drawn.
    protected override void OnLateUpdate()
    {
        _timer += Time.DeltaTime;
        if (_timer > _refreshRate && _renderer.Enabled && _mesh is not null && MayBeSeen())
        {
            _timer = 0;
            Reshape(_mesh);
        }
    }

    /// <summary>
    /// The fan is only a picture, so one that no camera can show is left as it is until it may be seen. The box
    /// around it has room for the camera to move later in this frame.
    /// </summary>
    private bool MayBeSeen()
    {
        var scale = Vector3.Abs(_renderer.Transform.WorldScale);
        var reach = (_visionRange * MathF.Max(scale.X, scale.Z)) + CameraMargin;
        return Camera.MayShow(new Bounds(_renderer.Transform.Position, new Vector3(2 * reach, 2 * CameraMargin, 2 * reach)));
    }

    private void InitMesh()
    {
        var rays = new ConeLayout(_visionAngle, _precision).RayCount;
        var vertices = new MeshVertex[rays + 1];
        Array.Fill(vertices, new MeshVertex(Vector3.Zero, Vectors.Up, Color.White));
        var triangles = Enumerable.Range(2, rays - 1).SelectMany(vertex => new[] { 0, vertex, vertex - 1 });
        _renderer.Mesh = _mesh = new Mesh(vertices, [.. triangles]);
        Reshape(_mesh);
    }

    private void Reshape(Mesh mesh)
    {
        var layout = new ConeLayout(_visionAngle, _precision);
        var origin = Transform.Position;
        var vertices = mesh.Vertices;
        for (var ray = 0; ray < layout.RayCount; ray++)
        {
            var direction = ConePosition(layout.AngleOf(ray), out var localRay);
            var isCut = PhysicsQuery.Raycast(origin, direction, out var hit, _visionRange, _visionMask);
            vertices[ray + 1].Position = isCut ? localRay.Normalized() * hit.Distance : localRay;
        }

        mesh.MarkChanged();
    }
}
