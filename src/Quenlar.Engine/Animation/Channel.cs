/*
 * Ties an animation track to the live value it drives. Open locates the object and picks a
 * subclass by property, whose constructor reads the current value as Rest; Sample then turns keys
 * at a phase into a value for this object, and Write puts a mixed value back. Values travel as
 * Vector4 whatever their kind, so Rig can sum and blend them alike. Rest is not read again, so a
 * channel opened while something has moved the object takes that pose as its rest.
 */
using Quenlar.Engine.Ui;

namespace Quenlar.Engine.Animation;

/// <summary>One animated value of one live object, with the value it had at rest.</summary>
internal abstract class Channel(Transform transform, Vector4 rest)
{
    public Transform Transform { get; } = transform;

    public Vector4 Rest { get; } = rest;

    /// <summary>Null, with the reason, if there is no such target under <paramref name="root"/>.</summary>
    public static Channel? Open(Transform root, TrackTarget target, out string fault)
    {
        fault = "";
        if (Locate(root, target.Path) is not { } transform)
        {
            fault = $"there is no '{target.Path}' under {root.Object.Name}";
            return null;
        }

        // Position and Offset open the same kind of channel; they part ways in Sample, where an
        // offset is added to Rest.
        return target.Property switch
        {
            TrackProperty.Position or TrackProperty.Offset =>
                transform.Object.Get<UiRect>() is { } rect ? new AnchoredChannel(rect) : new PositionChannel(transform),
            TrackProperty.Rotation => new RotationChannel(transform),
            TrackProperty.Scale => new ScaleChannel(transform),
            TrackProperty.Active => new ActiveChannel(transform),
            _ => MemberChannels.Open(transform, target, out fault),
        };
    }

    /// <summary>The object at a path from <paramref name="root"/>, or else the nearest one below it with that name.</summary>
    public static Transform? Locate(Transform root, string path)
    {
        if (path is "" or ".")
        {
            return root;
        }

        // Breadth first: the whole path is tried from one object after another, so a match from a
        // shallower object beats one from deeper down, and siblings go in child order.
        var open = new Queue<Transform>([root]);
        while (open.TryDequeue(out var next))
        {
            if (next.Find(path) is { } found)
            {
                return found;
            }

            for (var i = 0; i < next.ChildCount; i++)
            {
                open.Enqueue(next.GetChild(i));
            }
        }

        return null;
    }

    /// <summary>
    /// Axes without keys fall back to no change. With Rest (1, 2, 3) and a key of 5 on y alone, an
    /// absolute track gives (1, 5, 3) and a relative one (1, 7, 3).
    /// </summary>
    public virtual Vector4 Sample(ClipTrack track, float phase) =>
        track.IsRelative || track.Target.Property == TrackProperty.Offset
            ? Rest + track.Sample(phase, Vector4.Zero)
            : track.Sample(phase, Rest);

    public abstract void Write(Vector4 value);

    private sealed class PositionChannel(Transform transform) : Channel(transform, new Vector4(transform.LocalPosition, 0))
    {
        public override void Write(Vector4 value) => Transform.LocalPosition = value.AsVector3();
    }

    // A UI element is moved relative to its anchor, which shifts when the layout is worked out or the window is resized.
    private sealed class AnchoredChannel(UiRect rect) : Channel(rect.Transform, new Vector4(rect.At, 0, 0))
    {
        public override void Write(Vector4 value) => rect.At = value.AsVector2();
    }

    private sealed class ScaleChannel(Transform transform) : Channel(transform, new Vector4(transform.LocalScale, 0))
    {
        /// <summary>
        /// Scale keys are factors of the rest scale, so unkeyed axes default to 1: a rest of 2 and
        /// a key of 1.5 give 3.
        /// </summary>
        public override Vector4 Sample(ClipTrack track, float phase) => Rest * track.Sample(phase, Vector4.One);

        public override void Write(Vector4 value) => Transform.LocalScale = value.AsVector3();
    }

    private sealed class ActiveChannel(Transform transform) : Channel(transform, new Vector4(transform.Object.ActiveSelf ? 1 : 0))
    {
        /// <summary>
        /// A blend of on and off is a fraction, and switches at the halfway point.
        /// </summary>
        public override void Write(Vector4 value) => Transform.Object.SetActive(value.X >= 0.5f);
    }

    /// <summary>
    /// Rig tests for this type to flip quaternion signs before it sums them, so rotations must keep
    /// using it.
    /// </summary>
    internal sealed class RotationChannel(Transform transform) : Channel(transform, transform.LocalRotation.AsVector4())
    {
        /// <summary>
        /// Keys are angles turned in the frame of the rest rotation; zero on the three axes gives
        /// the rest pose.
        /// </summary>
        public override Vector4 Sample(ClipTrack track, float phase) =>
            (Rest.AsQuaternion() * Rotations.Euler(track.Sample(phase, Vector4.Zero).AsVector3())).AsVector4();

        /// <summary>
        /// Weighted sums and lerps of quaternions come out shorter than unit length, so the length
        /// is restored here.
        /// </summary>
        public override void Write(Vector4 value) => Transform.LocalRotation = Quaternion.Normalize(value.AsQuaternion());
    }
}
