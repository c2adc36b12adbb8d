/*
 * Adds a foe's fire to the forecast in two independent parts. While a flame collider is active,
 * its present volume and a widening fan are added to every step, and its range and time are
 * remembered. For a boss in his flamethrower patrol, the arc of the current stage is added from
 * the step at which he may fire again, using that memory. The foe's poses must be predicted first,
 * as both parts start from pose 0.
 */
using Quenlar.Engine.Physics;
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Characters.Weapons.Burning;
using Quenlar.Game.Framework.Utilities;
using Quenlar.Game.Levels.Traps;
using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Dangers;

/// <summary>Foretells a foe's flame: where it burns now, and the sweep of a boss together with the lull in which he reloads.</summary>
internal sealed class FlameWatch(Foe foe)
{
    private const float UsualRange = 6;
    private const float Slack = 0.3f;

    /// <summary>Degrees added to each side of a flame, for its width.</summary>
    private const float Spread = 15;

    private readonly FlamethrowerBossImplementation? _sweeper = foe.Entity.Get<FlamethrowerBossImplementation>();
    private readonly BossImplementation? _boss = foe.Entity.Get<BossImplementation>();
    private float _range = UsualRange;
    /// <summary>
    /// Negative infinity makes the lull negative until a flame has been seen, so the sweep then
    /// counts from step 0.
    /// </summary>
    private float _lastBurnt = float.NegativeInfinity;

    public void Foretell(Forecast forecast, float rate)
    {
        var weapon = foe.Entity.WeaponController.CurrentWeapon as FlamethrowerWeapon;
        var volume = weapon?.GetAllInChildren<Collider>().Find(each => each.IsActiveAndEnabled && each.IsOn(LayerNames.Slicer));
        if (volume is not null)
        {
            var flame = Zone.Touching(volume, rate);
            (_range, _lastBurnt) = (Vector2.Distance(foe[0].Position, flame.Center) + flame.Half.Y, Time.GameTime);
            for (var step = 0; step <= Forecast.Steps; step++)
            {
                forecast.Add(step, flame);
                // Unless he attacks, the half angle grows from 15 by 10 a step and stays at 60
                // from step 5, as he may turn meanwhile.
                forecast.Add(step, Fan(foe[0].Facing, foe.IsAttacking ? 180 : Math.Min(Spread + (10 * step), 60), rate));
            }
        }

        if (foe.State == BotState.FlamethrowerPatrolBoss
            && _sweeper!.FlamethrowerBossStateInfos[_boss!.CurrentIndex] is { UseShoot: true } stage)
        {
            // With a ReloadTime of 2 and a flame last seen 0.45 seconds ago, 1.25 seconds remain,
            // so the sweep starts at step 12 and the earlier steps stay free of it. Slack ends the
            // lull a little early.
            var lull = volume is null ? _lastBurnt + stage.ReloadTime - Slack - Time.GameTime : 0;
            var sweep = Fan(_boss.BossStateInfos[_boss.CurrentIndex].StatePoint.Forward.OnMap(), (stage.Angle / 2) + Spread, rate);
            for (var step = (int)(Math.Max(0, lull) / Forecast.StepTime); step <= Forecast.Steps; step++)
            {
                forecast.Add(step, sweep);
            }
        }
    }

    /// <summary>Flames pass over cover.</summary>
    private Cone Fan(Vector2 facing, float halfAngle, float rate) => new(foe[0].Position, float.MaxValue, facing, halfAngle, _range, rate);
}
