using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Characters.Roles;

/// <summary>What one guard is like: strength, looks, weapon and senses.</summary>
public sealed class EnemyInfo
{
    [Data(Required = true)] public EnemyLevelSettings LevelSettings { get; set; } = null!;

    /// <summary>The pose held until the guard first has something else to do.</summary>
    [Data] public AnimationClip? StartIdleAnimation { get; set; }

    [Data] public WeaponSettings? StartWeapon { get; set; }

    /// <summary>Others within this many metres hear the guard fall.</summary>
    [Data] public float AlertRangeAtKill { get; set; }

    [Data] public float FullShineDuration { get; set; }
    [Data] public HeroSkinReward? StartSkin { get; set; }

    /// <summary>Whether the skin's own colour is applied with it.</summary>
    [Data] public bool ShouldChangeColor { get; set; }

    [Data] public bool UseStealthMode { get; set; }

    /// <summary>Replaces the weapon's range and angle when <see cref="IsIgnoreOtherSettings"/> is set.</summary>
    [Data] public AutoDamageInfo CustomDamageInfo { get; set; }

    [Data] public bool IsIgnoreOtherSettings { get; set; }
}
