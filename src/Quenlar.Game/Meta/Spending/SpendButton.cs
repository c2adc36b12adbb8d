/*
 * Runs the path from a click to a paid purchase. Click hands TrySpend a callback, and only an
 * answer of true leads to SuccessCallback, which refreshes the look before telling the listeners.
 * As it stands the button refuses payment, so a subclass overrides TrySpend and CanSpend together.
 */
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Switchables;

namespace Quenlar.Game.Meta.Spending;

/// <summary>Pays for something, in a way that a subclass chooses, and reports success.</summary>
public class SpendButton : ButtonBase
{
    [Data] private Label? _spendText;
    [Data, Auto(Search.Self)] private SwitchableUiElementBase? _switchable;
    [Data] protected string _placement = "";
    [Data, Range(0)] private int _cost;
    [Data] private Binding _onSuccess = new();

    public event Action? OnSuccess;

    public int Cost
    {
        get => _cost;
        set => _cost = value;
    }

    public string DefaultSpendText { get; set; } = "";

    public virtual string Text => _cost.ToString();

    public virtual bool CanSpend => false;

    public virtual string? UnlockType => null;

    public virtual string SpendText => DefaultSpendText;

    public override void Show()
    {
        base.Show();
        // Filled only while empty, so a text assigned before the first showing is kept.
        if (DefaultSpendText.Length == 0)
        {
            DefaultSpendText = Text;
        }

        Refresh();
    }

    public virtual void Refresh()
    {
        _spendText?.Text = SpendText;
        _switchable?.SwitchActivity(CanSpend);
    }

    public override void Click()
    {
        base.Click();
        TrySpend(isPaid =>
        {
            if (isPaid)
            {
                SuccessCallback();
            }
        });
    }

    /// <summary>
    /// An override must call back with true once paid, or SuccessCallback is not reached.
    /// </summary>
    protected virtual void TrySpend(Action<bool> callback) => callback(false);

    protected virtual void SuccessCallback()
    {
        Refresh();
        OnSuccess?.Invoke();
        _onSuccess.Invoke(Object);
    }
}
