/*
 * Keeps at most one mark visible and tells the animation controller which one it is. CreateFx does
 * not swap marks directly: it schedules the hiding of the present one and passes the showing of
 * the next as the callback. Only one routine is held, so a newer request cancels the pending hide
 * together with its callback.
 */
using Quenlar.Game.Characters.Animations;
using Quenlar.Game.Characters.Roles;

namespace Quenlar.Game.Ai.Bots;

/// <summary>Shows one mark at a time over a bot's head. A new mark waits until the old one has gone.</summary>
public sealed class EnemyReactionController : Component, IFullInititable
{
    [Data(Required = true), Auto] private BotImplementation _implementation = null!;
    [Data] private List<EnemyReactionInfo> _reactionInfos = [];
    [Data] private float _delayOnDestroyFx;
    [Data(Required = true)] private SceneObject _root = null!;

    private EnemyReactionInfo _createdInfo = EnemyReactionInfo.Empty;
    private Routine? _destroyFxRoutine;
    private float _currentDelay;

    /// <summary>The delay of the pending hide, or 0.</summary>
    public float ReactionDelay => _currentDelay;

    public CharacterReactionType ShownReaction => _createdInfo.Type;

    public void Initialize()
    {
        foreach (var info in _reactionInfos)
        {
            info.Object?.SetActive(false);
        }
    }

    public void Dispose() => StopAll();

    public void StopAll() => _destroyFxRoutine?.Stop();

    public void SwitchFullActivity(bool isActive) => _root.SetActive(isActive);

    /// <param name="delay">How long the present mark stays; negative for the default.</param>
    public void CreateFx(CharacterReactionType type, float delay)
    {
        // The mark is already up, so a pending hide is cancelled and it stays. A state that ends
        // with DestroyCurrentFx can thus be followed by one with the same mark without a gap.
        if (type == _createdInfo.Type)
        {
            StopAll();
            return;
        }

        _currentDelay = delay < 0 ? _delayOnDestroyFx : delay;
        // If no entry has this type, Find returns the default struct, which is Empty, and no mark
        // is shown.
        DestroyCurrentFx(_currentDelay, () => Show(_reactionInfos.Find(info => info.Type == type)));
    }

    public void DestroyCurrentFx() => DestroyCurrentFx(_delayOnDestroyFx, null);

    public void DestroyCurrentFx(float delay, Action? callback)
    {
        // With nothing to hide, the callback runs at once and the delay is not waited for.
        if (_createdInfo.Type == CharacterReactionType.None)
        {
            _currentDelay = 0;
            callback?.Invoke();
            return;
        }

        StopAll();
        _destroyFxRoutine = DelayManager.Instance.ExecuteInTime(delay, () =>
        {
            _currentDelay = 0;
            _createdInfo.Object?.SetActive(false);
            // Clears the shown type before the callback, so the animation controller is told None
            // and then the next type.
            Show(EnemyReactionInfo.Empty);
            _destroyFxRoutine = null;
            callback?.Invoke();
        });
    }

    private void Show(EnemyReactionInfo info)
    {
        _createdInfo = info;
        if (info is { Type: not CharacterReactionType.None, Object: { } mark })
        {
            mark.SetActive(true);
            mark.Transform.LocalRotation = Quaternion.Identity;
        }

        _implementation.GameEntity.AnimationController.ApplyReaction(info.Type);
    }

    /// <summary>The object that stands for one reaction.</summary>
    public record struct EnemyReactionInfo(CharacterReactionType Type, SceneObject? Object)
    {
        public static EnemyReactionInfo Empty => default;
    }
}
