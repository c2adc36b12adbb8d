namespace Quenlar.Game.Characters.Weapons.Blades;

/// <summary>An enemy's built-in katana, which never spins.</summary>
public sealed class EnemyKatanaWeapon : KatanaWeapon
{
    public override void Initialize()
    {
        base.Initialize();
        SwitchAvailability(false);
    }

    protected override void SwitchAttack(bool isAttack) { }
}
