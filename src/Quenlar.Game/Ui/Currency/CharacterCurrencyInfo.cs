/*
 * Keeps a running sum, so with the default format gains of 5 and 3 show +5 and then +8, until
 * ResetBalance starts again from zero.
 */
namespace Quenlar.Game.Ui.Currency;

/// <summary>A floating text with the sum of recent gains.</summary>
public sealed class CharacterCurrencyInfo : Component
{
    [Data(Required = true), Auto(Search.Below)] private Label _text = null!;
    [Data] private string _textFormat = "+{0}";

    private float _currentBalance;

    public void RefreshBalance(float count)
    {
        _currentBalance += count;
        _text.Text = string.Format(_textFormat, _currentBalance);
    }

    public void ResetBalance() => _currentBalance = 0;
}
