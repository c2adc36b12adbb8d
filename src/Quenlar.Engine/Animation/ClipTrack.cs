namespace Quenlar.Engine.Animation;

/// <summary>The keys of a whole value, or of one of its axes, and how they are laid over the clip.</summary>
internal readonly record struct TrackPart(KeyCurve Curve, int Axis, float Shift, float Repeats, Vector4 Signs);

/// <summary>Everything one clip does to one target.</summary>
internal sealed record ClipTrack(TrackTarget Target, TrackPart[] Parts, bool IsRelative)
{
    /// <param name="value">What the axes without keys keep.</param>
    public Vector4 Sample(float phase, Vector4 value)
    {
        foreach (var part in Parts)
        {
            var own = phase * part.Repeats + part.Shift;
            var sample = part.Curve.Sample(own is >= 0 and <= 1 ? own : own - MathF.Floor(own)) * part.Signs;
            if (part.Axis == TrackTarget.AllAxes)
            {
                value = sample;
            }
            else
            {
                value[part.Axis] = sample[part.Axis];
            }
        }

        return value;
    }

    public ClipTrack Mirrored(float shift)
    {
        var signs = Target.Property switch
        {
            TrackProperty.Position or TrackProperty.Offset => new Vector4(-1, 1, 1, 1),
            TrackProperty.Rotation => new Vector4(1, -1, -1, 1),
            _ => Vector4.One,
        };
        return this with
        {
            Target = Target.Mirrored,
            Parts = [.. Parts.Select(part => part with { Shift = part.Shift + shift, Signs = part.Signs * signs })],
        };
    }
}
