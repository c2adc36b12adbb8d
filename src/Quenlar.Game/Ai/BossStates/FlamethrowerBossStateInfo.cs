namespace Quenlar.Game.Ai.BossStates;

/// <summary>One stage of a flamethrower boss.</summary>
/// <param name="Angle">The width of the sweep.</param>
/// <param name="RotationSpeed">Sweeps from one side to the other, per second.</param>
/// <param name="UseShoot">False for a stage in which the boss patrols instead.</param>
public record struct FlamethrowerBossStateInfo(float Angle, float ShotDuration, [property: Range(0, 100)] float RotationSpeed, float ReloadTime, bool UseShoot);
