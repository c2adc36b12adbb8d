/*
 * Ties one skin's data to the store of its category. The object holds the id, name, weight and
 * required amounts, while ownership, wear and progress are asked of Handler each time. Collect
 * with a value hands an amount to the store and takes ownership once the requirement is met; Use
 * has the store wear the id.
 */
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.Skins;

/// <summary>A skin kept by the store <typeparamref name="U"/>.</summary>
public abstract class SkinRewardSO<U> : CustomizableRewardSO<U, SkinValue>, ISkinReward where U : SkinsResourcesHandler<U>
{
    [Data] private SkinValue _skin = new("");
    [Data] private string _skinName = "";
    [Data] private string _skinType = RewardTypes.Skin;
    [Data] private string _skinRarity = Skins.SkinRarity.Common;
    [Data, Range(0, 1_000_000)] private float _weight;
    [Data] private Sprite? _inactiveSprite;
    [Data(Required = true)] private List<SkinProgressInfo> _skinGetInfos = [];

    public override bool CanCollect => !Handler.HasResource(_skin);

    public override float RewardWeight => _weight;

    public override string RewardType => _skinType;

    public override string Text => _skinName;

    public override string Id => _skin.SkinId;

    /// <summary>
    /// The store reads this as the skin itself, and not as progress, as long as the progress amount
    /// in _skin is 0.
    /// </summary>
    public override SkinValue DataForAdd => _skin;

    public virtual string SkinType => _skinType;

    public virtual SkinInfo? SkinInfo => null;

    public string SkinRarity => _skinRarity;

    public string UnlockType
    {
        get => _skin.UnlockType;
        set => _skin.UnlockType = value;
    }

    public bool IsUsed => Handler.UsedSkin == Id;

    public bool IsDefault { get; set; }

    public Sprite? InactiveSprite => _inactiveSprite;

    public SkinProgressInfo GetInfo => _skinGetInfos[0];

    public List<SkinProgressInfo> SkinGetInfos => _skinGetInfos;

    /// <summary>
    /// Ownership is tested first, so a skin that is worn but not owned still counts as Locked.
    /// </summary>
    public SkinState CurrentSkinState => CanCollect ? SkinState.Locked : IsUsed ? SkinState.Used : SkinState.Unlocked;

    public SkinProgressInfo GetSkinProgressInfo(SkinGetType type) => Handler.GetSkinProgressInfo(_skin with { Progress = new(type, 0) });

    /// <summary>
    /// Find on a list of structs gives the default value when nothing matches, so an unlisted way
    /// comes back with an amount of 0.
    /// </summary>
    public SkinProgressInfo GetSkinInfo(SkinGetType type) => _skinGetInfos.Find(info => info.Type == type);

    /// <summary>
    /// With 3 videos required, 2 watched give false and 3 give true; an unlisted way requires 0 and
    /// so counts as completed at once.
    /// </summary>
    public bool IsProgressCompleted(SkinGetType type) => GetSkinProgressInfo(type).Value >= GetSkinInfo(type).Value;

    public void Collect(SkinValue info, bool shouldCollectAfterComplete)
    {
        UnlockType = info.UnlockType;
        // Has to come before the check below, which reads the new total back from the store.
        Handler.AddResource(info with { SkinId = Id });
        if (shouldCollectAfterComplete && IsProgressCompleted(info.Progress.Type))
        {
            Collect();
        }
    }

    public void ResetProgressSkin() => Handler.RemoveResource(_skin);

    public override void Use()
    {
        base.Use();
        Use(shouldResetIncompatible: true);
    }

    public void Use(bool shouldResetIncompatible) => Handler.Use(Id, shouldResetIncompatible);
}

/// <summary>A skin whose look is an <typeparamref name="SI"/>.</summary>
public abstract class SkinRewardSOBase<U, SI> : SkinRewardSO<U> where U : SkinsResourcesHandler<U> where SI : SkinInfo, new()
{
    [Data] private SI _skinInfo = new();

    public override SI SkinInfo => _skinInfo;
}
