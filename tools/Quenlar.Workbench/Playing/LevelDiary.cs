/*
 * Records one attempt at a level as timed lines and running totals, which Close hands over as an
 * Attempt. Update is meant for each frame: it adds up time and coins, remembers the hero's last
 * footing, notes foes that begin to attack, and then looks for lost vitality. Wounds come last
 * because naming a culprit relies on the attackers and the footing just brought up to date. Kills
 * arrive through the level's event instead, and NoteStall is for an attempt that has got stuck.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Doors;
using Quenlar.Game.Levels.Traps;
using Quenlar.Game.Levels.Triggers;
using Quenlar.ResourcesFramework.Demo;
using Quenlar.Workbench.Playing.Dangers;
using Quenlar.Workbench.Playing.Ground;
using Quenlar.Workbench.Playing.Tactics;

namespace Quenlar.Workbench.Playing;

/// <summary>Keeps count of an attempt, and notes in a designer's terms who saw and hurt the hero, and where.</summary>
internal sealed class LevelDiary
{
    private const float TrapReach = 1;

    private readonly LevelBase _level;
    private readonly Pilot _pilot;
    private readonly List<string> _lines = [];
    /// <summary>
    /// Foes attacking at present, kept so that an attack is noted when it starts and not on each
    /// update.
    /// </summary>
    private readonly HashSet<Foe> _attackers = [];
    private Character _hero;
    private Vector3 _lastFooting;
    /// <summary>
    /// Starts at zero, so the first update sets the level to compare with and cannot report a
    /// wound.
    /// </summary>
    private float _vitality;
    private float _healthLost;
    private float _seconds;
    private int _balance = MainMoneyHandler.Instance.Balance;
    private int _coins;
    private int _timesSeen;

    public LevelDiary(LevelBase level, Pilot pilot)
    {
        (_level, _pilot, _hero) = (level, pilot, level.Player.Character);
        level.OnEnemyKilled += enemy => Note($"brought down {enemy.PlacedName()}");
    }

    public void Note(string what) => _lines.Add($"{_seconds,5:0.0} s  {_hero.Transform.Position.Written()}  {what}");

    public void Update(bool isPlaying)
    {
        _seconds += isPlaying ? Time.RealDeltaTime : 0;
        // Only gains count, and spending is not taken off: a balance going 100, 130, 90, 95 yields
        // 35 coins.
        _coins += Math.Max(0, MainMoneyHandler.Instance.Balance - _balance);
        _balance = MainMoneyHandler.Instance.Balance;
        // Read again each time, as the player's character may not be the one from the start.
        _hero = _level.Player.Character;
        // Hardly any vertical speed passes for standing. During a fall the place is left alone, so
        // it still tells where the fall began.
        if (isPlaying && MathF.Abs(_hero.MovementController.Rigidbody.Velocity.Y) < 0.5f)
        {
            _lastFooting = _hero.Transform.Position;
        }

        foreach (var foe in _pilot.Dangers.Foes)
        {
            if (!foe.IsPresent || !foe.IsAttacking)
            {
                // Forgetting the foe here lets its next attack count as being seen again.
                _attackers.Remove(foe);
            }
            else if (_attackers.Add(foe))
            {
                _timesSeen++;
                Note($"seen by {foe.Entity.PlacedName()} from {foe.Entity.Transform.Position.Written()}");
            }
        }

        NoteWounds();
    }

    public void NoteStall()
    {
        var trouble = _pilot.IsWedged ? "wedged" : "got nowhere";
        Note(_pilot.Errand is { } errand ? $"{trouble} trying to {errand}" : "found nothing that it could do");
        // These lines go in without time or place, as details of the note above them.
        _lines.AddRange(_pilot.OutOfReach.Select(each => $"         there is no way from here to {each}"));
        _lines.AddRange(_level.GetAllInChildren<OpenDoorTrigger>().Where(door => !door.IsOpen)
            .Select(door => $"         {door.PlacedName()} at {door.Transform.Position.Written()} is still shut"));
    }

    public Attempt Close(string name, Outcome outcome, List<string> perks) =>
        new(name, outcome, _seconds, _healthLost, _coins, PlayerWeaponResourceHandler.Instance.Weapon.Name)
        {
            TimesSeen = _timesSeen,
            Perks = [.. perks],
            Diary = _lines,
        };

    private void NoteWounds()
    {
        var vitality = _hero.Vitality();
        // Healing only raises the level to compare with and does not offset losses: 100, 70, 90,
        // 60 makes 60 lost.
        if (vitality < _vitality)
        {
            _healthLost += _vitality - vitality;
            var culprit = Culprit(_hero.CharacterVitalityController.LastDamageInfo.DamageType);
            Note($"{(_hero.IsAlive ? $"lost {_vitality - vitality:0} to" : "killed by")} {culprit}");
        }

        _vitality = vitality;
    }

    /// <summary>
    /// A shot may land after its shooter has stopped attacking, so the nearest foe not on patrol is
    /// named when nobody attacks.
    /// </summary>
    private Foe? Shooter() => _attackers.FirstOrDefault()
        ?? _pilot.Dangers.Foes.Where(foe => foe.IsPresent && foe.State != BotState.Patrol)
            .MinBy(foe => Vector2.Distance(foe.Entity.MapPosition(), _hero.MapPosition()));

    /// <summary>
    /// Tries a fall first, then a trap in reach, then a foe. The result is a best guess from place
    /// and damage type.
    /// </summary>
    private string Culprit(DamageType damage)
    {
        var center = _hero.Transform.Position + (Vectors.Up / 2);
        // The centre is half a unit above the feet, so the hero must be more than 1 below the last
        // footing for this to be a fall.
        if (center.Y < _lastFooting.Y - 0.5f)
        {
            return $"a fall from {_lastFooting.Written()}";
        }

        // Mines and death triggers are added because the trap watch does not list them among its
        // volumes.
        var trap = _pilot.Dangers.Traps.Volumes.Concat(_level.GetAllInChildren<TriggerBase>()
                .Where(trigger => trigger is Mine or DeathTrigger).Select(trigger => trigger.TriggerCollider))
            .Where(volume => Vector3.Distance(volume.ClosestPoint(center), center) < TrapReach)
            .MinBy(volume => Vector3.Distance(volume.ClosestPoint(center), center));
        // Being near a trap is not enough: unless the damage is of a trap's type, only a mine or a
        // laser takes the blame from a foe.
        var isTrap = damage is DamageType.Obstacle or DamageType.Slice || trap?.Get<TriggerBase>() is Mine or LaserDamageTrigger;
        var source = isTrap ? trap?.PlacedName() : Shooter()?.Entity.PlacedName();
        return $"{source ?? "something else"} ({damage.ToString().ToLowerInvariant()})";
    }
}
