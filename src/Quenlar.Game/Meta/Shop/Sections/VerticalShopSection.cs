using Quenlar.Game.Meta.Shop.Buttons;
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Meta.Shop.Sections;

/// <summary>A section that is a plain list, with no random draw.</summary>
public abstract class VerticalShopSection<U, T, SB, SR, SI> : ShopSection<U, T, SB, SR, SI>
    where U : SkinsResourcesHandler<U>
    where T : ShopSubsectionBaseInfo<U, SR, SI>
    where SB : ShopButtonBase<U, SI>
    where SR : SkinRewardSOBase<U, SI>
    where SI : SkinInfo, new();
