using Quenlar.Game.Characters.Looks;
using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Framework.Links;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Meta.Heroes;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Services.Analytics;
using Quenlar.Game.Services.Toasts;

namespace Quenlar.Game.Levels.Flow;

/// <summary>Starts the game: brings the first managers into being and enters the menu, which builds the current level.</summary>
public sealed class GameManager : SingletonComponent<GameManager>
{
    [Data(Required = true)] private CharacterColorSettings _characterColors = null!;

    public CharacterColorSettings CharacterColors => _characterColors;

    protected override void OnCreate()
    {
        RequireLayers();
        GuidMapper.RuntimeInitialize();
    }

    protected override void OnStart()
    {
        AdvertisementManager.Instance.OnInitialized += StartAnalytics;

        // The heroes, and so the meshes that they are drawn with; an empty manager would dress no hero at all.
        var heroes = ResourcesPath + nameof(HeroSkinResourceHandler);
        if (Assets.Folder.Find(heroes).Any())
        {
            Assets.Require<HeroSkinResourceHandler>(heroes);
        }

        // The hero's weapon is saved by its name and found again among these; without them the hero would hold nothing.
        if (Assets.Folder.Find(nameof(PlayerWeaponsStorage)).Any())
        {
            Assets.Require<PlayerWeaponsStorage>(nameof(PlayerWeaponsStorage));
        }

        HeroSkinResourceHandler.Instance.DummyCall();
        ShopStateEntity.Instance.DummyCall();
        MenuStateEntity.Instance.DummyCall();
        GameStateManager.Instance.DummyCall();
        LevelsManager.Instance.DummyCall();

        // From the start, so that a lasting failure to save is told however the play goes.
        ToastManager.Instance.DummyCall();

        GameStateManager.Instance.GameState = GameState.Menu;
    }

    /// <summary>Bullets, sight and triggers tell what they meet by its layer; without these everything would stand on the default one.</summary>
    private static void RequireLayers()
    {
        var table = Assets.Require<LayerTable>(nameof(LayerTable));
        if (LayerNames.All.FirstOrDefault(name => !table.Names.Contains(name)) is { } missing)
        {
            throw Runtime.Current.Fail($"{table.Path}:1: has no layer '{missing}', which the game needs");
        }
    }

    private static void StartAnalytics()
    {
        AnalyticsManager.Instance.DummyCall();
        AttributionAnalytics.Instance.InitializeSdk();
    }
}
