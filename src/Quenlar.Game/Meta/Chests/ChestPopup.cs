using MonetizationFramework.SoundManager;
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Meta.Chests;

/// <summary>The popup of the boss chests, which moves their sequence on.</summary>
public sealed class ChestPopup : ChestPopupCommon
{
    [Data] private float _showSoundDelay = 1;
    [Data, SoundName] private string _showSound = "";

    public override void Show()
    {
        base.Show();
        DelayManager.Instance.ExecuteInTime(_showSoundDelay, () => SoundManager.Instance.PlaySfx(_showSound));
    }

    public override void BestRewardCollected()
    {
        if (_currentChestReward is { DisableBestReward: false } chest)
        {
            ChestsContainer.Instance.BestRewardCollected();
            (chest.BestReward.Reward as HeroSkinReward)?.Use();
        }

        base.BestRewardCollected();
    }

    /// <summary>After a skip; the last chest has told the container when it was opened, and a second word changes nothing.</summary>
    public override void FinishCollect()
    {
        base.FinishCollect();
        ChestsContainer.Instance.ChestCollected();
    }

    protected override void ChestsSettled() => ChestsContainer.Instance.ChestCollected();
}
