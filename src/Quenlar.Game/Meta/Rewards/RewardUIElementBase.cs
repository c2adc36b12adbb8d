/*
 * Binds one reward to a label and an image, and announces through OnCollected that its collection
 * is complete. Initialize stores and draws the reward and may schedule a sound; Collect ends in
 * CompleteCollect, at once here or later in a subclass that plays a flight first.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Ui.Entrances;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.Rewards;

/// <summary>Shows one reward, from <see cref="Initialize"/> to <see cref="Dispose"/>.</summary>
public class RewardUIElementBase : Component
{
    [Data] protected Label? _rewardText;
    [Data(Required = true)] protected Image _rewardImage = null!;
    [Data] protected SceneObjectsSwitcher _collectSwitcher = new();
    [Data] private ScreenControlElementBase? _controlElementBase;
    [Data] private float _spawnSoundDelay;
    [Data, SoundName] private string _spawnSound = "";

    private RewardSO? _reward;

    public event Action<RewardUIElementBase>? OnCollected;

    public Transform ImageTransform => _rewardImage.Transform;

    public Sprite? Sprite => _rewardImage.Sprite;

    public ScreenControlElementBase? ControlElementBase => _controlElementBase;

    public RewardSO? Reward => _reward;

    public virtual void Initialize(RewardSO info)
    {
        _reward = info;
        Refresh();
        _collectSwitcher.SwitchActivity(true);
        if (_controlElementBase is not null)
        {
            // Forced off first, so that TryShowControl, which a subclass may override, starts from
            // a hidden control.
            _controlElementBase.ForceSwitchAvailability(false);
            TryShowControl();
        }

        if (_spawnSound.Length > 0)
        {
            DelayManager.Instance.ExecuteInTime(_spawnSoundDelay, () => SoundManager.Instance.PlaySfx(_spawnSound));
        }
    }

    public virtual void Refresh()
    {
        _rewardText?.Text = _reward?.Text ?? "";
        _rewardImage.Sprite = _reward?.Sprite;
    }

    public virtual void TryShowControl() => _controlElementBase?.TryShow();

    public virtual void Collect(bool shouldCollectReward) => CompleteCollect(shouldCollectReward);

    /// <summary>
    /// Pass false for a reward that is already paid, or it is paid twice: CurrencyRewardUIElement
    /// pays up front and completes with false. Listeners run last, even when the reward is null.
    /// </summary>
    public void CompleteCollect(bool shouldCollectReward)
    {
        _collectSwitcher.SwitchActivity(false);
        if (shouldCollectReward)
        {
            _reward?.Collect();
        }

        OnCollected?.Invoke(this);
    }

    public virtual void Dispose() => _reward = null;
}
