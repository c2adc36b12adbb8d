using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Characters.Weapons.Burning;
using Quenlar.Game.Characters.Weapons.Guns;
using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Dangers;

/// <summary>A guard, a boss or a patrol turret, with a guess at where it will stand and look.</summary>
internal sealed class Foe(GameEntity entity)
{
    private const float EyeHeight = 0.45f;
    private const float PointBlank = 2.2f;

    /// <summary>A guard who attacks turns with the hero, so stepping out of his cone is no escape.</summary>
    private const float TrackingAngle = 80;

    /// <summary>Degrees a second by which a cone is widened for what cannot be known.</summary>
    private const float Doubt = 6;

    private readonly BotImplementation _mind = entity.Implementations.OfType<BotImplementation>().First();
    private readonly (Vector2 Position, Vector2 Facing)[] _poses = new (Vector2, Vector2)[Forecast.Steps + 1];
    private readonly WalkPredictor _walk = new(entity);
    private readonly IgniterComponent? _igniter = entity.Get<IgniterComponent>();
    private FlameWatch? _flame;
    private float _firesFrom;

    public GameEntity Entity => entity;
    public bool IsPresent => entity is { Exists: true, IsAlive: true, Object.ActiveInHierarchy: true };
    public bool IsWalking => _poses[0].Position != _poses[^1].Position;
    public bool HasShield { get; } = entity.GetInChildren<ShieldComponent>(includeInactive: true) is not null;
    public BotState State => _mind.BotTransition.CurrentBotState?.BotState ?? BotState.None;
    public bool IsAttacking => entity.TargetController.TargetType == VisionTargetType.Player;
    public bool CanBeHurt => State is not (BotState.HitBoss or BotState.BossRunsAway) && _igniter is not { IsBurning: true };
    public float Eye => entity.Transform.Position.Y + EyeHeight;
    public float Radius => entity.MovementController.MainCollider.Bounds.Extents.X;

    public (Vector2 Position, Vector2 Facing) this[int step] => _poses[step];

    public void Predict()
    {
        _firesFrom = IsAttacking ? _firesFrom : Time.GameTime + (entity.WeaponController.CurrentWeapon?.Info.DelayToStartFire ?? 0);
        var isPatrolling = State is BotState.Patrol or BotState.DefaultPatrolBoss or BotState.FlamethrowerPatrolBoss;
        _walk.Predict(isPatrolling ? _mind.PatrolController : null, _poses);
    }

    public Cone SightAt(int step, float rate) => new(
        _poses[step].Position,
        Eye,
        _poses[step].Facing,
        IsAttacking ? TrackingAngle : (entity.VisionDrawer.VisionAngle / 2) + (Doubt * step * Forecast.StepTime),
        entity.VisionDrawer.VisionRange + entity.TargetController.AdditionalRange,
        rate);

    /// <summary>From so near, his bullets cannot be dodged; a hero with a gun has no need to be there.</summary>
    public void ForetellPointBlank(Forecast forecast, float caution)
    {
        for (var step = 0; step <= Forecast.Steps && State != BotState.Patrol && (!HasShield || IsAttacking); step++)
        {
            var (position, facing) = _poses[step];
            forecast.Add(step, new Cone(position, Eye, facing, 120, PointBlank, Prices.BeingSeen * MathF.Sqrt(caution)));
        }
    }

    /// <param name="isQuarry">The bot means to fight him, and does not run from his fire.</param>
    public void Foretell(Forecast forecast, bool isQuarry, float caution)
    {
        for (var step = 0; step <= Forecast.Steps; step++)
        {
            var (position, facing) = _poses[step];
            var isFiring = IsAttacking && Time.GameTime + (step * Forecast.StepTime) > _firesFrom;
            forecast.Add(step, Zone.Disc(position, Radius + Terrain.HeroRadius, Prices.Jostling));
            if (entity.VisionDrawer.VisionRange > 0)
            {
                // A flame comes at once and cannot be dodged.
                var isDeadly = (isFiring && !isQuarry) || entity.WeaponController.CurrentWeapon is FlamethrowerWeapon;
                forecast.Add(step, SightAt(step, isDeadly ? Prices.UnderFire * MathF.Sqrt(caution) : Prices.BeingSeen * caution));
            }
            else if (State == BotState.RandomRotatePatrolBoss)
            {
                // He fires blind, wherever he has just turned to.
                var halfAngle = Math.Min(25 + (5 * step), 60);
                forecast.Add(step, new Cone(position, Eye, facing, halfAngle, 2 * PointBlank, Prices.UnderFire * caution));
            }
        }

        (_flame ??= new FlameWatch(this)).Foretell(forecast, Prices.Wound * MathF.Sqrt(caution));
    }
}
