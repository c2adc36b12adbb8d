using Quenlar.Game.Characters.Actors;

namespace Quenlar.Game.Ai.Patrols;

/// <summary>An actor that only turns, looks and shoots, and cannot be hurt.</summary>
public sealed class PatrolTurrel : GameEntity
{
    public override void Initialize()
    {
        base.Initialize();
        TargetController.OnVisionTargetLose += MovementController.ResetDefaultLook;
        MovementController.IsRotateUpperBodyNoTarget = true;
        MovementController.ResetDefaultLook();
    }

    public override void Dispose()
    {
        base.Dispose();
        TargetController.OnVisionTargetLose -= MovementController.ResetDefaultLook;
    }
}
