/*
 * Listens to the main money balance from Initialize to Dispose. Each change shows the text, adds
 * the difference to its sum and restarts the hide timer, so changes closer together than the delay
 * share one growing text.
 */
using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Ui.Currency;

/// <summary>Shows the floating gain text for a moment after each change of the coin balance.</summary>
public sealed class CharacterCurrencyInfoController : Component, IFullInititable
{
    [Data(Required = true), Auto(Search.Below)] private CharacterCurrencyInfo _characterCurrencyInfo = null!;
    [Data] private float _hideCurrencyInfoDelay = 1;

    private Routine? _hideRoutine;

    public void Initialize()
    {
        // Unsubscribes first, so that a second Initialize does not count each change twice.
        Dispose();
        MainMoneyHandler.Instance.UpdateBalance += OnBalanceChanged;
    }

    public void Dispose()
    {
        Hide();
        MainMoneyHandler.Instance.UpdateBalance -= OnBalanceChanged;
    }

    private void OnBalanceChanged(CurrencyUpdateData data)
    {
        _hideRoutine?.Stop();
        _characterCurrencyInfo.Object.SetActive(true);
        _characterCurrencyInfo.RefreshBalance(data.newBalance - data.oldBalance);
        _hideRoutine = DelayManager.Instance.ExecuteInTime(_hideCurrencyInfoDelay, Hide);
    }

    private void Hide()
    {
        _hideRoutine?.Stop();
        _characterCurrencyInfo.Object.SetActive(false);
        // Clearing the sum here makes the next change start a new text.
        _characterCurrencyInfo.ResetBalance();
    }
}
