namespace Quenlar.Game.Characters.Actors;

/// <summary>A marker with no behaviour.</summary>
public sealed class KillComponent : Component;
