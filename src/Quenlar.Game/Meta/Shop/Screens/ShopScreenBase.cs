/*
 * Coordinates a list of shop sections and keeps track of the current one. Show switches them all
 * off, subscribes to their events and selects the start section; Hide takes the subscriptions
 * back. SelectSection only asks a section to select itself, and the screen's own state follows in
 * the handler of OnSectionSelectedEvent, which switches all sections off, records the new one and
 * tells the listeners.
 */
using Quenlar.Game.Meta.Shop.Sections;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Shop.Screens;

/// <summary>A shop that shows one of its sections at a time.</summary>
public class ShopScreenBase : ScreenBase
{
    [Data(Required = true), Auto(Search.Below)] private List<ShopSectionBase> _sections = [];
    [Data] private int _startSectionIndex;
    [Data] private Button? _switchSectionRight;
    [Data] private Button? _switchSectionLeft;
    [Data(Required = true)] private Button _closeButton = null!;

    /// <summary>Laid out once, and then switched off.</summary>
    [Data] private LayoutGroup[] _disabledLayouts = [];

    private ShopSectionBase? _currentSection;
    private int _currentSectionIndex;

    public event Action<ShopSectionBase>? OnSectionChanged;

    public event Action? OnFinishUnlockItem;

    public event Action? OnSectionButtonSelected;

    public virtual int StartSectionIndex => _startSectionIndex;

    public ShopSectionBase? CurrentSection => _currentSection;

    public override void Create()
    {
        base.Create();
        DeactivateSections();
        // Deferred to the end of the frame, so that the layouts can place their children before
        // they are disabled.
        DelayManager.Instance.ExecuteInEndOnFrame(() => Array.ForEach(_disabledLayouts, layout => layout.Enabled = false));
    }

    public override void Show()
    {
        base.Show();
        DeactivateSections();
        foreach (var section in _sections)
        {
            section.OnPlayEvent += CloseShop;
            section.OnSectionSelectedEvent += ShopSectionOnOnSectionSelectedEvent;
            section.OnItemFinishUnlock += SectionOnOnItemFinishUnlock;
            section.OnSectionButtonSelected += SectionOnOnSectionButtonSelected;
        }

        // Has to come after the subscriptions above, since _currentSection is set only in the
        // handler of OnSectionSelectedEvent.
        SelectSection(StartSectionIndex);
        _closeButton.Listen(CloseShop);
        _switchSectionRight?.Listen(SwitchSectionRight);
        _switchSectionLeft?.Listen(SwitchSectionLeft);
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        // Each handler added in Show is removed here; one left behind would run twice per event
        // after the next Show.
        base.Hide(data);
        foreach (var section in _sections)
        {
            section.OnPlayEvent -= CloseShop;
            section.OnSectionSelectedEvent -= ShopSectionOnOnSectionSelectedEvent;
            section.OnItemFinishUnlock -= SectionOnOnItemFinishUnlock;
            section.OnSectionButtonSelected -= SectionOnOnSectionButtonSelected;
        }

        _closeButton.Clicked -= CloseShop;
        _switchSectionRight?.Clicked -= SwitchSectionRight;
        _switchSectionLeft?.Clicked -= SwitchSectionLeft;
    }

    /// <param name="index">One step past either end leads to the other end.</param>
    public void SelectSection(int index)
    {
        // With 3 sections, index 3 becomes 0 and index -1 becomes 2, so the left and right
        // switches can pass a neighbour's index without checking it.
        _currentSectionIndex = _sections.ClampIndexCircle(index);
        _sections[_currentSectionIndex].SelectSection();
    }

    public void SwitchSectionLeft() => SelectSection(_currentSectionIndex - 1);

    public void SwitchSectionRight() => SelectSection(_currentSectionIndex + 1);

    /// <summary>What is shown next is up to a subclass, or to a binding on the close button.</summary>
    public virtual void CloseShop() => SkinsManager.Instance.RefreshAll();

    /// <summary>The section activates itself afterwards.</summary>
    protected virtual void ShopSectionOnOnSectionSelectedEvent(ShopSectionBase section)
    {
        DeactivateSections();
        _currentSection = section;
        // Looked up from the section itself, so that the left and right switches step from the
        // right place even when the selection did not come through an index.
        _currentSectionIndex = _sections.IndexOf(section);
        SkinsManager.Instance.RefreshAll();
        // Raised last, so that listeners already find the new section in CurrentSection.
        OnSectionChanged?.Invoke(section);
    }

    protected virtual void SectionOnOnItemFinishUnlock() => OnFinishUnlockItem?.Invoke();

    protected virtual void SectionOnOnSectionButtonSelected(string skinType) => OnSectionButtonSelected?.Invoke();

    private void DeactivateSections() => _sections.ForEach(section => section.SwitchSectionActivity(false));
}
