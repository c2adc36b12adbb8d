/*
 * Sells random unlocks in a shop section and leaves the payment to the spend settings. While
 * shown, the button redraws on events from the section and the settings. A click leads through
 * TrySpend to DrawIf, which counts the draw and unlocks a skin once payment is confirmed. The
 * saved count returns to the settings as the price multiplier.
 */
using Quenlar.Game.Framework.Settings;
using Quenlar.Game.Meta.Shop.Sections;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Switchables;

namespace Quenlar.Game.Meta.Spending;

/// <summary>Pays for a draw among a section's locked skins. Every draw makes the next one dearer.</summary>
public sealed class UnlockRandomElementButton : ButtonBase
{
    [Data(Required = true), Auto] private ShopSectionBase _section = null!;
    [Data(Required = true), Auto(Search.Below)] private Label _unlockRandomText = null!;
    [Data(Required = true), Auto(Search.Self)] private SwitchableUiElementBase _switchable = null!;
    [Data(Main = true, Required = true)] private SpendSettingsBase _spendSettings = null!;

    public int OpenedByButtonCount
    {
        get => Saves.Default.LoadCount(CountKey);
        set => Saves.Default.Save(CountKey, value);
    }

    /// <summary>
    /// Sections with different keys count their draws, and so raise their prices, separately.
    /// </summary>
    private string CountKey => _section.SectionKey + "_opened_by_button_count";

    public override void Show()
    {
        base.Show();
        Refresh();
        _spendSettings.Initialize();
        _section.OnItemFinishUnlock += Refresh;
        _spendSettings.OnRefresh += Refresh;
    }

    public override void Hide()
    {
        base.Hide();
        _spendSettings.Dispose();
        _section.OnItemFinishUnlock -= Refresh;
        _spendSettings.OnRefresh -= Refresh;
    }

    public void Refresh()
    {
        // Must come first: the text and CanSpend below may depend on this multiplier.
        _spendSettings.SpendOffsetMultiplier = OpenedByButtonCount;
        _unlockRandomText.Text = string.Format(GameContainer.Instance.TextsSettings.UnlockRandomFormat, _spendSettings.Text);
        _switchable.SwitchActivity(_spendSettings.CanSpend && _section.LockedButtonsCount > 0);
    }

    /// <summary>
    /// CanSpend is not asked here, so with coin settings a click with too few coins still reaches
    /// TrySpend, which shows the toast.
    /// </summary>
    public override void Click()
    {
        base.Click();
        if (_section.LockedButtonsCount > 0)
        {
            // Another section may share the settings, and have left its own price in them.
            Refresh();
            _spendSettings.TrySpend(DrawIf);
        }
    }

    private void DrawIf(bool isPaid)
    {
        if (isPaid)
        {
            // Counted before the unlock, so that a Refresh raised by the section already shows the
            // next price.
            OpenedByButtonCount++;
            _section.UnlockRandom(_spendSettings.UnlockType);
            Refresh();
        }
    }
}
