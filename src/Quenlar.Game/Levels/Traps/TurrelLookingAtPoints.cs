/*
 * Switches between patrol and attack, with _currentTarget as the state: null means patrol. While
 * patrolling, a PointLoop moves the look point and the model turns after it; a hero who enters
 * stops the sweep, starts the base class's Shooting routine and is followed in each update.
 * StopTargeting leads back to patrol, either from the trigger exit or from the distance check.
 * Disposal, or the player's death, ends both states.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Levels.Movers;

namespace Quenlar.Game.Levels.Traps;

/// <summary>A turret whose spotlight sweeps a loop of points, and which fires at a hero caught in it.</summary>
public sealed class TurrelLookingAtPoints : TurrelBase, ITriggerEnterHandler, ITriggerExitHandler
{
    [Data(Required = true)] private List<Transform> _points = [];
    [Data] private float _delayBetweenPoints;
    /// <summary>
    /// Has to be above zero because Duration divides by it: a speed of 2 gives 0.5, a speed of 0.5
    /// gives 2, and zero would give infinity.
    /// </summary>
    [Data, Range(0, 1000, IsAboveMin = true)] private float _speed = 1;
    [Data] private float _firingRadius;
    [Data] private Curve _ease = Curve.Linear;
    [Data(Required = true)] private Collider _lookPoint = null!;
    [Data(Required = true)] private Transform _model = null!;
    [Data(Required = true)] private Transform _rootFiringZone = null!;
    [Data(Required = true)] private SpriteRenderer _visionCircle = null!;
    [Data(Required = true)] private ParticleSystem _visionEffect = null!;
    [Data] private Color _patrolVisionCircleColor;
    [Data] private Color _attackVisionCircleColor;
    [Data] private Color _patrolVisionEffectColor;
    [Data] private Color _attackVisionEffectColor;

    private bool _isActive;
    private PointLoop? _sweep;
    private Character? _currentTarget;
    private Routine? _shotRoutine;

    public float Duration => 1 / _speed;

    protected override bool IsShooting => _currentTarget is not null;

    public void OnTriggerEnter(Collider other)
    {
        // While one target is held, other entries are ignored, so the sweep is not stopped twice
        // and no second firing routine starts. God mode is checked only here, on entry.
        if (!_isActive || IsShooting || other.CharacterOn(LayerNames.Character) is not { CharacterType: CharacterType.Player, IsGodMode: false } hero)
        {
            return;
        }

        // Set before the routine starts, because Shooting tests IsShooting first and would end
        // without a shot if there were no target yet.
        _currentTarget = hero;
        _sweep?.Stop();
        Track(hero);
        _shotRoutine = StartRoutine(Shooting());
        ShowVision(_attackVisionCircleColor, _attackVisionEffectColor);
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsShooting && other.CharacterOn(LayerNames.Character) == _currentTarget)
        {
            StopTargeting(true);
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        _isActive = false;
        _currentTarget = null;
        _sweep?.Stop();
        _shotRoutine?.Stop();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _isActive = true;
        // Needs at least one point; an empty list throws here.
        _lookPoint.Transform.Position = _points[0].Position;
        ShowVision(_patrolVisionCircleColor, _patrolVisionEffectColor);
        _sweep = new PointLoop(this, _lookPoint.Transform, _points, Duration, _delayBetweenPoints, _ease);
        _sweep.GoToNext();
    }

    protected override void OnUpdate()
    {
        if (_currentTarget is { } target)
        {
            Track(target);
            // The look point follows the target, so a trigger exit may not come; this distance
            // bounds the chase. With a radius of 10, a hero at exactly 10 is kept and one at 10.1
            // is let go.
            if (Vector3.Distance(target.CenterPoint.Position, _rootFiringZone.Position) > _firingRadius)
            {
                StopTargeting(true);
            }
        }
        else if (_isActive)
        {
            _model.LookAt(_lookPoint.Transform.Position);
        }
    }

    protected override void Shot()
    {
        base.Shot();
        // During an attack the look point is held at the hero's position, where its collider could
        // otherwise get in the bullet's way.
        CurrentBullet?.SetIgnoreCollider(_lookPoint);
    }

    protected override void OnOnPlayerKilled(Character player)
    {
        // False keeps the sweep from being sent on to its next point just before Dispose stops it.
        StopTargeting(false);
        Dispose();
    }

    protected override void OnDrawDebug() => DebugLines.Circle(_rootFiringZone.Position, _firingRadius, Color.Red);

    private void Track(Character target)
    {
        var ragdoll = target.RagdollController;
        // Takes the height from the body and the rest from the centre: a centre at (4, 1.1, 2)
        // over a body at height 0 puts the look point at (4, 0, 2).
        _lookPoint.Transform.Position = target.CenterPoint.Position.SetY(ragdoll.Body.Transform.Position.Y);
        _model.LookAt(ragdoll.Hips.Position);
    }

    private void StopTargeting(bool isPatrol)
    {
        _shotRoutine?.Stop();
        ShowVision(_patrolVisionCircleColor, _patrolVisionEffectColor);
        _currentTarget = null;
        if (isPatrol)
        {
            _sweep?.GoToNext();
        }
    }

    private void ShowVision(Color circle, Color effect)
    {
        _visionCircle.Tint = circle;
        _visionEffect.StartColor = effect;
        _visionEffect.Restart();
    }
}
