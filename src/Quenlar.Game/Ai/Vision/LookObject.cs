namespace Quenlar.Game.Ai.Vision;

/// <summary>Marks an object that is there to be looked at.</summary>
public sealed class LookObject : Component;
