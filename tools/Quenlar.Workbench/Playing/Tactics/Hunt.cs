/*
 * Tells from where and when the hero can strike one foe, for a blade or a gun. Agenda and Pilot
 * ask Places for cells to run to; Planner then asks IsServed about steps of its plan. Both rest on
 * CanStrike, which checks range, shield and sight against the foe's forecast. Places also measures
 * the weapon, so it must run before IsServed.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Characters.Weapons.Guns;
using Quenlar.Game.Levels;
using Quenlar.Workbench.Playing.Dangers;
using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Tactics;

/// <summary>Bringing down a guard or a boss with the weapon in hand.</summary>
internal sealed class Hunt(Foe foe, LevelBase level) : Errand
{
    private const float BladeReach = 0.85f;
    private const float GunLength = 0.9f;

    /// <summary>
    /// These four are set by SizeUpWeapon and hold for the weapon in hand at the last call of
    /// Places.
    /// </summary>
    private float _range;
    private float _leastRange;
    private float _aimCosine;
    private bool _isStoppedByShield;

    public override Component Subject => foe.Entity;
    public override bool IsDone => !foe.Entity.Exists || !foe.Entity.IsAlive;
    /// <summary>
    /// Planner counts steps in a row, so a gun must stay on its foe for four; one lapse starts the
    /// count again.
    /// </summary>
    public override int StepsNeeded => IsSpinning ? 1 : 4;
    /// <summary>
    /// A drop in this value is what Progress takes as a foe hurt, which resets its clocks.
    /// </summary>
    public override float Remainder => ((Character)foe.Entity).Vitality();

    private Character Hero => level.Player.Character;
    private bool IsSpinning => Hero.WeaponController.CurrentWeapon?.WeaponType == WeaponType.Katana;

    public override IEnumerable<int> Places(Terrain terrain)
    {
        SizeUpWeapon();
        // Heads for where a walking foe will be three steps on. The range is a cell short, so a
        // hero a little off the cell's point can still strike.
        var step = foe.IsWalking ? 3 : 0;
        return terrain.CellsAround(foe[step].Position, _range - Terrain.CellSize).Where(cell =>
            MathF.Abs(terrain.WayHeight(cell) - foe.Entity.Transform.Position.Y) < (IsSpinning ? 0.5f : 1)
            && CanStrike(step, terrain.PointOf(cell), terrain));
    }

    public override bool IsServed(int step, Vector2 position, Vector2 facing, Terrain terrain) =>
        foe.CanBeHurt && Vector2.Dot((foe[step].Position - position).Normalized(), facing) >= _aimCosine
        && CanStrike(step, position, terrain);

    public override string ToString() => $"bring down {foe.Entity.PlacedName()} at {foe.Entity.Transform.Position.Written()} ({foe.State})";

    private void SizeUpWeapon()
    {
        var sight = Hero.VisionDrawer;
        _range = IsSpinning ? BladeReach + foe.Radius : sight.VisionRange + 0.1f;
        _leastRange = Hero.WeaponController.CurrentWeapon is GunBase ? foe.Radius + GunLength : 0;
        // A cosine of -1 lets the blade strike whichever way the hero faces. For a gun with a
        // VisionAngle of 60, the hero must face within 24 degrees of the foe, a cosine of about
        // 0.91.
        _aimCosine = IsSpinning ? -1 : MathF.Cos(sight.VisionAngle * 0.4f * Maths.DegToRad);
        _isStoppedByShield = foe.HasShield && Hero.WeaponController.CurrentWeapon is GunBase { WeaponType: not WeaponType.RPG };
    }

    private bool CanStrike(int step, Vector2 from, Terrain terrain)
    {
        var (position, facing) = foe[step];
        var offset = from - position;
        // The shield covers the half-plane in front of the foe, so a gun other than an RPG has to
        // come from the side or from behind.
        var isShielded = _isStoppedByShield && Vector2.Dot(offset, facing) > 0;
        if (offset.Length() > _range || offset.Length() < _leastRange || isShielded)
        {
            return false;
        }

        // The muzzle is off the body's axis, so a shot needs more room than a look.
        var aside = new Vector2(offset.Y, -offset.X).Normalized() * (IsSpinning ? 0 : 0.3f);
        var eye = Math.Max(foe.Eye, terrain.WayHeight(terrain.CellAt(from)) + 0.45f);
        // Both lines, 0.3 to either side, must be clear; for the blade they are the same line.
        return terrain.IsInSight(from + aside, position, eye) && terrain.IsInSight(from - aside, position, eye);
    }
}
