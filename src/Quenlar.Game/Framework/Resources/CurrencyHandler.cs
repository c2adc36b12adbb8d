namespace Quenlar.ResourcesFramework;

/// <summary>A change of a balance.</summary>
public readonly record struct CurrencyUpdateData(int newBalance, int oldBalance);

/// <summary>A saved balance, saved as it changes. Only <see cref="TrySpend"/> keeps it from going below zero.</summary>
public abstract class CurrencyHandler<U> : ResourceHandler<U, int> where U : CurrencyHandler<U>
{
    /// <summary>The first letter is Cyrillic, and must stay so for existing saves to be found.</summary>
    public const string SaveFilePath = "СurrenciesData.es3";

    [Data] private CurrencyDataSO? _currencyData;

    private int _balance;
    private bool _canRefreshBalance = true;

    // The balance that listeners were last told, while a gain collected without telling them waits to be shown.
    private int? _heldFrom;

    public event Action<CurrencyUpdateData>? UpdateBalance;

    public int Balance => _balance;

    public CurrencyDataSO? CurrencyData => _currencyData;

    public abstract string SaveKey { get; }

    public override void Initialize()
    {
        base.Initialize();
        _canRefreshBalance = true;
    }

    /// <summary>Play spends only what there is, so a saved debt was written by something else and is not taken on.</summary>
    public override void LoadData() => _balance = Saves.File(SaveFilePath).Load(SaveKey, _currencyData?.DefaultValue ?? 0, static saved => saved >= 0);

    public override void SaveData() => Saves.File(SaveFilePath).Save(SaveKey, _balance);

    public override void Reload()
    {
        base.Reload();
        RefreshBalance();
    }

    public bool IsEnoughCurrency(int needAmount) => Balance >= needAmount;

    public override void AddResource(int addValue) => ChangeBalance(addValue);

    public override void RemoveResource(int removeValue) => ChangeBalance(-(long)removeValue);

    public bool TrySpend(int amount)
    {
        if (!IsEnoughCurrency(amount))
        {
            return false;
        }

        RemoveResource(amount);
        return true;
    }

    /// <summary>Stops at the ends of the integer range.</summary>
    public void ChangeBalance(long additionalValue)
    {
        var oldBalance = _balance;
        _balance = int.CreateSaturating(oldBalance + additionalValue);

        SaveNow();
        RefreshBalance(oldBalance);
    }

    /// <summary>For a reward whose arrival is shown later, by a flight to the counter, and then told by <see cref="ShowHeld"/>.</summary>
    public void CollectWithoutUpdateBalance(RewardSO reward) => WithoutUpdateBalance(reward.Collect);

    /// <summary>For an amount whose arrival is shown later, in the same way.</summary>
    public void AddWithoutUpdateBalance(int amount) => WithoutUpdateBalance(() => AddResource(amount));

    /// <summary>Tells listeners of what was collected without telling them, as a change from the balance they were last told.</summary>
    public void ShowHeld() => RefreshBalance(_heldFrom ?? _balance);

    public void RefreshBalance() => RefreshBalance(Balance);

    public void RefreshBalance(int oldBalance)
    {
        if (_canRefreshBalance)
        {
            _heldFrom = null;
            UpdateBalance?.Invoke(new CurrencyUpdateData(_balance, oldBalance));
        }
    }

    private void WithoutUpdateBalance(Action change)
    {
        _heldFrom ??= _balance;
        _canRefreshBalance = false;
        try
        {
            change();
        }
        finally
        {
            _canRefreshBalance = true;
        }
    }
}
