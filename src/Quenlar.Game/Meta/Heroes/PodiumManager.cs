namespace Quenlar.Game.Meta.Heroes;

/// <summary>Marks the podium in the shop's scene.</summary>
public sealed class PodiumManager : Component;
