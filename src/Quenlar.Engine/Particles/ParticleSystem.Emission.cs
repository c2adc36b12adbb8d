/*
 * Decides how many particles are born in a step and gives each its starting state. BeginEmission
 * resets the clock and counters; after that, Advance moves the live particles before it calls
 * Emit, so newborns are not moved again in the step that bore them. Emit turns bursts, elapsed
 * time and distance travelled into calls to Spawn, which appends to the array that Move compacts.
 */
namespace Quenlar.Engine.Particles;

// When particles are born, and with what.
public sealed partial class ParticleSystem
{
    [Data] private ParticleRange _burst;
    [Data] private float _rate;
    [Data] private float _ratePerMetre;

    [Data] private EmitterShape _shape;
    [Data] private float _radius;
    [Data] private Vector3 _box = Vector3.One;
    [Data] private Vector3 _direction = Vector3.UnitY;
    /// <summary>
    /// Degrees from the direction to the edge of the cone, so 180 covers all directions.
    /// </summary>
    [Data] private float _spread = 180;
    [Data] private bool _outward;

    [Data] private ParticleRange _lifetime = 0.6f;
    [Data] private ParticleRange _speed;
    [Data] private Vector3 _velocity;
    [Data] private ParticleRange _size = 0.2f;
    [Data] private ParticleRange _angle;
    [Data] private ParticleRange _spin;
    [Data] private Color _color = new(1, 1, 1, 1);
    [Data] private Color[] _palette = [];

    private Random? _random;
    /// <summary>
    /// Measured on the same timeline as _clock.
    /// </summary>
    private float _nextBurstAt;
    /// <summary>
    /// The fraction of a birth left over from earlier steps, so that low rates still add up to
    /// whole particles.
    /// </summary>
    private float _owed;
    private Vector3? _lastPosition;

    /// <summary>The colour of particles born from now on. It tints the palette and the colour over life.</summary>
    public Color StartColor
    {
        get => _color;
        set => _color = value;
    }

    private Random Random => _random ??= Rng.NewGenerator();

    private void BeginEmission()
    {
        IsEmitting = true;
        _clock = -_delay;
        _nextBurstAt = 0;
        _owed = 0;

        // Effects are often played first and put in place afterwards, which must not count as travel.
        _lastPosition = null;
    }

    private void Emit(float seconds)
    {
        var position = Transform.Position;
        var travel = position - (_lastPosition ?? position);
        _lastPosition = position;

        // The clock is negative during the delay, and that part earns no births: from -0.1, a step
        // of 0.3 counts only 0.2.
        var from = MathF.Max(_clock, 0);
        _clock += seconds;
        if (_clock < 0)
        {
            return;
        }

        while (_nextBurstAt <= _clock)
        {
            for (var left = (int)MathF.Round(_burst.Pick(Random)); left > 0; left--)
            {
                Spawn(Vector3.Zero, 0);
            }

            _nextBurstAt = _loop ? _nextBurstAt + Duration : float.PositiveInfinity;
        }

        var span = (_loop ? _clock : MathF.Min(_clock, Duration)) - from;
        var due = _rate * span + _ratePerMetre * travel.Length();
        // The cap keeps a long step or a far jump from queuing more births than the system can
        // hold.
        _owed = MathF.Min(_owed + due, MaxParticles);
        while (_owed >= 1)
        {
            // Births are spread over the frame, or a fast stream would come out in clumps.
            _owed--;
            // With 4 due and nothing carried over, births fall at 3/4, 2/4, 1/4 and 0 of the step
            // before its end.
            var early = due > 0 ? MathF.Min(_owed / due, 1) : 0;
            Spawn(-travel * early, span * early);
        }

        IsEmitting = _loop || _clock < Duration;
        if (_loop && _clock >= Duration)
        {
            // Both move back together, which keeps the time left until the next burst unchanged.
            _clock -= Duration;
            _nextBurstAt -= Duration;
        }
    }

    private void Spawn(Vector3 worldOffset, float age)
    {
        // A birth that finds the system full is dropped, not postponed.
        if (Count >= MaxParticles)
        {
            return;
        }

        var axis = _direction.Normalized();
        var position = PickPosition(axis);
        var heading = _outward && position != Vector3.Zero ? position.Normalized() : PickDirection(axis, _spread);
        var velocity = heading * _speed.Pick(Random) + _velocity;
        var size = _size.Pick(Random);
        // World particles take on the object's placement once, at birth; others stay in its own
        // space and ignore the offset.
        if (Space == ParticleSpace.World)
        {
            var scale = Scale;
            position = Transform.TransformPoint(position) + worldOffset;
            velocity = Transform.Rotation.Rotate(velocity) * scale;
            size *= scale;
        }

        Reserve(Count + 1);
        _particles[Count++] = new Particle
        {
            Position = position + velocity * age,
            Velocity = velocity,
            Color = _palette.Length == 0 ? _color : _color * _palette[Random.Next(_palette.Length)],
            Size = size,
            Age = age,
            Lifetime = _lifetime.Pick(Random),
            Angle = _angle.Pick(Random),
            Spin = _spin.Pick(Random),
            Axis = Mesh is null ? axis : PickDirection(axis, 180),
        };
    }

    /// <summary>
    /// The roots spread particles evenly: half of a disc's area lies within 0.71 of its radius,
    /// half of a ball's volume within 0.79.
    /// </summary>
    private Vector3 PickPosition(Vector3 axis) => _shape switch
    {
        EmitterShape.Disc => PickAcross(axis) * (_radius * MathF.Sqrt(Random.NextSingle())),
        EmitterShape.Ring => PickAcross(axis) * _radius,
        EmitterShape.Box => _box * (new Vector3(Random.NextSingle(), Random.NextSingle(), Random.NextSingle()) - new Vector3(0.5f)),
        _ => _radius > 0 ? PickDirection(axis, 180) * (_radius * MathF.Cbrt(Random.NextSingle())) : Vector3.Zero,
    };

    /// <summary>
    /// Picks evenly over the cap of a sphere, since equal steps along the axis cover equal areas:
    /// 90 degrees gives 0 to 1, a hemisphere.
    /// </summary>
    private Vector3 PickDirection(Vector3 axis, float halfAngle)
    {
        var along = 1 - Random.NextSingle() * (1 - MathF.Cos(halfAngle * Maths.DegToRad));
        return axis * along + PickAcross(axis) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }

    private Vector3 PickAcross(Vector3 axis)
    {
        // The helper must not be parallel to the axis, or the cross product would be zero.
        var first = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ).Normalized();
        var (sin, cos) = MathF.SinCos(Random.NextSingle() * MathF.Tau);
        return first * cos + Vector3.Cross(axis, first) * sin;
    }
}
