/*
 * Keeps lists of the characters and breakables that have entered, and runs one delayed explosion
 * over them. Trigger and Activate both lead to PreCauseDamage, which shows the mine as armed and
 * starts a routine; when its delay ends, CauseDamage hurts the listed characters, breaks the
 * breakables and schedules the object to be switched off. Since the lists are read only then, a
 * character who exits during the delay is spared, and one who enters during it is hit.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Levels.Breakables;
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Levels.Traps;

/// <summary>Is armed by any character, and a moment later hurts all who are still within its volume.</summary>
public sealed class Mine : ObstacleTriggerBase, ITriggerEnterHandler
{
    /// <summary>
    /// Decides only whether the timer sound plays: a delay of 0.2 or less passes without it, and is
    /// not itself raised to this value.
    /// </summary>
    private const float MinExplosionDelay = 0.2f;

    [Data] private bool _isExplosionOnTriggered = true;
    [Data] private float _explosionDelay;
    [Data] private EffectSpawner? _activateEffect;
    [Data] private EffectSpawner? _explodeEffect;
    [Data] private DamageInfo _damageInfo;
    [Data] private SceneObject? _activateZone;
    [Data] private SceneObject? _deactivateZone;
    [Data, SoundName] private string _timerSound = "";
    [Data, SoundName] private string[] _explosionSounds = [];

    private readonly List<Character> _triggeredCharacters = [];
    private readonly List<BreakableObject> _triggeredBreakbles = [];
    private Routine? _destroyRoutine;
    /// <summary>
    /// Doubles as the armed flag. It stays set after the explosion, so the mine goes off once
    /// unless Dispose clears it.
    /// </summary>
    private Routine? _explosionDelayRoutine;

    public override void Trigger(Character character)
    {
        base.Trigger(character);
        // A character listed twice would be damaged twice, and one exit would remove only one of
        // the entries.
        if (!_triggeredCharacters.Contains(character))
        {
            _triggeredCharacters.Add(character);
        }

        if (_isExplosionOnTriggered)
        {
            PreCauseDamage();
        }
    }

    public override void ExitTrigger(Character character)
    {
        base.ExitTrigger(character);
        _triggeredCharacters.Remove(character);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsOn(LayerNames.Default) && other.Get<BreakableObject>() is { } breakable && !_triggeredBreakbles.Contains(breakable))
        {
            _triggeredBreakbles.Add(breakable);
        }
    }

    public override void Activate() => PreCauseDamage();

    public override void Dispose()
    {
        base.Dispose();
        _explosionDelayRoutine?.Stop();
        _explosionDelayRoutine = null;
        _destroyRoutine?.Stop();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowArmed(false);
    }

    private void ShowArmed(bool isArmed)
    {
        _deactivateZone?.SetActive(!isArmed);
        _activateZone?.SetActive(isArmed);
    }

    private void PreCauseDamage()
    {
        // Further entries neither restart nor shorten the wait: with a delay of 1 second, a second
        // character at 0.4 leaves the explosion at 1.
        if (_explosionDelayRoutine is not null)
        {
            return;
        }

        ShowArmed(true);
        Animate(true);
        _activateEffect?.Spawn();
        if (_explosionDelay > MinExplosionDelay)
        {
            SoundManager.Instance.PlaySfx(_timerSound);
        }

        // The mine's own routine: one that is armed again after a switch has disposed of it no longer hears the level end.
        _explosionDelayRoutine = StartRoutine(Wait.Seconds(_explosionDelay), CauseDamage);
    }

    private void CauseDamage()
    {
        _explodeEffect?.Spawn();
        SoundManager.Instance.PlaySfx(_explosionSounds.GetRandomElement());

        // A copy, since a death takes its character off the list.
        foreach (var character in _triggeredCharacters.FindAll(character => character.Exists))
        {
            character.CharacterVitalityController.TryDamage(AimedAt(character, _damageInfo));
        }

        // The filter is lazy, so Exists is tested just before each break. The list itself is being
        // walked here, so adding to it inside the loop would throw.
        foreach (var breakable in _triggeredBreakbles.Where(breakable => breakable.Exists))
        {
            breakable.TriggerBreak();
        }

        _destroyRoutine = DelayManager.Instance.ExecuteInOneFrame(DisableObject);
    }
}
