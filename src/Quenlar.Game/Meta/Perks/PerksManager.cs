using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.Perks;

/// <summary>Draws the perks that are offered at the start of a run and between levels.</summary>
public sealed class PerksManager : SingletonComponent<PerksManager>
{
    [Data, Range(0, 10)] private int _rewardsCount = 3;
    [Data] private List<PlayerResourceReward> _rewardsInterLevel = [];

    private static WeaponSettings HeldWeapon => PlayerWeaponResourceHandler.Instance.Weapon;

    private static List<WeaponSettings> Droppable => [.. PlayerWeaponsStorage.Instance.Weapons.Where(weapon => weapon.CanDropInPerks)];

    /// <summary>Offers one of a few other weapons; a video pays for one of the best.</summary>
    public void ShowStartPerks(Action? callback)
    {
        var others = Droppable.FindAll(weapon => weapon != HeldWeapon);
        var candidates = ResourceUtils.BestReward(others, others.Count);
        if (candidates.FindAll(weapon => weapon.RewardWeight == candidates[0].RewardWeight).GetRandomElement() is not { } best)
        {
            callback?.Invoke();
            return;
        }

        candidates.Remove(best);
        var cards = DrawCards(candidates, (drawn, other) => drawn == other);
        cards.Add(new PerkUiInfo(best, IsAd: true));
        ScreensManager.Instance.ShowPopup<StartPerksPopup>(new PerksScreenInfo { Rewards = cards, Callback = callback, CollectRewardsCount = 1 });
    }

    /// <summary>Offers resources of different kinds and a weapon, all of which may be bought.</summary>
    public void ShowInterLevelPerks(Action? callback)
    {
        var cards = DrawCards(_rewardsInterLevel.ToList(), (drawn, other) => drawn.RewardType == other.RewardType);
        if ((HeldWeapon.UpgradeWeapon ?? Droppable.FindAll(weapon => !weapon.HasUpgrade(HeldWeapon)).GetRandomElement()) is { } offered)
        {
            cards.Add(new PerkUiInfo(offered, IsAd: false));
        }

        ScreensManager.Instance.ShowPopup<PerksPopup>(new PerksScreenInfo { Rewards = cards, Callback = callback });
    }

    /// <summary>All cards but the last. Each draw takes what is alike out of the pool.</summary>
    private List<PerkUiInfo> DrawCards<T>(List<T> pool, Func<T, T, bool> areAlike) where T : PlayerResourceReward
    {
        var cards = new List<PerkUiInfo>();
        while (cards.Count < _rewardsCount - 1 && pool.GetRandomElement() is { } drawn)
        {
            pool.RemoveAll(other => areAlike(drawn, other));
            cards.Add(new PerkUiInfo(drawn, IsAd: false));
        }

        return cards;
    }
}
