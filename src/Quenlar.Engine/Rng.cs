namespace Quenlar.Engine;

/// <summary>The current runtime's seeded random generator.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Runtime.Current.Random.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - (height * height));
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Leaves out <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? Runtime.Current.Random.Next(min, max) : min;

    /// <summary>Includes both ends.</summary>
    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>A generator of one's own, seeded from the runtime's.</summary>
    public static Random NewGenerator() => new(Runtime.Current.Random.Next());
}
