/*
 * Advances the live particles by one step, removes those that end, and grows the array that holds
 * them. Live particles fill the first Count slots; Move shifts survivors forward in a single pass,
 * keeping their order, and Reserve must run before anything is written past the current length.
 * Positions are in world space or the object's own, depending on Space, so gravity and collision
 * rays are converted to match.
 */
using Quenlar.Engine.Physics;

namespace Quenlar.Engine.Particles;

// How live particles move and end.
public sealed partial class ParticleSystem
{
    [Data] private float _gravity;
    [Data] private float _drag;
    [Data] private float _floor = float.NegativeInfinity;
    [Data] private LayerMask _endsOn;

    private Particle[] _particles = [];

    private float Scale
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            return MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    /// <returns>Whether any particle ended on a collider.</returns>
    private bool Move(float seconds)
    {
        var down = Space == ParticleSpace.World ? Vectors.Down * Scale : Transform.InverseTransformDirection(Vectors.Down);
        var fall = down * (_gravity * seconds);
        // Exponential decay does not depend on step length: a drag of 1 keeps about 37% of the
        // speed after a second, however it is divided.
        var kept = MathF.Exp(-_drag * seconds);
        var collided = false;
        var alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            var from = particle.Position;
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Lifetime || !particle.Position.IsFinite())
            {
                continue;
            }

            if (particle.Position.Y < _floor)
            {
                particle.Position.Y = _floor;
                particle.Velocity = Vector3.Zero;
                particle.Spin = 0;
            }

            if (_endsOn.Bits != 0 && HitsCollider(ToWorld(from), ToWorld(particle.Position)))
            {
                collided = true;
                continue;
            }

            // The write index never passes the one being read, so no unread particle is
            // overwritten.
            _particles[alive++] = particle;
        }

        Count = alive;
        return collided;
    }

    private bool HitsCollider(Vector3 from, Vector3 to) =>
        PhysicsQuery.Raycast(from, to - from, out _, Vector3.Distance(from, to), _endsOn, hitTriggers: true);

    private Vector3 ToWorld(Vector3 point) => Space == ParticleSpace.World ? point : Transform.TransformPoint(point);

    private void Reserve(int count)
    {
        if (count > _particles.Length)
        {
            // Doubles from 16 up to MaxParticles, so 256 grows to 300 by default.
            Array.Resize(ref _particles, Math.Max(count, Math.Min(MaxParticles, Math.Max(16, _particles.Length * 2))));
        }
    }
}
