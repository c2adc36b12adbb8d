/*
 * While active, casts a ray down from the centre of play each frame and sets the music by what it
 * hits: a ground's own snapshot if it has one, or else a switch that depends on the layer. Game
 * states, the player's death and revival, and StartMatch turn it on and off. Initialize and
 * Dispose must be paired, as they add and remove the same three handlers.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Services.Music;

/// <summary>Picks the music's snapshot from the ground under the centre of play.</summary>
public sealed class LevelMusicEffectsController : Component, IFullInititable
{
    private const float ProbeLength = 10;

    [Data(Required = true), Auto] private LevelBase _level = null!;
    [Data] private LayerMask _effectsMask;

    /// <summary>
    /// Holds null for ground without a snapshot too, so that the component is looked up once for
    /// each transform.
    /// </summary>
    private readonly Dictionary<Transform, GroundWithMusicSnapshot?> _groundsCache = [];
    private bool _isActive;
    private int _lowEffectsLayer;

    public void Initialize()
    {
        _lowEffectsLayer = LayerUtills.GetLayer(LayerNames.GroundLowEffects);
        _level.OnPlayerKilled += Deactivate;
        _level.OnPlayerRevived += Activate;
        GameStateManager.Instance.OnGameStateChanged += ApplyGameState;
    }

    public void Dispose()
    {
        _isActive = false;
        _level.OnPlayerKilled -= Deactivate;
        _level.OnPlayerRevived -= Activate;
        GameStateManager.Instance.OnGameStateChanged -= ApplyGameState;
    }

    /// <summary>
    /// Only turns on, never off: on a start level it activates, and on others it leaves the flag as
    /// it was.
    /// </summary>
    public void StartMatch() => _isActive |= _level.IsStartLevel;

    protected override void OnUpdate()
    {
        if (!_isActive)
        {
            return;
        }

        var music = LevelsManager.Instance.MusicController;
        if (!PhysicsQuery.Raycast(_level.CurrentGameCenter.Position, Vectors.Down, out var hit, ProbeLength, _effectsMask))
        {
            // No ground within 10 units below, as over a gap, is treated like ordinary ground.
            music.SwitchMusic(true);
        }
        else if (GroundOf(hit.Object.Transform) is { } ground)
        {
            music.SetSnapshot(ground.Snapshot);
        }
        else
        {
            // False only on the low-effects layer, and reached only when the ground has no
            // snapshot of its own.
            music.SwitchMusic(hit.Object.Layer != _lowEffectsLayer);
        }
    }

    private GroundWithMusicSnapshot? GroundOf(Transform transform)
    {
        // A cached null counts as found, so it is returned without another lookup.
        if (!_groundsCache.TryGetValue(transform, out var ground))
        {
            _groundsCache[transform] = ground = transform.Object.Get<GroundWithMusicSnapshot>();
        }

        return ground;
    }

    private void Deactivate(Character player) => _isActive = false;

    private void Activate() => _isActive = true;

    /// <summary>
    /// Each change of state overwrites the flag, whatever death or revival had set. Menu and Game
    /// leave it off on a start level, Finish turns it off on a boss level, and states not named
    /// turn it on.
    /// </summary>
    private void ApplyGameState(GameState state) => _isActive = state switch
    {
        GameState.Menu or GameState.Game => !_level.IsStartLevel,
        GameState.Finish => !_level.IsBossLevel,
        GameState.Shop => false,
        _ => true,
    };
}
