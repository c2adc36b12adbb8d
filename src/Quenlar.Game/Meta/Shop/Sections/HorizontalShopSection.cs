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

    /// <summary>
    /// Draws the skin and owns it at once, in the frame that paid for it, so that the saves never hold the price without the skin.
    /// The flashes that follow only show what was drawn; at their end the skin is worn, as any skin that is picked in the shop.
    /// </summary>
    public override void UnlockRandom(string unlockType)
    {
        if (LockedButtons is not { Count: > 0 } locked)
        {
            return;
        }

        var flashes = Flashes(locked);
        var drawn = flashes.Count > 0 ? flashes[^1] : locked is [var only] ? only : null;
        if (drawn is not null)
        {
            Own(drawn, unlockType);
        }

        StartRoutine(Show(flashes, drawn, unlockType));
    }

    private List<SB> Flashes(List<SB> buttons)
    {
        var flashes = new List<SB>();
        SB? last = null;
        for (var step = 0; buttons.Count > 1 && step < _searchRandomButtonInfo.SearchesCount; step++)
        {
            // Two buttons that had to take turns would give the result away.
            last = (last is null || buttons.Count == 2 ? buttons.GetRandomElement() : buttons.GetRandomElement(last))!;
            flashes.Add(last);
        }

        return flashes;
    }

    private IEnumerator<Wait> Show(List<SB> flashes, SB? drawn, string unlockType)
    {
        ScreensManager.Instance.BlockUi();
        for (var step = 0; step < flashes.Count; step++)
        {
            Haptics.Impact(_findRandomImpact);
            SoundManager.Instance.PlaySfx(_findRandomSound);
            flashes[step].PlayFindAnimation();
            yield return Wait.RealSeconds(_searchRandomButtonInfo.TimeBetweenSwitch + (_searchRandomButtonInfo.IncreaseTimeDelta * step));
        }

        ScreensManager.Instance.UnBlockUi();
        if (drawn is not null)
        {
            FinishUnlock(drawn, unlockType);
        }
    }
}

/// <summary>The flashes of a random draw: how many, the first pause in real seconds, and how much longer each further pause is.</summary>
public readonly record struct SearchRandomButtonInfo(int SearchesCount, float TimeBetweenSwitch, float IncreaseTimeDelta);
