/*
 * Shares the arithmetic of health and armour, while subclasses supply the hero's starting amount.
 * Values are set before the base call that notifies listeners.
 */
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Framework.PlayerResources;

/// <summary>Health or armour: an amount whose default grows when additions push past it.</summary>
public abstract class PlayerVitalityResourceHandler<U> : PlayerResourceHandler<U, float> where U : PlayerVitalityResourceHandler<U>
{
    protected const float LargestAmount = 1_000_000;

    public override void AddResource(float addData)
    {
        CurrentValue += addData;
        // At 90 of 100, adding 30 makes both values 120. Removing never lowers the default.
        DefaultValue = MathF.Max(CurrentValue, DefaultValue);
        base.AddResource(addData);
    }

    public override void RemoveResource(float removeData)
    {
        CurrentValue -= removeData;
        base.RemoveResource(removeData);
    }

    public override void ResetDefault()
    {
        // With no hero skin worn, both values stay unchanged.
        if (WornHero is { } hero)
        {
            CurrentValue = DefaultValue = DefaultOf(hero);
        }

        base.ResetDefault();
    }

    protected abstract float DefaultOf(HeroSkinInfo hero);
}
