using Quenlar.Game.Framework.States;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Heroes;

/// <summary>The shop's podium, which takes the level's place on screen and shows the carousel's hero.</summary>
public sealed class ShopStateEntity : GameStateEntity<ShopStateEntity>
{
    [Data(Required = true), Auto(Search.Below)] private ShopCharacter? _player;

    public ShopCharacter Player => _player!;

    private static HeroesScreen Carousel => ScreensManager.Instance.GetScreen<HeroesScreen>()!;

    protected override void Show()
    {
        base.Show();
        Player.Object.SetActive(true);
        Player.Initialize();
        Carousel.OnChangeHero += ShowHero;
        Carousel.OnSelectHero += CelebrateSelection;
        HeroSkinResourceHandler.Instance.OnChangeUsedSkin += ShowWorn;
        ScreensManager.Instance.ShowScreen<HeroesScreen>();
        LevelsManager.Instance.MusicController.SetShopSnapshot();
    }

    protected override void Hide()
    {
        base.Hide();
        Player.Dispose();
        Carousel.OnChangeHero -= ShowHero;
        Carousel.OnSelectHero -= CelebrateSelection;
        HeroSkinResourceHandler.Instance.OnChangeUsedSkin -= ShowWorn;

        // An ordinary level's match began before its menu, so nothing else would bring its music back.
        LevelsManager.Instance.MusicController.SwitchMusic(LevelBase.Current is { IsMatchStarted: true });
    }

    protected override void SwitchActivity(bool isActive, bool isInitialize)
    {
        base.SwitchActivity(isActive, isInitialize);
        _player?.Object.SetActive(isActive);
        LevelsManager.Instance.CurrentLevel?.CameraController.CurrentCamera.Enabled = !isActive;
    }

    private void ShowHero(HeroSkinReward hero)
    {
        Player.VisualController.SetSkin(hero.SkinInfo, false);
        Player.VisualController.SetColor();
        Player.SetWeapon(hero.SkinInfo.DefaultWeapon);
        Player.ShopAnimationController?.IsSelected = hero.IsUsed;
    }

    /// <summary>A hero who is put on in the sectioned shop must not be left holding the last one's weapon.</summary>
    private void ShowWorn(ISkinReward skin)
    {
        if (skin is HeroSkinReward hero)
        {
            ShowHero(hero);
        }
    }

    private void CelebrateSelection()
    {
        Player.ShopAnimationController?.IsSelected = true;
        Player.ShopAnimationController?.PlayShopSelect();
    }
}
