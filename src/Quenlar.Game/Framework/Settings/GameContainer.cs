/*
 * Answers questions about the running level by asking CommonLevelsManager on each read, and keeps
 * no copy of what it gets. The level members are virtual, so a subclass can redirect them to
 * another manager; MainCamera follows, since it goes through CameraController. Initialize runs on
 * first use of Instance and sets IsWeakDevice from the class this device falls into.
 */
using Quenlar.Game.Levels.Cameras;
using Quenlar.Game.Levels.Common;
using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Framework.Settings;

/// <summary>Reaches the things of the running level, whichever manager built it. Without a level they are null.</summary>
public class GameContainer : SingletonComponent<GameContainer>
{
    [Data] private TextsSettings _textsSettings = new();
    [Data] private MultiPlatformDeviceSpecificSettingsStorage _deviceSpecificSettings = new();

    public TextsSettings TextsSettings => _textsSettings;

    public DeviceSpecificSettingsStorage? DeviceSpecificSettings => _deviceSpecificSettings.Value;

    public bool IsWeakDevice { get; set; }

    public virtual Camera? MainCamera => CameraController?.CurrentCamera;

    public virtual Transform? DefaultSpawnObjectsRoot => CommonLevelsManager.Instance.CurrentLevel?.SpawnObjectsRoot;

    public virtual Transform? PlayableGameCenterPoint => CommonLevelsManager.Instance.CurrentLevel?.PlayableGameCenterPoint;

    public virtual CameraController? CameraController => CommonLevelsManager.Instance.CurrentLevel?.CameraController;

    public virtual CurrentLevelAnalyticsInfo CurrentLevelAnalyticsInfo => CommonLevelsManager.Instance.CurrentLevelAnalytics;

    public override void Initialize()
    {
        base.Initialize();
        // Without a storage the flag keeps its default of false. Reading CurrentDeviceSpecific
        // also makes the storage work out its QualityIndex.
        if (DeviceSpecificSettings is not null)
        {
            IsWeakDevice = DeviceSpecificSettings.CurrentDeviceSpecific.ShouldConsiderWeak;
        }
    }
}
