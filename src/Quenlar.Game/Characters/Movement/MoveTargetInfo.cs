namespace Quenlar.Game.Characters.Movement;

/// <summary>Somewhere to go, and what to do on arriving.</summary>
public sealed record MoveTargetInfo(Action? OnReachedTarget, Transform? Target, float MinDistanceToTarget);
