/*
 * Each late update copies the live particles out of the system, drops those that have reached the
 * target, steers the rest and writes them back. The count is taken before the drop, so an arrival
 * raises OnCollide at once but shows as a decrease in the next update. The events for fewer and
 * for no particles come from the AliveParticles setter.
 */
namespace Quenlar.Game.Ui.Currency;

/// <summary>Steers the particles of a world-space system into a target, where they end.</summary>
public sealed class ParticleHoming : Component
{
    [Data] private Transform? _target;
    [Data] private float _speed = 150;
    [Data] private float _maxSpeed = 1200;
    [Data] private float _homingDelay = 10;
    [Data] private float _minVelocity;
    [Data] private float _targetRadius = 40;
    [Data(Required = true), Auto(Search.Self)] private ParticleSystem _system = null!;

    private Particle[]? _particles;
    private int _aliveParticles;

    public event Action? OnCollide;

    /// <summary>Raised once in a frame, however many particles ended in it.</summary>
    public event Action? OnParticlesDecrease;

    public event Action? OnParticlesEmpty;

    public Transform Target
    {
        get => _target ?? Transform;
        set => _target = value;
    }

    public int AliveParticles
    {
        get => _aliveParticles;
        set
        {
            if (value == _aliveParticles)
            {
                return;
            }

            // Decrease comes before empty, so the last arrival is reported as an arrival before
            // the flight ends.
            if (value < _aliveParticles)
            {
                OnParticlesDecrease?.Invoke();
            }

            _aliveParticles = value;
            if (value == 0)
            {
                OnParticlesEmpty?.Invoke();
            }
        }
    }

    protected override void OnCreate() => _system.Collided += () => OnCollide?.Invoke();

    protected override void OnEnable() => AliveParticles = _system.Count;

    protected override void OnLateUpdate()
    {
        // Sized by the particles there are, not by the most there may be, which content may set as high as it likes.
        if (_particles is null || _particles.Length < _system.Count)
        {
            // At least doubles, so a growing system does not allocate each frame: 16 slots at
            // first, and 32 when a 17th particle appears.
            _particles = new Particle[Math.Max(_system.Count, 2 * (_particles?.Length ?? 8))];
        }

        var particles = _particles.AsSpan(0, _system.GetParticles(_particles));
        AliveParticles = particles.Length;

        var target = Target.Position;
        var startDistance = Vector3.DistanceSquared(Transform.Position, target) + 0.001f;
        var flying = 0;
        foreach (var particle in particles)
        {
            var toTarget = target - particle.Position;
            // Widened to the distance covered in this frame, so a fast particle cannot jump over
            // the target: 1200 units a second for 0.05 seconds gives 60, more than a radius of 40.
            var reach = MathF.Max(_targetRadius, particle.Velocity.Length() * Time.DeltaTime);
            // Without a target, particles steer towards this component's own position but do not
            // end there.
            if (_target is not null && toTarget.LengthSquared() < reach * reach)
            {
                OnCollide?.Invoke();
            }
            else
            {
                // Survivors move to the front of the same buffer. The write index never passes the
                // read index, so no unread particle is overwritten.
                particles[flying++] = particle with { Velocity = Steer(particle.Velocity, toTarget, startDistance) };
            }
        }

        _system.SetParticles(particles[..flying]);
    }

    /// <summary>Turns the direction and blends the length, each by the same share.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float factor)
    {
        // A zero vector has no direction to turn, so the two are blended in a straight line.
        if (from.Normalized() == Vector3.Zero || to.Normalized() == Vector3.Zero)
        {
            return Vectors.Lerp(from, to, factor);
        }

        // Halfway from (10, 0, 0) to (0, 20, 0) points 45 degrees between them with length 15.
        var turn = Rotations.Slerp(Quaternion.Identity, Rotations.FromTo(from, to), factor);
        return turn.Rotate(from.Normalized()) * Maths.Lerp(from.Length(), to.Length(), factor);
    }

    private Vector3 Steer(Vector3 velocity, Vector3 toTarget, float startDistance)
    {
        var alignment = Vector3.Dot(velocity.Normalized(), toTarget.Normalized());
        // The pull grows as the squared distance departs from that at the start, and is about
        // twice as strong when flying straight at the target as when flying sideways. _minVelocity
        // is its lower bound.
        var factor = MathF.Max(MathF.Abs(startDistance - toTarget.LengthSquared()) * (alignment + 1.001f), _minVelocity);
        var wanted = velocity + toTarget * (factor * _speed * 0.01f);
        // With a delay of 10, a frame of 0.02 seconds turns the velocity about 0.2 of the way; the
        // small addend avoids a division by zero.
        return Vectors.ClampLength(Slerp(velocity, wanted, Time.DeltaTime / (_homingDelay + 0.0001f) * 100), _maxSpeed);
    }
}
