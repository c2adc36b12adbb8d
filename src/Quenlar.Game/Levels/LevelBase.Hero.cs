using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Levels;

// The hero: arrival, checkpoints, death and revival.
public partial class LevelBase
{
    private const float ReviveReach = 1.3f;

    private PlayerImplementation _player = null!;
    private CheckpointInfo? _currentCheckpointInfo;
    private Routine? _reviveGodMode;

    public event Action<Character>? OnPlayerKilled;

    public event Action? OnPlayerRevived;

    public event Action<bool>? OnPlayerTookCuttingWeapon;

    /// <summary>The latest hero: a revival makes a new one.</summary>
    public PlayerImplementation Player => _player;

    public Transform CurrentGameCenter { get; private set; } = null!;

    public CheckpointInfo? CurrentCheckpointInfo => _currentCheckpointInfo;

    public void FocusCameraOnPlayer(Action? callback = null)
    {
        _cameraController.CurrentTarget = _player.Character.CenterPoint;
        _cameraController.SetNewCameraInfo(_playerCameraType, callback);
    }

    public void SaveCheckPoint() => _currentCheckpointInfo = new CheckpointInfo(_player.Character.CenterPoint.Position);

    public void PlayerTookCuttingWeapon(bool took) => OnPlayerTookCuttingWeapon?.Invoke(took);

    /// <summary>Makes a new hero where the last one fell, whom enemies cannot see for a while.</summary>
    public void RevivePlayer()
    {
        var fallen = _player.Character.CenterPoint;
        CreatePlayer(SafeGroundFor(fallen.Position), fallen.Rotation);
        FocusCameraOnPlayer();

        var hero = _player.Character;
        hero.SwitchGodMode(true);
        _reviveGodMode?.Stop();
        _reviveGodMode = DelayManager.Instance.ExecuteInTime(GameSettings.Instance.ReviveGodModeDuration, () => hero.SwitchGodMode(false));
        OnPlayerRevived?.Invoke();

        // The last enemy may have fallen while the hero was down.
        CelebrateIfCleared();
    }

    private static void ResetWeapon(ISkinReward skin) => PlayerWeaponResourceHandler.Instance.ResetDefault();

    /// <summary>A body may lie in the melt, on a wall or far below a gap, where a new hero would die again or fall for ever.</summary>
    private Vector3 SafeGroundFor(Vector3 body) => Navigator.TryFindNearest(body, ReviveReach, out var ground)
        ? ground
        : _currentCheckpointInfo?.PlayerPosition ?? _playerSpawnPoint.Position;

    private void CreatePlayer(Vector3 position, Quaternion rotation)
    {
        if (_player is not null)
        {
            _player.Character.OnCharacterKilled -= PlayerKilled;
        }

        _player = _playerTemplate.Copy(position, rotation, Transform);
        _player.Character.OnCharacterKilled += PlayerKilled;
        _player.Character.Initialize();
        _characters.Add(_player.GameEntity);
        CurrentGameCenter = _player.Character.CenterPoint;
        if (IsPurchaseLevel)
        {
            _player.SwitchIdleEffectActivity(false);
        }
    }

    private void PlayerKilled(Character character) => OnPlayerKilled?.Invoke(character);
}

/// <summary>Where the hero last touched a checkpoint.</summary>
public sealed record CheckpointInfo(Vector3 PlayerPosition);
