using MonetizationFramework.Localization;

namespace Quenlar.Game.Meta.RewardPopups;

/// <summary>The texts of reward popups and their buttons.</summary>
internal static class RewardWording
{
    public static string Of(string key, bool shouldFormat, string? value)
    {
        var text = LocalizationManager.I.GetString(key);
        return shouldFormat ? LocalizationManager.I.Format(text, [value ?? ""]) : text;
    }
}
