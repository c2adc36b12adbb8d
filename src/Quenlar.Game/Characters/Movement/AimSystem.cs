namespace Quenlar.Game.Characters.Movement;

/// <summary>Twists upper bodies after the animators but before any late hook, in which guns note where their muzzles are.</summary>
internal sealed class AimSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Timelines;

    public Roster<CharacterMovementController> Controllers { get; } = new();

    public void Run()
    {
        foreach (var controller in Controllers)
        {
            controller.AfterAnimation();
        }
    }
}
