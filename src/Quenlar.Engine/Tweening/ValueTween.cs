/*
 * Reads the start once, on the first step after the delay, then blends from it by the eased
 * progress.
 */
namespace Quenlar.Engine.Tweening;

/// <summary>Moves one value from its start to its end.</summary>
internal sealed class ValueTween<T>(Func<T> readStart, T end, float duration, Action<T> apply, Func<T, T, float, T> blend) : Tween(duration)
    where T : struct
{
    private T? _start;

    private protected override void Apply(float time)
    {
        _start ??= readStart();
        var factor = EasedProgress(time);
        // At 1 the exact end is applied, without rounding.
        apply(factor == 1 ? end : blend(_start.Value, end, factor));
    }
}
