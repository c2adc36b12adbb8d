namespace Quenlar.Game.Characters.Actors;

/// <summary>Names the handle that a limb would reach for; it moves nothing itself.</summary>
public sealed class FABRIK_IK : Component
{
    [Data] public Transform? Handle { get; set; }
}
