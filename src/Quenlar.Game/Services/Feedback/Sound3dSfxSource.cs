/*
 * Plays a random sound from its list on a pooled audio unit and sets the volume anew each frame
 * from the distance to the centre of play. The unit is borrowed: before touching it, Stop and
 * OnUpdate check that it still plays this source's sound. OnStart measures the collider, whose
 * half width is the hearing range, and the collider is otherwise kept disabled.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Framework.Settings;

namespace Quenlar.Game.Services.Feedback;

/// <summary>A sound that grows fainter with its distance from the centre of play.</summary>
public sealed class Sound3dSfxSource : Component
{
    private const float DefaultRadius = 12;

    [Data(Main = true), SoundName] private string[] _sounds = [];
    [Data] private Curve _volumeCurve = Curve.Linear;
    [Data, Auto(Search.Self)] private Collider? _sourceCollider;
    [Data] private bool _loop;

    private AudioSourceUnit? _unit;
    private string? _playedName;
    private float _volume;
    private float _size;

    public bool IsPlaying => _unit is { IsFree: false };

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            // Without a unit the value is only stored, and Play passes it on with the next sound.
            _unit?.audioSource.Volume = value;
        }
    }

    // The pool may hand a finished unit to another sound before this source has noticed the end.
    private bool HoldsUnit => _unit is { Exists: true, IsFree: false } && _unit.Name == _playedName;

    public void Play(bool loop = false)
    {
        if (_sounds.Length == 0)
        {
            return;
        }

        Stop();
        // Worked out before the sound starts, so that it does not begin at a stale volume.
        RefreshVolume();
        _playedName = _sounds.GetRandomElement();
        _unit = SoundManager.Instance.PlaySfx(_playedName, new PlaybackSettings(_loop || loop, _volume));
    }

    public void Stop()
    {
        if (HoldsUnit)
        {
            SoundManager.Instance.StopSfx(_unit, false);
            // The unit goes back to the pool, so its next user must not inherit the faded volume.
            _unit!.audioSource.Volume = 1;
        }

        _unit = null;
    }

    protected override void OnValidate() => _sourceCollider ??= Object.Add<SphereCollider>(sphere =>
    {
        sphere.Radius = DefaultRadius;
        sphere.IsTrigger = true;
        sphere.Enabled = false;
    });

    protected override void OnStart()
    {
        if (_sourceCollider is not null)
        {
            _sourceCollider.Enabled = true;
            // Half the width along X: a collider 24 wide is heard up to 12 away. Without a
            // collider the size stays 0, which means silence.
            _size = _sourceCollider.Bounds.Size.X / 2;
            _sourceCollider.Enabled = false;
        }

        if (_loop)
        {
            StartRoutine(Wait.Frame, () => Play());
        }
    }

    protected override void OnUpdate()
    {
        if (HoldsUnit)
        {
            RefreshVolume();
        }
        else
        {
            // The sound has ended or the unit has passed to another, so it is let go untouched.
            _unit = null;
        }
    }

    protected override void OnDestroy() => Stop();

    private void RefreshVolume()
    {
        var listener = GameContainer.Instance.PlayableGameCenterPoint;
        // With size 12, a distance of 3 gives 1 - 3/12 = 0.75 and a distance of 15 gives -0.25,
        // which counts as silent. The size test also keeps a missing collider from being read.
        var nearness = listener is null || _size <= 0 ? 0 : 1 - (Vector3.Distance(listener.Position, _sourceCollider!.Transform.Position) / _size);
        Volume = nearness > 0 ? _volumeCurve.Evaluate(nearness) : 0;
    }
}
