namespace Quenlar.Game.Services.Toasts;

/// <summary>The standard toasts.</summary>
public sealed class ToastsContainer : Asset
{
    [Data] public ToastInfoBase? NoNetworkToast { get; private set; }

    [Data] public ToastInfoBase? NoVideoAvailableToast { get; private set; }

    [Data] public ToastInfoBase? NoCurrencyToast { get; private set; }

    [Data] public ToastInfoBase? NoKeysToast { get; private set; }
}
