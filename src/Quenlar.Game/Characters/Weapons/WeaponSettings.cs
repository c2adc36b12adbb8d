/*
 * Describes one weapon: the template to copy, its placement in the hand, its timings, and the
 * weapon that it upgrades to. WeaponVisualController.SetWeapon reads the first three when it
 * builds the model. Collecting the perk hands only the name to the player's weapon resource, and
 * PlayerWeaponsStorage turns a name back into settings.
 */
using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Characters.Animations;
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Characters.Weapons;

/// <summary>The definition of a weapon, which is also a perk that the hero can collect.</summary>
public sealed class WeaponSettings : PlayerResourceReward, IChecked
{
    /// <summary>The hero's weapon is saved under this name.</summary>
    [Data] public new string Name { get; set; } = "";

    [Data] public WeaponBase? WeaponTemplate { get; set; }

    [Data, Range(-100, 100)] public Vector3 LocalPositionOffset { get; set; }

    [Data, Range(-3600, 3600)] public Vector3 LocalRotationOffset { get; set; }

    [Data] public bool CanDropInPerks { get; set; } = true;

    [Data] public string UpgradeText { get; set; } = "";

    [Data, Range(0, 1_000_000)] public float WeaponExitWeight { get; set; } = 1;

    [Data] public WeaponInfo WeaponInfo { get; set; }

    [Data] public WeaponSettings? UpgradeWeapon { get; set; }

    [Data] public bool UseAutoDamageSettings { get; set; }

    [Data] public AutoDamageInfo AutoDamageSettings { get; set; }

    [Data] public CharacterAnimationsInfo AnimationsSettings { get; set; } = new();

    public override string RewardType => RewardTypes.PlayerWeapon;

    protected override string ResultText => UpgradeText;

    public override void Collect() => PlayerWeaponResourceHandler.Instance.AddResource(Name);

    /// <summary>Whether upgrading this weapon, once or more, leads to that one.</summary>
    public bool HasUpgrade(WeaponSettings? upgrade) => Upgrades().Contains(upgrade);

    public void Check(Action<string> report)
    {
        // Reports just the weapons on the loop itself. If C leads to A, and A and B lead to each
        // other, then A and B report and C does not.
        if (HasUpgrade(this))
        {
            report("its chain of upgrades leads back to itself");
        }
    }

    private IEnumerable<WeaponSettings> Upgrades()
    {
        var seen = new HashSet<WeaponSettings>();
        // The set ends the walk at the first repeat, which keeps a looped chain finite. For A to B
        // to A, starting at A, it yields B and A and then stops.
        for (var next = UpgradeWeapon; next is not null && seen.Add(next); next = next.UpgradeWeapon)
        {
            yield return next;
        }
    }
}
