namespace Quenlar.Game.Characters.Animations;

/// <summary>The hero needs no animations beyond the common ones.</summary>
public sealed class PlayerAnimationImplementation : CharacterAnimationImplementation;
