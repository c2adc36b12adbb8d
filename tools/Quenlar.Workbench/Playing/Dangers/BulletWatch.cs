/*
 * Turns each bullet not fired by the player into line-shaped zones on the map, one stretch of its
 * path for each forecast step. A raycast gives the length of the flight, and SpeedOf gives the
 * pace by comparing the bullet with where the previous call to Foretell saw it. The forecast must
 * have been begun for the current moment before the zones are added.
 */
using Quenlar.Engine.Physics;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Weapons.Bullets;
using Quenlar.Game.Framework.Utilities;
using Quenlar.Game.Levels;
using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Dangers;

/// <summary>Follows the foes' bullets, and foretells their flight.</summary>
internal sealed class BulletWatch(LevelBase level)
{
    private const float UsualSpeed = 8;
    private const float LongestFlight = 12;
    private const float RocketRadius = 0.25f;

    private readonly LayerMask _walls = LayerMask.Of(LayerNames.Default);
    /// <summary>
    /// Bullets as the last call saw them. A bullet not in here, or one whose movement since then
    /// does not line up with its heading, is taken to fly at UsualSpeed.
    /// </summary>
    private Dictionary<BulletBase, (Vector3 Position, float Time)> _seen = [];

    public void Foretell(Forecast forecast, float rate)
    {
        var flying = level.IngameSpawnObjectsRoot.Object.GetAllInChildren<BulletBase>()
            .FindAll(bullet => bullet.CharacterType != CharacterType.Player);
        foreach (var bullet in flying)
        {
            var (start, way) = (bullet.Transform.Position, bullet.Transform.Forward);
            var length = PhysicsQuery.Raycast(start, way, out var wall, LongestFlight, _walls) ? wall.Distance : LongestFlight;
            var reach = (bullet.Get<Collider>()?.Bounds.Extents.X ?? 0) + Terrain.HeroRadius;

            // A rocket's wide volume is its blast, which does harm only if the flight ends there.
            var radius = bullet is ExplosiveBullet ? RocketRadius + Terrain.HeroRadius : reach;
            var stride = SpeedOf(bullet) * Forecast.StepTime;
            // At speed 8 a stride is 0.8. With a wall 2 away, step 1 covers 0 to 1.36, step 2
            // covers 0.8 to 2, step 3 covers 1.6 to 2, and step 4 would start past the wall.
            for (var step = 1; step <= Forecast.Steps && (step - 1) * stride < length; step++)
            {
                var (from, to) = (start + (way * (step - 1) * stride), start + (way * Math.Min(length, (step + 0.7f) * stride)));
                forecast.Add(step, Zone.Line(from.OnMap(), to.OnMap(), radius, rate));
                if (reach > radius)
                {
                    // Only a rocket gets here. With that same wall, the blast costs a third at
                    // step 1 and the full rate from step 2.
                    forecast.Add(step, Zone.Line(from.OnMap(), to.OnMap(), reach, (step + 1) * stride < length ? rate / 3 : rate));
                }
            }
        }

        // Replaced only after the loop, since SpeedOf needs the earlier positions; bullets that
        // are gone drop out.
        _seen = flying.ToDictionary(bullet => bullet, bullet => (bullet.Transform.Position, Time.GameTime));
    }

    /// <summary>A pooled bullet may have been fired anew since it was last seen.</summary>
    private float SpeedOf(BulletBase bullet) =>
        _seen.TryGetValue(bullet, out var last) && bullet.Transform.Position - last.Position is var flown
        && Vector3.Dot(flown.Normalized(), bullet.Transform.Forward) > 0.99f
            ? flown.Length() / (Time.GameTime - last.Time)
            : UsualSpeed;
}
