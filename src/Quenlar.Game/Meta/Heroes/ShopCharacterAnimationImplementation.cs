/*
 * Drives two animator parameters through the inherited AnimationController: a lasting flag for a
 * hero that is in use, and a one-off trigger for the moment of selection.
 */
using Quenlar.Game.Characters.Animations;

namespace Quenlar.Game.Meta.Heroes;

/// <summary>The poses that only the hero on the podium strikes.</summary>
public sealed class ShopCharacterAnimationImplementation : CharacterAnimationImplementation
{
    private static readonly int IsSelectedHash = Animator.Hash("IsSelected");
    private static readonly int ShopSelectHash = Animator.Hash("ShopSelect");

    public bool IsSelected
    {
        set => AnimationController.SetBool(IsSelectedHash, value);
    }

    public void PlayShopSelect() => AnimationController.SetTrigger(ShopSelectHash);
}
