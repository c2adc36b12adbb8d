/*
 * Works out which clips a state plays for the present parameter value and slots, and feeds them to
 * the rig. LayerPlayer uses the blended length and speed to advance one round count, and both
 * clips take their phase from it, which keeps their steps together.
 */
namespace Quenlar.Engine.Animation;

/// <summary>What a state plays at this moment: one clip, or two neighbours of a blend kept in step.</summary>
internal readonly record struct StateMotion(AnimationClip? First, AnimationClip? Second, float SecondShare, float Speed)
{
    public AnimationClip? Leading => SecondShare > 0.5f ? Second : First;

    /// <summary>
    /// Clips of 1 s and 2 s at a share of 0.25 make a round of 1.25 s.
    /// </summary>
    public float Length => float.Lerp(First?.Length ?? 0, Second?.Length ?? 0, SecondShare);

    public bool Loops => First?.Loops == true || Second?.Loops == true;

    public static StateMotion Of(AnimatorState state, AnimatorParameters parameters, ClipSlots slots)
    {
        var points = state.Points;
        if (points.Length < 2 || state.BlendId is not { } id)
        {
            return points.Length == 0
                ? new StateMotion(null, null, 0, 1)
                : new StateMotion(slots.ClipOf(points[0]), null, 0, points[0].Speed);
        }

        var value = parameters[id];
        var upper = 1;
        // Needs points in ascending order. With points at 0, 2 and 6, a value of 3 stops at the
        // last pair with a share of 0.25; values beyond either end use the outermost pair.
        while (upper < points.Length - 1 && points[upper].At < value)
        {
            upper++;
        }

        var (first, second) = (points[upper - 1], points[upper]);
        var share = Maths.InverseLerp(first.At, second.At, value);
        return new StateMotion(slots.ClipOf(first), slots.ClipOf(second), share, float.Lerp(first.Speed, second.Speed, share));
    }

    public void AddTo(Rig rig, float rounds, float weight)
    {
        if (First is not null)
        {
            // The two shares add up to the state's own weight, so blending does not alter its part
            // in a fade.
            rig.Add(First, First.PhaseAt(rounds), weight * (1 - SecondShare));
        }

        if (Second is not null)
        {
            rig.Add(Second, Second.PhaseAt(rounds), weight * SecondShare);
        }
    }
}
