using Quenlar.Engine.Physics;
using Quenlar.Game.Ai.Alerts;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Characters.Weapons.Guns;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Traps;
using Quenlar.Game.Levels.Triggers;
using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Dangers;

/// <summary>All that the bot knows of a level's dangers: a toll for those that stay put, and a forecast of those that move.</summary>
internal sealed class DangerMap(LevelBase level, Terrain terrain)
{
    private const float BrinkWidth = 0.45f;

    private readonly BulletWatch _bullets = new(level);
    private readonly float[] _shunned = new float[terrain.Count];

    public TrapWatch Traps { get; } = new(level);
    public List<Foe> Foes { get; } =
        [.. level.Characters.Where(each => each.Implementations[0] is BotImplementation).Select(each => new Foe(each))];

    public Forecast Forecast { get; } = new(terrain);

    /// <summary>What a second in each cell costs, whenever it is spent.</summary>
    public float[] Tolls { get; } = new float[terrain.Count];

    /// <summary>The tolls, and the ferries and the cones as they are now: good enough to choose a route by.</summary>
    public float[] RouteTolls { get; } = new float[terrain.Count];

    /// <summary>Remembers a place where the hero or the shots ran into something that the terrain does not show.</summary>
    public void Shun(Vector2 point, float radius) => Charge(_shunned, Zone.Disc(point, radius, Prices.Brink));

    /// <param name="caution">From 1 down to 0, at which only falls are minded.</param>
    public void RefreshTolls(float caution, IEnumerable<Zone> forbidden)
    {
        Traps.Learn();
        _shunned.CopyTo(Tolls, 0);
        Array.Clear(RouteTolls);
        ChargeBrinks();
        foreach (var platform in level.GetAllInChildren<FallingPlatformTrigger>().Where(platform => !platform._IsFalling))
        {
            Charge(Tolls, Zone.Touching(platform.TriggerCollider, Prices.FallingPlatform));
        }

        foreach (var zone in caution > 0 ? forbidden.Concat(Traps.Lasting()).Concat(Snares()) : forbidden)
        {
            Charge(Tolls, zone);
        }

        for (var cell = 0; cell < terrain.Count; cell++)
        {
            RouteTolls[cell] += Tolls[cell];
        }

        foreach (var cone in Foes.Where(foe => foe.IsPresent && foe.Entity.VisionDrawer.VisionRange > 0)
            .Select(foe => foe.SightAt(0, Prices.BeingSeen * caution * (foe.IsWalking || foe.Entity is not Character ? 0.3f : 1))))
        {
            foreach (var cell in terrain.CellsAround(cone.Eye, cone.Size).Where(cell => cone.Covers(terrain.PointOf(cell), terrain)))
            {
                RouteTolls[cell] += cone.Rate;
            }
        }
    }

    public void RefreshForecast(Vector3 hero, Component? quarry, float caution)
    {
        Forecast.Begin(hero.OnMap());
        Traps.ForetellFerries(Forecast);
        foreach (var foe in Foes.Where(foe => foe.IsPresent))
        {
            foe.Predict();
            var hasGun = level.Player.Character.WeaponController.CurrentWeapon is GunBase;

            // There is no winning a gunfight with a shield: it is better to be lost from sight, and to come back from behind.
            foe.Foretell(Forecast, foe.Entity == quarry && foe.CanBeHurt && !(hasGun && foe.HasShield), caution);
            if (hasGun)
            {
                foe.ForetellPointBlank(Forecast, caution);
            }
        }

        if (caution > 0)
        {
            Traps.Foretell(Forecast, hero, caution);
            _bullets.Foretell(Forecast, Prices.Bullet * MathF.Sqrt(caution));
        }
    }

    private IEnumerable<Zone> Snares() =>
    [
        .. level.GetAllInChildren<Mine>().Select(mine => Zone.Touching(mine.TriggerCollider, Prices.Mine)),
        .. level.GetAllInChildren<AlertTrigger>().Select(floor => Zone.Touching(floor.TriggerCollider, Prices.Noise)),
        .. level.GetAllInChildren<SirenTrigger>().Select(beam => Zone.Touching(beam.TriggerCollider, Prices.Mine)),
        .. level.GetAllInChildren<NoiseBreakable>().SelectMany(breakable => breakable.GetAll<Collider>())
            .Where(collider => collider.Enabled).Select(collider => Zone.Touching(collider, Prices.Noise)),
    ];

    private void ChargeBrinks()
    {
        var reach = (int)(BrinkWidth / Terrain.CellSize);
        var row = reach * terrain.Width;
        for (var cell = row; cell < terrain.Count - row; cell++)
        {
            if (terrain.Heights[cell] == Terrain.Pit)
            {
                RouteTolls[cell] = Prices.Ferry;
            }
            else if (IsPit(cell - reach) || IsPit(cell + reach) || IsPit(cell - row) || IsPit(cell + row))
            {
                Tolls[cell] += Prices.Brink;
            }
        }

        bool IsPit(int cell) => terrain.Heights[cell] == Terrain.Pit;
    }

    private void Charge(float[] tolls, Zone zone)
    {
        foreach (var cell in terrain.CellsAround(zone.Center, zone.Size))
        {
            tolls[cell] += zone.RateAt(terrain.PointOf(cell));
        }
    }
}
