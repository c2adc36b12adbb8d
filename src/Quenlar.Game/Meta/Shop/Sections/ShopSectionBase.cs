namespace Quenlar.Game.Meta.Shop.Sections;

/// <summary>What a shop screen knows of a section, whichever store it sells from.</summary>
public class ShopSectionBase : Component
{
    [Data] private string _sectionKey = "default";

    public event Action? OnItemFinishUnlock;

    public event Action<ShopSectionBase>? OnSectionSelectedEvent;

    public event Action? OnPlayEvent;

    /// <summary>With the type of the selected skin.</summary>
    public event Action<string>? OnSectionButtonSelected;

    /// <summary>What the save key of the section's count of random draws begins with.</summary>
    public string SectionKey => _sectionKey;

    public virtual int LockedButtonsCount => 0;

    public virtual int OpenedButtonsCount => 0;

    public virtual string FirstSubsectionName => "";

    public virtual string FirstSkinType => "";

    public virtual void SelectSection()
    {
        OnSectionSelectedEvent?.Invoke(this);
        SwitchSectionActivity(true);
    }

    public virtual void SwitchSectionActivity(bool isActive) { }

    public virtual void UnlockRandom(string unlockType) { }

    protected void InvokePlay() => OnPlayEvent?.Invoke();

    protected void InvokeFinishUnlock() => OnItemFinishUnlock?.Invoke();

    protected void InvokeOnSectionButtonSelected(string type) => OnSectionButtonSelected?.Invoke(type);
}
