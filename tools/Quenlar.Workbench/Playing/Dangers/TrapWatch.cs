/*
 * Samples a level's traps, spotlights, moving platforms and floor saws at a fixed rate, and turns
 * what it saw into zones and decks for a Forecast. Watch has to run regularly, since it feeds the
 * rhythms and the saws' clocks on which the rest relies. Learn has the rhythms work on their
 * samples; Foretell and ForetellFerries then ask them for a place at each forecast step. A steady
 * trap is left to Lasting, as its danger does not change with waiting.
 */
using Quenlar.Engine.Physics;
using Quenlar.Engine.Slicing;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Movers;
using Quenlar.Game.Levels.Traps;
using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Dangers;

/// <summary>Watches a level's traps and moving platforms, and foretells them.</summary>
internal sealed class TrapWatch(LevelBase level)
{
    /// <summary>Seconds by which the bot's timing may be out.</summary>
    private const float Slack = 0.12f;
    private const float SawRiseTime = 0.55f;
    private const float HeroHeight = 1.7f;

    private readonly List<Rhythm> _traps = level.GetAllInChildren<DamageTrigger>(includeInactive: true)
        .ConvertAll(trap => new Rhythm(trap.TriggerCollider));

    private readonly List<Rhythm> _spotlights = level.GetAllInChildren<TurrelLookingAtPoints>()
        .ConvertAll(turret => new Rhythm(turret.GetAllInChildren<Collider>().First(collider => collider.IsTrigger)));

    private readonly List<Rhythm> _ferries = level.GetAllInChildren<MovingPlatform>()
        .ConvertAll(platform => new Rhythm(platform.Transform.Parent!.Object.GetInChildren<Collider>()!));

    /// <summary>
    /// The knife is looked up even while inactive, because its Enabled flag is what later tells a
    /// sleeping saw from a waking one.
    /// </summary>
    private readonly List<Saw> _saws = level.GetAllInChildren<FloorSawTrigger>()
        .ConvertAll(saw => new Saw(saw.TriggerCollider, saw.GetInChildren<Knife>(includeInactive: true)!));

    private float _nextSampleTime = Time.GameTime;

    public IEnumerable<Collider> Volumes => _traps.Select(trap => trap.Volume).Concat(_saws.Select(saw => saw.Volume));

    private IEnumerable<Rhythm> Rhythms => _traps.Concat(_spotlights).Concat(_ferries);

    /// <summary>
    /// Catches up on the samples due since the last call, none or several, so that they count game
    /// time evenly whatever the frame rate. Samples taken in one call see the same poses.
    /// </summary>
    public void Watch(Terrain terrain)
    {
        for (; _nextSampleTime <= Time.GameTime; _nextSampleTime += Rhythm.SampleTime)
        {
            foreach (var rhythm in Rhythms)
            {
                rhythm.Watch();
            }

            foreach (var bounds in _ferries.Select(ferry => ferry.Volume.Bounds))
            {
                foreach (var cell in terrain.CellsIn(bounds, 0))
                {
                    // The mark stays after the platform has moved on, so Terrain.WayHeight can
                    // offer a way over a pit that is only sometimes bridged.
                    terrain.Ferried[cell] = bounds.Max.Y;
                }
            }

            // The clock counts whole samples and falls back to zero as soon as the knife is off.
            _saws.ForEach(saw => saw.AwakeFor = saw.Knife.Enabled ? saw.AwakeFor + Rhythm.SampleTime : 0);
        }
    }

    public void Learn()
    {
        foreach (var rhythm in Rhythms)
        {
            rhythm.Learn();
        }
    }

    /// <summary>The traps for which waiting does not help, and a little for those that will cost a wait.</summary>
    public IEnumerable<Zone> Lasting() => _traps.Where(trap => !trap.IsSteady || trap.In(0).IsOn)
        .Select(trap => Zone.Touching(trap.Volume, trap.IsSteady ? Prices.Wound : Prices.TrapNearby))
        .Concat(_saws.Select(saw => Zone.Touching(saw.Volume, Prices.SleepingSaw)));

