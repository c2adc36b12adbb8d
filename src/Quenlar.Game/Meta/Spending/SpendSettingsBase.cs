namespace Quenlar.Game.Meta.Spending;

/// <summary>A way of paying, for a button that leaves the choice to content.</summary>
public abstract class SpendSettingsBase : Asset, IFullInititable
{
    /// <summary><see cref="CanSpend"/> may have changed.</summary>
    public event Action? OnRefresh;

    /// <summary>How many steps the price has risen.</summary>
    public int SpendOffsetMultiplier { get; set; }

    public abstract string Text { get; }

    public abstract bool CanSpend { get; }

    public abstract string UnlockType { get; }

    public virtual void Initialize() { }

    public virtual void Dispose() { }

    public virtual void TrySpend(Action<bool> callback) => callback(false);

    protected void InvokeRefresh() => OnRefresh?.Invoke();
}
