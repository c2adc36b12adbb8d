/*
 * Pages through the available hero skins in a circle and lets the player put one on. Create
 * collects the list, and Show hooks up the buttons and starts at the hero in use. That start and
 * both paging buttons go through PageTo, which sets the name and the panels and raises
 * OnChangeHero. ShopStateEntity subscribes before it shows this screen, so the first OnChangeHero
 * already dresses its podium hero.
 */
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Heroes;

/// <summary>The carousel that pages through the heroes and wears the chosen one.</summary>
public sealed class HeroesScreen : ScreenBase
{
    [Data(Required = true)] private Label _heroNameText = null!;
    [Data] private List<HeroStateInfo> _stateInfos = [];
    [Data(Required = true)] private Button _forwardButton = null!;
    [Data(Required = true)] private Button _backwardButton = null!;
    [Data(Required = true)] private Button _selectButton = null!;

    private int _currentIndex;
    private List<HeroSkinReward> _heroes = [];

    public event Action<HeroSkinReward>? OnChangeHero;

    public event Action? OnSelectHero;

    private HeroSkinReward CurrentHero => _heroes[_currentIndex];

    public override void Create()
    {
        base.Create();
        _heroes = [.. HeroSkinResourceHandler.Instance.AvailableSkins.OfType<HeroSkinReward>()];
    }

    public override void Show()
    {
        base.Show();
        _forwardButton.Listen(PageForward);
        _backwardButton.Listen(PageBackward);
        _selectButton.Listen(Select);
        // FindIndex gives -1 when no hero is in use, the same index as a step back from the first
        // hero.
        PageTo(_heroes.FindIndex(hero => hero.IsUsed));
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        _forwardButton.Clicked -= PageForward;
        _backwardButton.Clicked -= PageBackward;
        _selectButton.Clicked -= Select;
    }

    private void PageForward() => PageTo(_currentIndex + 1);

    private void PageBackward() => PageTo(_currentIndex - 1);

    private void PageTo(int index)
    {
        // Paging past either end gives an index outside the list, so it is wrapped before
        // CurrentHero reads it.
        _currentIndex = _heroes.ClampIndexCircle(index);
        _heroNameText.Text = CurrentHero.Text;
        RefreshPanels();
        OnChangeHero?.Invoke(CurrentHero);
    }

    /// <summary>Ownership is up to the panels: the locked one has no select button.</summary>
    private void Select()
    {
        CurrentHero.Use();
        // Putting the hero on can change its state, so the panels are chosen again before
        // listeners are told.
        RefreshPanels();
        OnSelectHero?.Invoke();
    }

    /// <summary>
    /// A state with no entry in the list leaves all the panels off.
    /// </summary>
    private void RefreshPanels() => _stateInfos.ForEach(info => info.Root.SetActive(info.State == CurrentHero.CurrentSkinState));

    public readonly record struct HeroStateInfo(SkinState State, SceneObject Root);
}
