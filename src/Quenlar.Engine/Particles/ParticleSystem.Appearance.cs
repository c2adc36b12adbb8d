/*
 * Works out how a live particle looks at its present age: QuadAt gives a flat picture, PoseAt the
 * matrix for a mesh. Both take their size from SizeOf and their place from ToWorld, while ColorAt
 * tints and fades. Size and color both follow LifeOf, the share of its lifetime a particle has
 * used up.
 */
using Quenlar.Engine.Meshes;

namespace Quenlar.Engine.Particles;

// What there is to draw.
public sealed partial class ParticleSystem
{
    [Data] private ParticleFacing _facing;
    [Data] private float _stretch = 0.05f;
    [Data] private Curve? _sizeOverLife;
    [Data] private Gradient? _colorOverLife;
    [Data] private float _fadeIn;
    [Data] private float _fadeOut = 0.3f;

    [Data] public ParticleLook Look { get; set; }

    [Data] public ParticleBlend Blend { get; set; }

    /// <summary>When set, each particle is this mesh, placed by <see cref="PoseAt"/>, in place of a picture.</summary>
    [Data] public Mesh? Mesh { get; set; }

    /// <summary>The picture of one of the <see cref="Count"/> particles, for a camera with these world axes.</summary>
    public ParticleQuad QuadAt(int index, Vector3 cameraRight, Vector3 cameraUp)
    {
        ref var particle = ref _particles[index];
        var half = SizeOf(particle) / 2;
        var center = ToWorld(particle.Position);
        if (_facing == ParticleFacing.Stretched)
        {
            var velocity = Space == ParticleSpace.World
                ? particle.Velocity
                : Vector3.TransformNormal(particle.Velocity, Transform.LocalToWorld);
            var seen = new Vector2(Vector3.Dot(velocity, cameraRight), Vector3.Dot(velocity, cameraUp));
            var speed = seen.Length();
            // A particle that hardly moves across the view gives no usable direction, so it stands
            // upright instead of dividing by nearly zero.
            var way = speed > 1e-4f ? seen / speed : Vector2.UnitY;
            // Size 0.2, seen speed 4 and stretch 0.05 give 0.1 + 4 * 0.05 / 2 = 0.2, so the
            // picture is 0.4 long and 0.2 wide.
            var along = (cameraRight * way.X + cameraUp * way.Y) * (half + speed * _stretch / 2);
            return new ParticleQuad(center, (cameraRight * way.Y - cameraUp * way.X) * half, along, ColorAt(index));
        }

        var (right, up) = _facing == ParticleFacing.Ground ? (Vector3.UnitX, Vector3.UnitZ) : (cameraRight, cameraUp);
        var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
        return new ParticleQuad(center, (right * cos + up * sin) * half, (up * cos - right * sin) * half, ColorAt(index));
    }

    /// <summary>The local-to-world matrix of a mesh particle.</summary>
    public Matrix4x4 PoseAt(int index)
    {
        ref var particle = ref _particles[index];
        // Scale applies before rotation, and CreateFromAxisAngle needs an Axis of unit length.
        var pose = Matrix4x4.CreateScale(SizeOf(particle)) * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle * Maths.DegToRad);
        pose.Translation = ToWorld(particle.Position);
        return pose;
    }

    public Color ColorAt(int index)
    {
        ref var particle = ref _particles[index];
        var life = LifeOf(particle);
        var color = _colorOverLife is { } gradient ? particle.Color * gradient.Evaluate(life) : particle.Color;
        // Both fades are shares of life, and the smaller wins where they overlap. With _fadeOut at
        // 0.3, a life of 0.85 gives 0.15 / 0.3 = 0.5. A fade of 0 is skipped, not divided by.
        var fade = MathF.Min(life < _fadeIn ? life / _fadeIn : 1, 1 - life < _fadeOut ? (1 - life) / _fadeOut : 1);
        return color with { A = color.A * fade };
    }

    /// <summary>
    /// A particle at or past its lifetime counts as 1, which also keeps a lifetime of 0 out of the
    /// division.
    /// </summary>
    private static float LifeOf(in Particle particle) => particle.Age < particle.Lifetime ? particle.Age / particle.Lifetime : 1;

    /// <summary>
    /// Without a curve the factor is 1. Scale counts only in local space, so world particles keep
    /// their own size.
    /// </summary>
    private float SizeOf(in Particle particle) =>
        particle.Size * (_sizeOverLife?.Evaluate(LifeOf(particle)) ?? 1) * (Space == ParticleSpace.World ? 1 : Scale);
}
