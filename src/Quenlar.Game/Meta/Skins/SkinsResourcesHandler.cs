/*
 * Keeps a category's owned ids, worn id, progress and percent bar target in fields that LoadData
 * reads and SaveData writes under keys made from Prefix. AddResource takes an amount of 0 as
 * ownership and anything else as progress. New ownership drops the skin's progress, moves the
 * percent bar on if it was aimed at that skin, and reports the unlock to analytics. Use changes
 * the worn id, resets incompatible stores through their connectors and then tells listeners.
 * CheckDefaultPurchased relies on loaded data, since it decides from it whether to wear the first
 * default skin.
 */
using Quenlar.Game.Services.Analytics;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.Skins;

/// <summary>The saved store of one category of skins: which are owned, which is worn, and how far the others have come.</summary>
public abstract class SkinsResourcesHandler<U> : ResourceHandler<U, SkinValue> where U : SkinsResourcesHandler<U>
{
    [Data(Required = true), Unique(nameof(RewardSO.Id))] private List<RewardSO> _defaultSkins = [];
    [Data(Required = true), Unique(nameof(RewardSO.Id))] private List<RewardSO> _availableSkins = [];
    [Data] private List<RewardSO> _firstPriorityProgressSkins = [];
    [Data] private List<RewardSO> _availableProgressSkins = [];
    /// <summary>
    /// Another store that lists this connector among its incompatible ones can send this store back
    /// to its default skin through it.
    /// </summary>
    [Data] private SkinsResourcesHandlerConnector? _mainConnector;
    [Data] private List<SkinsResourcesHandlerConnector> _incompatibleConnectors = [];

    /// <summary>
    /// By skin id, with one entry for each way of obtaining the skin that has had progress added.
    /// </summary>
    private Dictionary<string, List<SkinProgressInfo>> _progressSkins = [];
    private List<string> _purchasedSkins = [];
    private string _usedSkin = "";

    public event Action<ISkinReward>? OnChangeUsedSkin;

    /// <summary>What this store's save keys begin with.</summary>
    public abstract string Prefix { get; }

    /// <summary>The skin that the percent bar is working towards; empty for none.</summary>
    public string LastProgressRewardId { get; private set; } = "";

    public string UsedSkin => _usedSkin;

    /// <summary>
    /// Searches the available skins only, so it is null when the worn id is not among them, even if
    /// it is the id of a default skin.
    /// </summary>
    public ISkinReward? UsedSkinReward => _availableSkins.OfType<ISkinReward>().FirstOrDefault(skin => skin.IsUsed);

    public bool IsUseDefaultSkin => _usedSkin == DefaultSkin.Id;

    public List<RewardSO> AvailableSkins => _availableSkins;

    public List<RewardSO> NotPurchasedSkins => _availableSkins.FindAll(skin => skin.CanCollect);

    /// <summary>
    /// Needs at least one default skin; the order of the list decides which one is worn first.
    /// </summary>
    public RewardSO DefaultSkin => _defaultSkins[0];

    private string ProgressKey => Prefix + "_skins_progress_key";

    private string PurchasedKey => Prefix + "_purchased_skins_key";

    private string UsedKey => Prefix + "_used_skins_key";

    private string LastProgressKey => Prefix + "_last_progress_skin_key";

    public override void Initialize()
    {
        base.Initialize();
        _mainConnector?.OnReset += ResetToDefault;
    }

    /// <summary>Grants the default skins, and wears the first unless another is worn.</summary>
    public override void DummyCall()
    {
        base.DummyCall();
        CheckDefaultPurchased();
    }

    public override void LoadData()
    {
        _progressSkins = Saves.Default.Load<Dictionary<string, List<SkinProgressInfo>>>(ProgressKey) ?? [];
        _purchasedSkins = Saves.Default.Load<List<string>>(PurchasedKey) ?? [];
        // The check accepts an empty id or one that an available skin still has, so the saved id
        // of a skin that has left the list does not pass.
        _usedSkin = Saves.Default.Load(UsedKey, "", id => id.Length == 0 || _availableSkins.Exists(skin => skin.Id == id));
        LastProgressRewardId = Saves.Default.Load(LastProgressKey, "");
    }

    public override void SaveData()
    {
        Saves.Default.Save(ProgressKey, _progressSkins);
        Saves.Default.Save(PurchasedKey, _purchasedSkins);
        Saves.Default.Save(UsedKey, _usedSkin);
        Saves.Default.Save(LastProgressKey, LastProgressRewardId);
    }

    public override void Reload()
    {
        base.Reload();
        CheckDefaultPurchased();
    }

    public bool HasResource(SkinValue skin) => _purchasedSkins.Contains(skin.SkinId);

    /// <summary>
    /// Gives an amount of 0 both for a skin without entries and for a way without an entry. The
    /// Type is then the default one, MainCurrency, whichever type was asked for, so callers should
    /// rely on the Value alone.
    /// </summary>
    public SkinProgressInfo GetSkinProgressInfo(SkinValue skin) =>
        _progressSkins.GetValueOrDefault(skin.SkinId)?.Find(info => info.Type == skin.Progress.Type) ?? default;

    public override void AddResource(SkinValue addData)
    {
        if (addData.Progress.Value == 0)
        {
            AddSkin(addData);
        }
        else
        {
            AddProgress(addData.SkinId, addData.Progress);
        }

        SaveNow();
    }

