using MonetizationFramework.SoundManager;
using Quenlar.Game.Meta.Shop.Buttons;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Shop.Sections;

/// <summary>A section that can draw one of its locked skins at random.</summary>
public abstract class HorizontalShopSection<U, T, SB, SR, SI> : ShopSection<U, T, SB, SR, SI>
    where U : SkinsResourcesHandler<U>
    where T : ShopSubsectionBaseInfo<U, SR, SI>
    where SB : ShopButtonBase<U, SI>
    where SR : SkinRewardSOBase<U, SI>
    where SI : SkinInfo, new()
{
    [Data] private SearchRandomButtonInfo _searchRandomButtonInfo;
    [Data] private HapticImpact _findRandomImpact;
    [Data, SoundName] private string _findRandomSound = "";

    public List<SB> LockedButtons => _createdButtons.FindAll(button => button.Skin.CurrentSkinState == SkinState.Locked);

    public List<SB> OpenedButtons => _createdButtons.FindAll(button => button.Skin.CurrentSkinState != SkinState.Locked);

    public override int LockedButtonsCount => LockedButtons.Count;

    public override int OpenedButtonsCount => OpenedButtons.Count;

    public override void UnlockRandom(string unlockType)
    {
        if (LockedButtons is { Count: > 0 } locked)
        {
            StartRoutine(Search(locked, unlockType));
        }
    }

    private IEnumerator<Wait> Search(List<SB> buttons, string unlockType)
    {
        ScreensManager.Instance.BlockUi();
        var last = buttons is [var only] ? only : null;
        for (var step = 0; buttons.Count > 1 && step < _searchRandomButtonInfo.SearchesCount; step++)
        {
            Haptics.Impact(_findRandomImpact);
            SoundManager.Instance.PlaySfx(_findRandomSound);

            // Two buttons that had to take turns would give the result away.
            last = (last is null || buttons.Count == 2 ? buttons.GetRandomElement() : buttons.GetRandomElement(last))!;
            last.PlayFindAnimation();
            yield return Wait.RealSeconds(_searchRandomButtonInfo.TimeBetweenSwitch + (_searchRandomButtonInfo.IncreaseTimeDelta * step));
        }

        ScreensManager.Instance.UnBlockUi();
        if (last is not null)
        {
            FinishUnlock(last, unlockType);
        }
    }
}

/// <summary>The flashes of a random draw: how many, the first pause in real seconds, and how much longer each further pause is.</summary>
public readonly record struct SearchRandomButtonInfo(int SearchesCount, float TimeBetweenSwitch, float IncreaseTimeDelta);
