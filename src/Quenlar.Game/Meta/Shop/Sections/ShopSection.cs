/*
 * Builds a section's skin buttons from data and carries out what follows when one is selected,
 * unlocked or drawn. Create copies the templates and fills _createdButtons, which Show, Hide and
 * the random draw of a subclass work on, so it has to run first. From Show until Hide the buttons'
 * events lead here: an unlock goes through Wear to SelectButton, which owns, wears and selects the
 * skin, and a selection clears the marks on the buttons and passes the skin's type on through the
 * base class.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Meta.Shop.Buttons;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Services.DeepLinks;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Shop.Sections;

/// <summary>The shop of the store <typeparamref name="U"/>: subsections of skin buttons, built from data.</summary>
public abstract class ShopSection<U, T, SB, SR, SI> : ShopSectionBase, IScreenComponent
    where U : SkinsResourcesHandler<U>
    where T : ShopSubsectionBaseInfo<U, SR, SI>
    where SB : ShopButtonBase<U, SI>
    where SR : SkinRewardSOBase<U, SI>
    where SI : SkinInfo, new()
{
    [Data(Required = true)] private List<T> _shopSubsections = [];
    [Data(Required = true)] private SB _shopButtonTemplate = null!;
    [Data(Required = true)] private ShopSubsectionBase _shopSubsectionTemplate = null!;
    [Data(Required = true)] private SceneObject _rootSectionObject = null!;
    [Data(Required = true)] private Transform _subsectionsRoot = null!;
    [Data] private HapticImpact _finishUnlockImpact = HapticImpact.Medium;
    [Data, SoundName] private string _finishUnlockSound = "";
    [Data] private SelectShopSectionButton? _selectSectionButton;

    /// <summary>Once collected, its skin takes the first button's place.</summary>
    [Data] private ResourceDeepLinkImplementation? _defaultDeepLinkSkin;

    /// <summary>
    /// Filled in data order, subsection by subsection, so index 0 is the first skin of the first
    /// subsection that has any.
    /// </summary>
    protected readonly List<SB> _createdButtons = [];

    private readonly List<ShopSubsectionBase> _subsections = [];

    public override string FirstSubsectionName => _shopSubsections[0].SubsectionName;

    /// <summary>
    /// Needs at least one subsection with at least one skin in it; it reads the data and not the
    /// buttons, so it works before Create.
    /// </summary>
    public override string FirstSkinType => _shopSubsections[0].SubsectionSkins[0].SkinType;

    /// <summary>
    /// Appends on each call, so a second call would build the subsections and buttons twice.
    /// </summary>
    public void Create()
    {
        foreach (var info in _shopSubsections)
        {
            var subsection = _shopSubsectionTemplate.Copy(_subsectionsRoot);
            subsection.Initialize(info.SubsectionName);
            // The height is taken from the data and not worked out from the skins, so adding skins
            // to a subsection does not change it.
            subsection.RootRectTransform.Height = info.Height;
            _subsections.Add(subsection);
            foreach (var skin in info.SubsectionSkins)
            {
                var button = _shopButtonTemplate.Copy(subsection.ShopElementsRoot);
                button.Object.Name = skin.Id;
                button.Initialize(skin);
                _createdButtons.Add(button);
            }
        }
    }

    /// <summary>
    /// Adds the handlers again on each call, so it has to be paired with Hide, or one click would
    /// be handled twice.
    /// </summary>
    public virtual void Show()
    {
        foreach (var button in _createdButtons)
        {
            button.Show();
            button.OnPlayButtonClicked += InvokePlay;
            button.OnButtonSelected += ButtonSelected;
            button.OnUnlockSkin += Wear;
        }

        _selectSectionButton?.OnSectionButtonClicked += SelectSection;
        // Checked at each Show, so a gift that was collected while the section was hidden appears
        // the next time. A reward of another category is not an SR and leaves the first button as
        // it is.
        if (_defaultDeepLinkSkin is { IsResourceCollected: true, Reward: SR gift })
        {
            _createdButtons[0].Initialize(gift);
        }
    }

    public virtual void Hide()
    {
        foreach (var button in _createdButtons)
        {
            button.Hide();
            button.OnPlayButtonClicked -= InvokePlay;
            button.OnButtonSelected -= ButtonSelected;
            button.OnUnlockSkin -= Wear;
        }

        _selectSectionButton?.OnSectionButtonClicked -= SelectSection;
    }

    public override void SwitchSectionActivity(bool isActive)
    {
        _rootSectionObject.SetActive(isActive);
        _subsections.ForEach(subsection => subsection.SwitchActivity(isActive));
        if (isActive)
        {
            // Skins can be owned or worn from elsewhere while the section is inactive, so the
            // buttons are refreshed when it returns.
            _createdButtons.ForEach(button => button.RefreshButton());
        }

        _selectSectionButton?.SwitchActivity(isActive);
    }

    /// <summary>The end of a random draw.</summary>
    public void FinishUnlock(SB button, string unlockType) => SelectButton(button, _finishUnlockImpact, _finishUnlockSound, unlockType);

    /// <summary>Owns the button's skin, if it is not owned yet, and shows nothing of it.</summary>
    protected static void Own(ShopButtonBase<U, SI> button, string unlockType) =>
        button.Skin.Collect(new SkinValue(0, SkinGetType.MainCurrency, unlockType), shouldCollectAfterComplete: true);

    private void ButtonSelected(ShopButtonBase<U, SI> selected)
    {
        // All of them: the skin that was worn until now need not be the selected one, and its button must stop saying so.
        _createdButtons.ForEach(button => button.SwitchSelectionState(false));
        InvokeOnSectionButtonSelected(selected.Skin.SkinType);
    }

    private void Wear(ShopButtonBase<U, SI> button, HapticImpact impact, string sound) => SelectButton(button, impact, sound, "");

    /// <summary>Owns, wears and selects the button's skin.</summary>
    private void SelectButton(ShopButtonBase<U, SI> button, HapticImpact impact, string sound, string unlockType)
    {
        Haptics.Impact(impact);
        SoundManager.Instance.PlaySfx(sound);
        // Own passes an amount of 0, which the store takes as the skin itself. After a random draw
        // the skin is already owned and is not added a second time.
        Own(button, unlockType);
        button.Skin.Use();
        button.SelectButton(isManualSelect: false);
        // Comes last, so that listeners find the skin already owned, worn and selected.
        InvokeFinishUnlock();
    }
}
