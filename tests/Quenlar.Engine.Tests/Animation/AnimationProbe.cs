using Quenlar.Engine.Animation;
using Quenlar.Engine.Timelines;

namespace Quenlar.Engine.Tests.Animation;

/// <summary>Offers values to animate, and notes what clips, states and timelines tell it.</summary>
public sealed class AnimationProbe : Component, ITimelineReceiver
{
    [Data] private float _level = 5;

    public float Height => _level;

    public Color Tint { get; set; }

    public List<string> Heard { get; } = [];

    public void Hear(string word) => Heard.Add(word);

    public void OnNotify(TimelinePlayer origin, TimelineMarker notification) => Hear("marker");
}

/// <summary>Tells the probe of its state's entry and exit.</summary>
public sealed class ProbeBehaviour : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
        animator.Get<AnimationProbe>()!.Hear("enter " + state.Name);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) =>
        animator.Get<AnimationProbe>()!.Hear("exit " + state.Name);
}

/// <summary>A marker with no meaning of its own.</summary>
public sealed class ProbeMarker : TimelineMarker;
