namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>Places a boss level's intro, and plays it.</summary>
public sealed class BossIntroController : IntroController<BossIntroContainer>;
