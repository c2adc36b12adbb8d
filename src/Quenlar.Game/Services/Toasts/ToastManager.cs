namespace Quenlar.Game.Services.Toasts;

/// <summary>Shows short notices that fade by themselves, through the first implementation that takes them.</summary>
public sealed class ToastManager : SingletonComponent<ToastManager>
{
    [Data(Required = true)] private ToastsContainer _container = null!;
    [Data, Auto(Search.Below)] private List<ToastManagerImplementationBase> _implementations = [];

    private bool _isSavingFailureShown;

    public void ShowNoVideo() => ShowToast(_container.NoVideoAvailableToast);

    public void ShowNoNetwork() => ShowToast(_container.NoNetworkToast);

    public void ShowNoCurrency() => ShowToast(_container.NoCurrencyToast);

    /// <summary>Tells the player once when progress has not been saved for a while, which the log alone would not.</summary>
    protected override void OnUpdate()
    {
        if (!_isSavingFailureShown && Saves.HasLastingFault)
        {
            _isSavingFailureShown = true;
            ShowToast(_container.SavingFailsToast);
        }
    }

    public void ShowToast(ToastInfoBase? info)
    {
        foreach (var implementation in _implementations)
        {
            if (info is null || implementation.TryShow(info))
            {
                return;
            }
        }
    }
}
