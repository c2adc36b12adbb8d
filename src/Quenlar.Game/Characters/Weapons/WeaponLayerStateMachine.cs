/*
 * Tweens the weight of the layer on which the state plays, to 0 on entry and to WeaponExitWeight
 * on exit.
 */
namespace Quenlar.Game.Characters.Weapons;

/// <summary>Fades the animator's weapon layer out for as long as its state plays.</summary>
public sealed class WeaponLayerStateMachine : StateBehaviour
{
    [Data] private float _blendTime = 0.5f;

    private Tween? _blendTweener;

    public float WeaponExitWeight { get; set; } = 1;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => Blend(animator, layer, 0);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => Blend(animator, layer, WeaponExitWeight);

    public override void OnDestroy() => _blendTweener?.Kill();

    private void Blend(Animator animator, int layer, float weight)
    {
        // Two live tweens would both write the weight. The new one starts from the present weight,
        // so leaving the state at 0.4 fades from 0.4 without a jump.
        _blendTweener?.Kill();
        _blendTweener = Tween.To(animator.GetLayerWeight(layer), weight, _blendTime, value => animator.SetLayerWeight(layer, value));
    }
}
