namespace Quenlar.Game.Characters.Vitality;

/// <summary>One hit.</summary>
public record struct DamageInfo
{
    [Data] public DamageType DamageType { get; set; }
    [Data] public float Damage { get; set; }

    /// <summary>The impulse on a body that this hit kills. A guard weighs about 70 kg.</summary>
    [Data] public float Force { get; set; }

    /// <summary>Takes all remaining health, whatever the armour.</summary>
    [Data] public bool IsOneShot { get; set; }

    [Data] public Vector3 ForceDirection { get; set; }
    [Data] public Rigidbody? DamagedRigidbody { get; set; }
    [Data] public Vector3 HitPoint { get; set; }
}
