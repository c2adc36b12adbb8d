namespace Quenlar.Game.Characters.Weapons.Blades;

/// <summary>The reach of a spin attack, in metres.</summary>
/// <param name="AttackRadius">An enemy this near starts the spin.</param>
/// <param name="SliceRadius">An enemy this near is cut by it.</param>
public record struct KatanaSettingsInfo(float AttackRadius, float SliceRadius);
