namespace Quenlar.Engine.Particles;

/// <summary>One cross-section of a ribbon, in world space: its edges are at <c>Center ± Side</c>.</summary>
public readonly record struct RibbonSection(Vector3 Center, Vector3 Side, Color Color);

/// <summary>A strip through a row of points: what lines and trails have in common.</summary>
public abstract class Ribbon : Component
{
    [Data] private Curve? _widthAlong;
    [Data] private Gradient? _colorAlong;
    [Data] private bool _flat;

    [Data] public float Width { get; set; } = 0.1f;

    [Data] public Color Color { get; set; } = new(1, 1, 1, 1);

    [Data] public ParticleBlend Blend { get; set; }

    /// <summary>Whether it fades toward both edges, like a beam of light.</summary>
    [Data] public bool Soft { get; set; }

    /// <summary>The number of points. With fewer than two there is nothing to draw.</summary>
    public abstract int Count { get; }

    /// <summary>The section at one end of the segment from point <paramref name="segment"/> to the next.</summary>
    public RibbonSection SectionAt(int segment, bool atEnd, Vector3 cameraForward)
    {
        var index = atEnd ? segment + 1 : segment;
        var center = PointAt(index);
        var heading = (PointAt(segment + 1) - PointAt(segment)).Normalized();

        // Neighbouring segments share a section unless the bend is so sharp that it would pinch the strip.
        var beyond = atEnd ? index + 1 : index - 1;
        if (beyond >= 0 && beyond < Count)
        {
            var other = (PointAt(beyond) - center).Normalized() * (atEnd ? 1 : -1);
            heading += Vector3.Dot(heading, other) > 0.5f ? other : Vector3.Zero;
        }

        var along = FractionAt(index);
        var width = Width * (_widthAlong?.Evaluate(along) ?? DefaultWidthAt(along));
        var side = Vector3.Cross(heading, _flat ? Vectors.Down : cameraForward).Normalized() * (width / 2);
        return new RibbonSection(center, side, _colorAlong is { } gradient ? Color * gradient.Evaluate(along) : Color);
    }

    /// <summary>A point in world space.</summary>
    public abstract Vector3 PointAt(int index);

    internal virtual void Tick()
    {
    }

    /// <summary>How far along the ribbon a point is, from 0 to 1.</summary>
    protected abstract float FractionAt(int index);

    protected virtual float DefaultWidthAt(float fraction) => 1;

    protected override void OnEnable() => ParticleWorld.Current.Ribbons.Add(this);

    protected override void OnDisable() => ParticleWorld.Current.Ribbons.Remove(this);
}
