namespace Quenlar.Game.Meta.Skins;

/// <summary>A skin of any category: something to make progress towards, own and wear.</summary>
public interface ISkinReward
{
    /// <summary>The category slot, one of <see cref="SkinTypes"/>.</summary>
    string SkinType { get; }

    /// <summary>What the next ownership will be reported as.</summary>
    string UnlockType { get; set; }

    bool IsUsed { get; }

    /// <summary>Whether it was granted as a default skin in this run.</summary>
    bool IsDefault { get; set; }

    Sprite? Sprite { get; }

    /// <summary>The icon while it is locked.</summary>
    Sprite? InactiveSprite { get; }

    /// <summary>The first of <see cref="SkinGetInfos"/>.</summary>
    SkinProgressInfo GetInfo { get; }

    /// <summary>Every way to obtain it, with the amount required.</summary>
    List<SkinProgressInfo> SkinGetInfos { get; }

    SkinInfo? SkinInfo { get; }

    SkinState CurrentSkinState { get; }

    /// <summary>The progress made so far.</summary>
    SkinProgressInfo GetSkinProgressInfo(SkinGetType type);

    /// <summary>The progress required; none for a way that the skin does not list.</summary>
    SkinProgressInfo GetSkinInfo(SkinGetType type);

    bool IsProgressCompleted(SkinGetType type);

    void Collect(SkinValue info, bool shouldCollectAfterComplete);

    /// <summary>Owns it, without wearing it.</summary>
    void Collect();

    void ResetProgressSkin();

    void Use(bool shouldResetIncompatible);
}
