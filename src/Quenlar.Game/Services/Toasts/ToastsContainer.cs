namespace Quenlar.Game.Services.Toasts;

/// <summary>The standard toasts, and the one that tells the player that progress is not being saved.</summary>
public sealed class ToastsContainer : Asset
{
    [Data] public ToastInfoBase? NoNetworkToast { get; private set; }

    [Data] public ToastInfoBase? NoVideoAvailableToast { get; private set; }

    [Data] public ToastInfoBase? NoCurrencyToast { get; private set; }

    /// <summary>Shown once when progress has not been saved for a while.</summary>
    [Data] public ToastInfoBase? SavingFailsToast { get; private set; }
}
