namespace Quenlar.Engine.Tweening;

/// <summary>Advances the running tweens once a frame, oldest first.</summary>
internal sealed class TweenSystem : IFrameSystem
{
    private readonly List<Tween> _tweens = [];

    public FramePhase Phase => FramePhase.Tweens;

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Run()
    {
        // A tween started by a callback waits for the next frame, or one that restarts itself would never let this one end.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (_tweens[i] is { IsInSequence: false } tween)
            {
                tween.Advance(tween.UsesRealTime ? Time.RealDeltaTime : Time.DeltaTime);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }
}
