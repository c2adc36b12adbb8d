namespace Quenlar.Game.Ai.Vision;

/// <summary>How far and wide an actor looks with a weapon in hand, and when it takes up its stealth stance.</summary>
/// <param name="DistanceToAttack">The cone's range; for an enemy, also the distance of the stance.</param>
/// <param name="PostKillDelay">Seconds for which the stance is kept once its reason is gone.</param>
public record struct AutoDamageInfo(
    float DistanceToAttack, float FovAngle, float MinDistanceToCharacter, float StealthDistance, float PostKillDelay);
