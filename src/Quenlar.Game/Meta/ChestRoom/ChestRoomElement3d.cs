using Quenlar.Game.Levels.Effects;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.ChestRoom;

/// <summary>A slot with a model of a chest, which opens before its reward appears.</summary>
public sealed class ChestRoomElement3d : ChestRoomElementBase
{
    private static readonly int ShowTrigger = Animator.Hash("Show");
    private static readonly int OpenTrigger = Animator.Hash("Open");

    [Data(Required = true), Auto(Search.Below)] private Animator _animator = null!;
    [Data] private float _delayToHideAnimator;
    [Data] private EffectSpawner? _openEffect;

    /// <summary>Seconds after the slot before it.</summary>
    [Data] private float _showDelay;

    private SpawnedEffect? _spawnedEffect;
    private Routine? _waiting;
    private Action? _reveal;

    public override void SetClosed()
    {
        // A chest that was still opening when the last visit ended shows its reward now, not in the middle of this one.
        Reveal();
        base.SetClosed();
        _spawnedEffect?.DestroyEffectImmediate(shouldStopEffect: false);
        _spawnedEffect = null;

        // Switching it on again starts it from its first state, with the chest out of sight.
        _animator.Enabled = false;
        _animator.Enabled = true;
        Await(_showDelay * Index, () => _animator.SetTrigger(ShowTrigger));
    }

    public override void ApplyRewarded(RewardSO reward, RewardTypeInfo info)
    {
        _animator.SetTrigger(OpenTrigger);
        _reveal = () =>
        {
            _spawnedEffect = _openEffect?.Spawn();
            base.ApplyRewarded(reward, info);
        };
        Await(_delayToHideAnimator, Reveal);
    }

    private void Await(float seconds, Action step)
    {
        DelayManager.Instance.StopExecuter(_waiting);
        _waiting = DelayManager.Instance.ExecuteInTime(seconds, step);
    }

    private void Reveal()
    {
        var reveal = _reveal;
        _reveal = null;
        reveal?.Invoke();
    }
}
