/*
 * Grants its reward on the first Apply and records that in the default save, under a key built
 * from the link's own.
 */
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Services.DeepLinks;

/// <summary>A deep link that grants a reward, once for each install.</summary>
public sealed class ResourceDeepLinkImplementation : DeepLinkImplementation
{
    public const string CollectedPostfix = "_deeplink_collected";

    [Data(Required = true)] private RewardSO _reward = null!;
    [Data] private bool _shouldUse = true;

    private string? _saveKey;

    public RewardSO Reward => _reward;

    /// <summary>
    /// Key "gift" gives "gift_deeplink_collected". Renaming a link's key therefore loses the
    /// record, and the reward can be had again.
    /// </summary>
    public string SaveKey => _saveKey ??= Key + CollectedPostfix;

    public bool IsResourceCollected
    {
        get => Saves.Default.Load(SaveKey, false);
        set => Saves.Default.Save(SaveKey, value);
    }

    public override void Apply()
    {
        if (!IsResourceCollected)
        {
            _reward.Collect();
            if (_shouldUse)
            {
                _reward.Use();
            }
        }

        // Saved last, so a Collect or Use that throws leaves the link unclaimed.
        IsResourceCollected = true;
    }
}
