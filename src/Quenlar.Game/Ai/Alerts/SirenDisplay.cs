using Quenlar.Game.Levels;

namespace Quenlar.Game.Ai.Alerts;

/// <summary>Keeps the siren's light and sound on while it is raised and anyone is left to answer it.</summary>
public sealed class SirenDisplay : Component
{
    [Data(Required = true), Auto] private LevelBase _level = null!;
    [Data(Main = true, Required = true)] private SceneObject _alarm = null!;

    private bool IsFightOn => _level is { AliveEnemiesCount: > 0, IsLevelFinished: false, Player.Character.IsAlive: true };

    protected override void OnUpdate() => _alarm.SetActive(_level.Siren.IsAlert && IsFightOn);
}