    public void ForetellFerries(Forecast forecast)
    {
        // A platform whose rhythm is not yet known gives no deck at all, rather than a guessed
        // one.
        foreach (var ferry in _ferries.Where(ferry => ferry.IsKnown))
        {
            // Touching adds the hero's radius, but a deck must not reach beyond the platform's own
            // box, so the radius goes back to zero.
            var area = Zone.Touching(ferry.Volume, 0) with { Radius = 0 };
            for (var step = 0; step <= Forecast.Steps; step++)
            {
                // The difference between two neighbouring steps is how far the deck carries a
                // rider during the step.
                var (now, next) = (ferry.In(step * Forecast.StepTime).Center, ferry.In((step + 1) * Forecast.StepTime).Center);
                var top = now.Y + ferry.Volume.Bounds.Extents.Y;
                forecast.Add(step, new Deck(area with { Center = now.OnMap() }, top, (next - now).OnMap()));
            }
        }
    }

    /// <param name="caution">From 1 down to 0: how much the bot still minds what does not kill.</param>
    public void Foretell(Forecast forecast, Vector3 hero, float caution)
    {
        foreach (var trap in _traps.Where(trap => !trap.IsSteady))
        {
            // The root lets the fear of wounds fade more slowly than that of bullets: at a caution
            // of 0.25 a wound still costs half its price, a bullet a quarter.
            Foretell(forecast, trap, hero.Y, Prices.Wound * MathF.Sqrt(caution));
        }

        // A spotlight that has caught the hero follows wherever the hero goes.
        foreach (var light in _spotlights.Where(light => Vector2.Distance(light.Volume.MapPosition(), hero.OnMap()) > Terrain.HeroRadius))
        {
            Foretell(forecast, light, hero.Y, Prices.Bullet * caution);
        }

        foreach (var saw in _saws.Where(saw => saw.AwakeFor > 0))
        {
            // The zone comes from the knife, not from the trigger that wakes it, and its price
            // does not shrink with caution.
            var zone = Zone.Touching(saw.Knife.Get<Collider>()!, Prices.Death);
            // Starts at the first step after the blade is up. With 0.2 s awake, 0.35 s remain; if
            // a step were 0.1 s, that would be step 4. A saw long awake gives a negative number,
            // hence the floor of zero.
            for (var step = Math.Max(0, (int)((SawRiseTime - saw.AwakeFor) / Forecast.StepTime) + 1); step <= Forecast.Steps; step++)
            {
                forecast.Add(step, zone);
            }
        }
    }

    private static void Foretell(Forecast forecast, Rhythm trap, float feet, float rate)
    {
        var zone = Zone.Touching(trap.Volume, rate);
        var halfHeight = trap.Volume.Bounds.Extents.Y;
        // Without a known rhythm, the box from Haunt replaces the trap's present place, unless it
        // has no size. It is widened by the trap's larger half and radius: halves of 0.5 and 1
        // with a radius of 0.35 give 1.35.
        if (!trap.IsKnown && trap.Haunt() is var haunt && haunt.Size != Vector3.Zero)
        {
            var reach = Math.Max(zone.Half.X, zone.Half.Y) + zone.Radius;
            zone = new Zone(haunt.Center.OnMap(), Vector2.UnitY, haunt.Extents.OnMap(), reach, rate);
        }

        for (var step = 0; step <= Forecast.Steps; step++)
        {
            if (!trap.IsKnown)
            {
                // With no timing to go by, the zone counts at every step, whatever the trap's
                // height or state.
                forecast.Add(step, zone);
                continue;
            }

            Vector2? added = null;
            // Looks 0.12 s early, on time and 0.12 s late, so a moving trap blurs into up to three
            // zones a step.
            for (var offset = -1; offset <= 1; offset++)
            {
                var (center, isOn) = trap.In((step * Forecast.StepTime) + (offset * Slack));
                // A trap that stands still gives the same centre each time and is added once, or
                // its cost would triple. One whose underside is above the hero's head is passed
                // over.
                if (isOn && center.OnMap() != added && center.Y - halfHeight < feet + HeroHeight)
                {
                    added = center.OnMap();
                    forecast.Add(step, zone with { Center = added.Value });
                }
            }
        }
    }

    private sealed record Saw(Collider Volume, Knife Knife)
    {
        public float AwakeFor { get; set; }
    }
}
