/*
 * Carries the data from which a section builds one subsection: its header text, the skins that
 * each get a button, in array order, and its height.
 */
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Meta.Shop.Sections;

/// <summary>What one subsection holds.</summary>
public abstract class ShopSubsectionBaseInfo<U, SR, SI>
    where U : SkinsResourcesHandler<U>
    where SR : SkinRewardSOBase<U, SI>
    where SI : SkinInfo, new()
{
    [Data] public string SubsectionName { get; set; } = "";

    [Data(Required = true)] public SR[] SubsectionSkins { get; set; } = [];

    [Data] public float Height { get; set; }
}
