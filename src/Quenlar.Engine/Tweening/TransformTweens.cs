/*
 * All the methods but the spin hand Tween.To a getter, which is read when the tween begins and not
 * when it is made, and a setter that runs on each step. In a sequence, a second move of the same
 * transform therefore sets out from where the first one ended.
 */
namespace Quenlar.Engine.Tweening;

/// <summary>Tweens of a transform from its present pose. They end when its object is destroyed.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.Position, to, duration, value => transform.Position = value).OwnedBy(transform.Object);

    /// <summary>
    /// Each step replaces only X in the position of that moment, so other code or a second tween
    /// can move Y and Z meanwhile.
    /// </summary>
    public static Tween TweenPositionX(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.Position.X, to, duration, x => transform.Position = transform.Position with { X = x })
            .OwnedBy(transform.Object);

    public static Tween TweenPositionY(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.Position.Y, to, duration, y => transform.Position = transform.Position with { Y = y })
            .OwnedBy(transform.Object);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.LocalPosition, to, duration, value => transform.LocalPosition = value).OwnedBy(transform.Object);

    public static Tween TweenLocalPositionX(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.LocalPosition.X, to, duration, x => transform.LocalPosition = transform.LocalPosition with { X = x })
            .OwnedBy(transform.Object);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TweenRotation(this Transform transform, Quaternion to, float duration) =>
        Tween.To(() => transform.Rotation, to, duration, value => transform.Rotation = value).OwnedBy(transform.Object);

    /// <summary>Turns by Euler angles about its own axes; they may exceed a full turn.</summary>
    public static Tween TweenSpin(this Transform transform, Vector3 degrees, float duration)
    {
        // The pose at the first step, kept so that each later step turns from it and not from the
        // step before, which would add the angles up.
        Quaternion? start = null;
        // Blends angles, not rotations: 720 degrees gives two turns, whereas as a quaternion
        // target it would equal the starting pose and nothing would move.
        return Tween.To(Vector3.Zero, degrees, duration, Turn).OwnedBy(transform.Object);

        void Turn(Vector3 angles) => transform.LocalRotation = (start ??= transform.LocalRotation) * Rotations.Euler(angles);
    }

    public static Tween TweenScale(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.LocalScale, to, duration, value => transform.LocalScale = value).OwnedBy(transform.Object);

    /// <summary>
    /// One number serves all three axes, so an uneven scale ends even.
    /// </summary>
    public static Tween TweenScale(this Transform transform, float to, float duration) => transform.TweenScale(new Vector3(to), duration);
}
