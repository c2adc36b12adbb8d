namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>Places an intro, tells its markers which level they are in, and plays it.</summary>
public abstract class IntroController<TContainer> : CutsceneController<TContainer>
    where TContainer : Intro
{
    public override void Initialize()
    {
        base.Initialize();
        Container.MarkerReceiver.Level = Level;
    }

    public void Play(Action? callback = null) => Container.Play(callback);

    public void Finish() => Container.Finish();
}
