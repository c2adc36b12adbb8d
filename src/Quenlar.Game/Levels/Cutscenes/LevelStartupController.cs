namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>Places a level's opening where the hero arrives, and plays it.</summary>
public sealed class LevelStartupController : IntroController<LevelStartupContainer>
{
    public Transform? CameraFollowTarget => Container.CameraFollowTarget;
}
