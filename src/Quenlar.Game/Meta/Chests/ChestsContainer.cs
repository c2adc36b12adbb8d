using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Chests;

/// <summary>The sequences of boss chests, and which of them the player has come to.</summary>
public sealed class ChestsContainer : ScriptableSingleton<ChestsContainer>
{
    private const string SequenceIndexKey = "boss_chests_sequence_index";

    [Data(Required = true)] private List<ChestsSequence> _bossChests = [];

    public int BossChestSequenceIndex
    {
        get => Saves.Default.LoadCount(SequenceIndexKey);
        set => Saves.Default.Save(SequenceIndexKey, value);
    }

    public void ShowBossChest(ChestPopupShowInfo info)
    {
        BossChestSequenceIndex = _bossChests.ClampIndex(BossChestSequenceIndex);
        info.ChestRewards = _bossChests[BossChestSequenceIndex].Chests;
        ShowChest(info);
    }

    public void ShowChest(ChestPopupShowInfo info) => ScreensManager.Instance.ShowPopup<ChestPopup>(info);

    public void BestRewardCollected() => BossChestSequenceIndex++;

    /// <summary>The first sequence is shown once, whatever came of it.</summary>
    public void ChestCollected()
    {
        if (BossChestSequenceIndex == 0)
        {
            BossChestSequenceIndex = 1;
        }
    }

    public void ForceHidePopup() =>
        ScreensManager.Instance.HidePopup<ChestPopup>(new ScreenBaseHideInfo { ShouldHideWithAnimation = false });

    /// <summary>Chests that are offered one after another.</summary>
    public readonly record struct ChestsSequence(List<ChestReward> Chests);
}
