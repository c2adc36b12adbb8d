namespace Quenlar.Game.Services.Toasts;

/// <summary>A way of showing some kind of toast.</summary>
public abstract class ToastManagerImplementationBase : Component
{
    /// <returns>Whether it has taken the toast.</returns>
    public virtual bool TryShow(ToastInfoBase info) => false;
}
