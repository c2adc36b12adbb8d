namespace Quenlar.Engine.Particles;

/// <summary>A number drawn anew for each particle. Written as one number or as <c>[min, max]</c>.</summary>
public readonly record struct ParticleRange(float Min, float Max) : IContentValue<ParticleRange>
{
    public static implicit operator ParticleRange(float value) => new(value, value);

    public static ParticleRange Read(ContentValue value)
    {
        if (value.IsScalar)
        {
            return value.As<float>();
        }

        return value.IsList && value.As<float[]>() is [var min, var max]
            ? new ParticleRange(min, max)
            : throw value.Mistake("expected a number or [min, max]");
    }

    public float Pick(Random random) => Min + (Max - Min) * random.NextSingle();
}
