/*
 * Triggers the chest's opening and closing animations and schedules a sound beside each, with its
 * own delay. Open only starts the animation: listeners of OnChestOpened hear of it later, when the
 * animation's event calls ChestOpened. The drop sound needs no call from outside, because OnStart
 * schedules it.
 */
using MonetizationFramework.SoundManager;

namespace Quenlar.Game.Meta.Chests;

/// <summary>The 3D chest of the chest popup.</summary>
public sealed class RewardChestModel : Component
{
    private static readonly int OpenTrigger = Animator.Hash("Open");
    private static readonly int CloseTrigger = Animator.Hash("Close");

    [Data(Required = true), Auto(Search.Self)] private Animator _animator = null!;
    [Data(Required = true)] private Transform _rewardsSpawnPoint = null!;
    [Data] private float _dropChestDelay;
    [Data] private float _openChestDelay;
    [Data] private float _closeChestDelay;
    [Data, SoundName] private string _dropChestSound = "";
    [Data, SoundName] private string _openChestSound = "";
    [Data, SoundName] private string _closeChestSound = "";

    public event Action? OnChestOpened;

    public Transform RewardsSpawnPoint => _rewardsSpawnPoint;

    public void Open()
    {
        _animator.SetTrigger(OpenTrigger);
        PlayLater(_openChestSound, _openChestDelay);
    }

    /// <summary>An event of the opening animation.</summary>
    public void ChestOpened() => OnChestOpened?.Invoke();

    public void Close()
    {
        _animator.SetTrigger(CloseTrigger);
        PlayLater(_closeChestSound, _closeChestDelay);
    }

    protected override void OnStart() => PlayLater(_dropChestSound, _dropChestDelay);

    /// <summary>
    /// The delayed call captures only the sound's name, not the chest, and looks up SoundManager
    /// when the delay is over rather than when it is scheduled.
    /// </summary>
    private static void PlayLater(string sound, float delay) =>
        DelayManager.Instance.ExecuteInTime(delay, () => SoundManager.Instance.PlaySfx(sound));
}