    /// <summary>Drops a skin's progress; ownership stays.</summary>
    public override void RemoveResource(SkinValue removeData)
    {
        _progressSkins.Remove(removeData.SkinId);
        // The percent bar must not stay on a skin that was just unlocked or reset, so another one
        // is picked.
        if (LastProgressRewardId == removeData.SkinId)
        {
            RefreshProgressSkin();
        }

        SaveNow();
    }

    /// <summary>Wears a skin, owned or not.</summary>
    public void Use(string skinId, bool shouldResetIncompatible)
    {
        if (_usedSkin == skinId)
        {
            return;
        }

        _usedSkin = skinId;
        SaveNow();
        if (shouldResetIncompatible)
        {
            // Passes false so that the other store does not reset its own incompatible ones in
            // turn; two stores that list each other would otherwise undo the choice made here.
            _incompatibleConnectors.ForEach(connector => connector.ResetToDefault(false));
        }

        // Raised after the save and the resets, and only when the worn id belongs to an available
        // skin.
        if (UsedSkinReward is { } worn)
        {
            OnChangeUsedSkin?.Invoke(worn);
        }
    }

    public void UseDefault() => DefaultSkin.Use();

    public void ResetToDefault(bool shouldResetIncompatible) => (DefaultSkin as ISkinReward)?.Use(shouldResetIncompatible);

    /// <summary>
    /// Does nothing once no skin is left to collect.
    /// </summary>
    public void UnlockRandom() => NotPurchasedSkins.GetRandomElement()?.Collect();

    public void UnlockAll() => _availableSkins.ForEach(skin => skin.Collect());

    /// <summary>
    /// Picks a target if none is set, and otherwise looks up the current one. Null when nothing is
    /// left to collect or when neither list holds the saved id.
    /// </summary>
    public RewardSO? GetProgressSkin() => LastProgressRewardId.Length == 0
        ? RefreshProgressSkin()
        : _firstPriorityProgressSkins.Concat(_availableProgressSkins).FirstOrDefault(IsProgressTarget);

    /// <summary>Picks the percent bar's next skin. The current one is picked again only when no other is left.</summary>
    public RewardSO? RefreshProgressSkin()
    {
        // With A in the first list, B in the second, both locked and A current, the first list
        // offers no other skin and B is picked; the next call goes back to A. If A alone is still
        // locked, both picks give null and the last line returns A again.
        var pick = PickOther(_firstPriorityProgressSkins)
            ?? PickOther(_availableProgressSkins)
            ?? _firstPriorityProgressSkins.Concat(_availableProgressSkins).LastOrDefault(skin => skin.CanCollect);
        // An empty id makes the next GetProgressSkin search again.
        LastProgressRewardId = pick?.Id ?? "";
        SaveNow();
        return pick;

        RewardSO? PickOther(List<RewardSO> skins) => skins.FindAll(skin => skin.CanCollect && !IsProgressTarget(skin)).GetRandomElement();
    }

    private bool IsProgressTarget(RewardSO skin) => skin.Id == LastProgressRewardId;

    private void CheckDefaultPurchased()
    {
        // Worked out before the loop, because the grants below add to the owned skins and would
        // change the answer.
        var shouldWearFirst = _purchasedSkins.Count == 0 || UsedSkinReward is null;
        foreach (var reward in _defaultSkins)
        {
            var skin = reward as ISkinReward;
            skin?.UnlockType = AnalyticsKeys.Skins.UnlockSkinTypes.Default;
            reward.Collect();
            // Not among the saved fields, so it is set on each pass, also for skins that were
            // owned before.
            skin?.IsDefault = true;
            if (shouldWearFirst && reward == DefaultSkin)
            {
                skin?.Use(shouldResetIncompatible: true);
            }
        }
    }

    private void AddProgress(string skinId, SkinProgressInfo added)
    {
        var entries = _progressSkins.GetValueOrDefault(skinId) ?? [];
        // Keeps one entry per way: Ads 2 plus Ads 1 becomes Ads 3, and a later Level 1 is appended
        // as a second entry. Entries are structs, so a changed copy takes the old one's place in a
        // new list.
        _progressSkins[skinId] = entries.Exists(entry => entry.Type == added.Type)
            ? entries.ConvertAll(entry => entry.Type == added.Type ? entry with { Value = entry.Value + added.Value } : entry)
            : [.. entries, added];
    }

    private void AddSkin(SkinValue skin)
    {
        // Keeps ids unique in the list and the unlock event from being sent again for an owned
        // skin.
        if (HasResource(skin))
        {
            return;
        }

        // Has to come before RemoveResource, which may pick a new percent bar target: the skin
        // must already count as owned by then, or it could be picked again.
        _purchasedSkins.Add(skin.SkinId);
        RemoveResource(skin);
        // A skin that is not among the available ones becomes owned without an event.
        if (_availableSkins.Find(each => each.Id == skin.SkinId) is SkinRewardSO<U> reward)
        {
            AnalyticsManager.Instance.SendEvent(AnalyticsKeys.Skins.SkinUnlock, new Dictionary<string, object>
            {
                [AnalyticsKeys.Skins.SkinType] = reward.RewardType.ToLowerInvariant(),
                [AnalyticsKeys.Skins.SkinName] = reward.Text.ToLowerInvariant(),
                [AnalyticsKeys.Skins.SkinRarity] = reward.SkinRarity,
                [AnalyticsKeys.Skins.UnlockType] = skin.UnlockType,
            });
        }
    }
}
