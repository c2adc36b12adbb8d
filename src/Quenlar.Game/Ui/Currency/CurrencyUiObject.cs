using Quenlar.Game.Framework.Pools;

namespace Quenlar.Game.Ui.Currency;

/// <summary>One pooled coin of a flight.</summary>
public sealed class CurrencyUiObject : Component
{
    /// <summary>Raised once, then cleared for the coin's next flight.</summary>
    public event Action? OnCurrencyObjectDestroyed;

    public List<Tween> CurrentTweeners { get; } = [];

    /// <summary>Keeps a tween as one of the coin's own, on real time.</summary>
    public void Run(Tween tween) => CurrentTweeners.Add(tween.InRealTime());

    public void StopTweener()
    {
        CurrentTweeners.ForEach(static tween => tween.Kill());
        CurrentTweeners.Clear();
    }

    public void DestroyObject()
    {
        StopTweener();
        var listeners = OnCurrencyObjectDestroyed;
        OnCurrencyObjectDestroyed = null;
        listeners?.Invoke();
        Object.ReturnToPool();
    }
}
