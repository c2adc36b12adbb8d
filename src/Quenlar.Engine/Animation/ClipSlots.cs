/*
 * Resolves a slot name to the clip this animator plays: the override set here, or else the
 * controller's own. StateMotion asks ClipOf whenever it works out a state's motion, so a new
 * override shows without restarting the state.
 */
namespace Quenlar.Engine.Animation;

/// <summary>The clips that one animator plays in its controller's named slots.</summary>
public sealed class ClipSlots
{
    private readonly Dictionary<string, AnimationClip> _overrides = [];
    private readonly Animator _animator;

    internal ClipSlots(Animator animator) => _animator = animator;

    /// <summary>Setting null brings back the controller's own clip.</summary>
    public AnimationClip? this[string slot]
    {
        get => _overrides.GetValueOrDefault(slot) ?? _animator.Controller?.Slots.GetValueOrDefault(slot);
        set
        {
            if (_animator.Controller?.Slots.ContainsKey(slot) != true)
            {
                Log.Error($"The animator has no clip slot {slot}", _animator.Object);
            }
            else if (value is null)
            {
                _overrides.Remove(slot);
            }
            else
            {
                _overrides[slot] = value;
                // Targets the rig has not met yet get their rest values now, before the clip first
                // moves them.
                _animator.Rig.Bind(value);
            }

            _animator.Wake();
        }
    }

    internal AnimationClip? ClipOf(BlendPoint point) => point.Slot is { } slot ? this[slot] : point.Clip;
}
