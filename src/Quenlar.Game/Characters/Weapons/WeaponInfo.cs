namespace Quenlar.Game.Characters.Weapons;

/// <summary>How long a weapon takes to fire, in seconds.</summary>
/// <param name="DelayToStartFire">From sighting a new target to the prepare step.</param>
/// <param name="DelayToFire">From the prepare step to the shot.</param>
public record struct WeaponInfo(float DelayToStartFire, float DelayToFire);
