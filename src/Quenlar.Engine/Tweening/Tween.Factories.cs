namespace Quenlar.Engine.Tweening;

// The overloads that take a function read the starting value when the tween begins: after its delay, or at its turn in a sequence.
public abstract partial class Tween
{
    public static Tween To(float from, float to, float duration, Action<float> apply) => To(() => from, to, duration, apply);

    public static Tween To(Vector2 from, Vector2 to, float duration, Action<Vector2> apply) => To(() => from, to, duration, apply);

    public static Tween To(Vector3 from, Vector3 to, float duration, Action<Vector3> apply) => To(() => from, to, duration, apply);

    public static Tween To(Color from, Color to, float duration, Action<Color> apply) => To(() => from, to, duration, apply);

    public static Tween To(Quaternion from, Quaternion to, float duration, Action<Quaternion> apply) => To(() => from, to, duration, apply);

    public static Tween To(Func<float> from, float to, float duration, Action<float> apply) =>
        new ValueTween<float>(from, to, duration, apply, Maths.LerpUnclamped);

    public static Tween To(Func<Vector2> from, Vector2 to, float duration, Action<Vector2> apply) =>
        new ValueTween<Vector2>(from, to, duration, apply, Vector2.Lerp);

    public static Tween To(Func<Vector3> from, Vector3 to, float duration, Action<Vector3> apply) =>
        new ValueTween<Vector3>(from, to, duration, apply, Vector3.Lerp);

    public static Tween To(Func<Color> from, Color to, float duration, Action<Color> apply) =>
        new ValueTween<Color>(from, to, duration, apply, Color.LerpUnclamped);

    public static Tween To(Func<Quaternion> from, Quaternion to, float duration, Action<Quaternion> apply) =>
        new ValueTween<Quaternion>(from, to, duration, apply, (a, b, factor) => Quaternion.Normalize(Quaternion.Slerp(a, b, factor)));

    /// <summary>Steps through whole numbers, as a counter does.</summary>
    public static Tween Count(int from, int to, float duration, Action<int> apply) =>
        new ValueTween<int>(() => from, to, duration, apply, (a, b, factor) => (int)Math.Round(double.Lerp(a, b, factor)));

    /// <summary>Changes nothing; for its completion callback, or as a gap in a sequence.</summary>
    public static Tween Delay(float seconds) => To(0, 1, seconds, _ => { });

    public static TweenSequence Sequence() => new();
}
