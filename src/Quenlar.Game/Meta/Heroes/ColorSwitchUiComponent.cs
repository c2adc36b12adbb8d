/*
 * Recolours the hero at the press of a button, counting down a saved allowance of free switches
 * and asking for a video once it is spent. Create loads the save and refills it when a day has
 * passed since its stored date. Show loads it again, hooks up the button and sets the free look,
 * and Hide unhooks the button. Pressed either spends a switch and recolours at once, or leaves the
 * recolouring to the video's callback.
 */
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Heroes;

/// <summary>Changes the hero's colour: a few times a day for free, then for a video.</summary>
public sealed class ColorSwitchUiComponent : Component, IScreenComponent
{
    private const string SaveKey = "switch_color_save_info";
    private const string Placement = "color_switch";

    [Data(Required = true), Auto(Search.Self)] private Button _switchColorButton = null!;
    [Data] private SceneObjectsSwitcher _freeObjectsSwitcher = new();
    /// <summary>
    /// When set, a press is free even with no switches left, which is why Pressed stops the count
    /// at 0.
    /// </summary>
    [Data] private bool _shouldChangeColorFree;

    private SwitchColorSaveInfo _currentSwitchColorSaveInfo;

    private static int SwitchesInDay => GameSettings.Instance.FreeColorSwitchesInDay;

    private bool IsFree => _shouldChangeColorFree || _currentSwitchColorSaveInfo.AvailableSwitches > 0;

    public void Create()
    {
        Load();
        // A default struct, dated year 1, also counts as a new period and so gets the full
        // allowance.
        var isNewPeriod = Calendar.Now - _currentSwitchColorSaveInfo.LockSwitchColorDate >= TimeSpan.FromDays(1);
        Save(isNewPeriod ? new SwitchColorSaveInfo(Calendar.Now, SwitchesInDay) : _currentSwitchColorSaveInfo);
    }

    public void Initialize(ScreenBaseShowInfo? info) { }

    public void Show()
    {
        Load();
        _switchColorButton.Listen(Pressed);
        Refresh();
    }

    public void Hide() => _switchColorButton.Clicked -= Pressed;

    /// <summary>
    /// Doubles as the video's callback: a result of false leaves the colour as it is.
    /// </summary>
    private static void SwitchColorIf(bool isAllowed)
    {
        if (isAllowed)
        {
            StatisticsManager.Instance.CharacterColorType = GameManager.Instance.CharacterColors.RandomStorageColor;
        }
    }

    private void Pressed()
    {
        if (!IsFree)
        {
            AdvertisementManager.Instance.ShowVideo(SwitchColorIf, Placement);
            return;
        }

        // The period runs from its first switch.
        var left = Math.Max(_currentSwitchColorSaveInfo.AvailableSwitches - 1, 0);
        // With 3 switches a day, the first press leaves 2, and 2 + 1 equals 3, so the date becomes
        // now; the second leaves 1 and keeps that date.
        Save(new SwitchColorSaveInfo(left + 1 == SwitchesInDay ? Calendar.Now : _currentSwitchColorSaveInfo.LockSwitchColorDate, left));
        SwitchColorIf(true);
        Refresh();
    }

    private void Refresh() => _freeObjectsSwitcher.SwitchActivity(IsFree);

    private void Load() => _currentSwitchColorSaveInfo = Saves.Default.Load<SwitchColorSaveInfo>(SaveKey);

    /// <summary>
    /// The assignment inside the call keeps the field equal to what is stored.
    /// </summary>
    private void Save(SwitchColorSaveInfo info) => Saves.Default.Save(SaveKey, _currentSwitchColorSaveInfo = info);

    public readonly record struct SwitchColorSaveInfo(DateTime LockSwitchColorDate, int AvailableSwitches);
}
