namespace Quenlar.Game.Ai.BossStates;

/// <summary>One stage of a boss that shoots along a fan of announced lines.</summary>
/// <param name="UseShoot">False for a stage in which the boss only looks along them.</param>
public record struct RandomRotateBossStateInfo(
    float LineShowDuration, float Angle, float DelayBetweenPoints, [property: Range(1, 100)] int ShotCount, float ReloadTime, bool UseShoot);
