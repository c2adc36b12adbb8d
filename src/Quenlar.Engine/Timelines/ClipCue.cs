using Quenlar.Engine.Animation;

namespace Quenlar.Engine.Timelines;

/// <summary>A clip that a timeline plays on one object. It lasts until the next cue for that object, unless it has an end.</summary>
internal sealed class ClipCue
{
    [Data] public float Start { get; private set; }

    [Data] public string On { get; private set; } = "";

    [Data(Required = true)] public AnimationClip Clip { get; private set; } = null!;

    [Data] public float End { get; set; } = float.PositiveInfinity;

    [Data] public float Speed { get; private set; } = 1;

    /// <summary>Seconds of blending in from whatever played before, and out after the end.</summary>
    [Data] public float Fade { get; private set; } = 0.12f;

    public float FadeOut { get; set; }

    public float WeightAt(float time) =>
        time < Start ? 0 : Math.Min(Ramp(time - Start, Start > 0 ? Fade : 0), 1 - Ramp(time - End, FadeOut));

    public float PhaseAt(float time) => Clip.PhaseAt((time - Start) * Speed / Clip.Length);

    private static float Ramp(float elapsed, float duration) => elapsed < 0 ? 0 : elapsed >= duration ? 1 : elapsed / duration;
}
