/*
 * Calls Advance on the registered animators in the animation phase; they join when enabled and
 * leave when disabled.
 */
namespace Quenlar.Engine.Animation;

/// <summary>Advances every running animator once a frame.</summary>
internal sealed class AnimationSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Animation;

    public Roster<Animator> Animators { get; } = new();

    public void Run()
    {
        foreach (var animator in Animators)
        {
            animator.Advance();
        }
    }
}
