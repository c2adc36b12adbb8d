/*
 * Gives rewards the strings they return from RewardType, as MainCurrencyRewardSO does with
 * CurrencyMain; that constant's text is not its name, so compare through the constant.
 */
namespace Quenlar.ResourcesFramework;

/// <summary>The values of <see cref="RewardSO.RewardType"/>.</summary>
public static class RewardTypes
{
    public const string CurrencyMain = "Main";
    public const string Skin = "Skin";
    public const string Key = "Key";
    public const string Chest = "Chest";
    public const string PlayerHealth = "PlayerHealth";
    public const string PlayerArmor = "PlayerArmor";
    public const string PlayerExtraLife = "PlayerExtraLife";
    public const string PlayerWeapon = "PlayerWeapon";
}
