namespace Quenlar.Engine.Tweening;

/// <summary>Tweens played one after another or side by side, on the sequence's clock.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];

    internal TweenSequence()
        : base(0)
    {
    }

    /// <summary>Starts the tween when everything added so far has ended.</summary>
    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts the tween together with the one added last.</summary>
    public TweenSequence Join(Tween tween) => Insert(_steps.Count == 0 ? 0 : _steps[^1].Start, tween);

    public TweenSequence AppendCallback(Action? callback) => Append(Delay(0).OnComplete(callback));

    public override void Kill()
    {
        base.Kill();
        foreach (var (_, tween) in _steps)
        {
            tween.Kill();
        }
    }

    private protected override void Apply(float time)
    {
        for (var i = 0; i < _steps.Count; i++)
        {
            var (start, tween) = _steps[i];

            // Compared as when the next step's start was worked out, so that rounding never lets two steps overlap.
            tween.Seek(time >= start + tween.TotalTime ? float.PositiveInfinity : time - start);
        }
    }

    private TweenSequence Insert(float start, Tween tween)
    {
        tween.IsInSequence = true;
        _steps.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalTime);
        return this;
    }
}
