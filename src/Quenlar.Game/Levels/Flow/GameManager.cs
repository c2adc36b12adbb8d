using Quenlar.Game.Characters.Looks;
using Quenlar.Game.Framework.Links;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Meta.Heroes;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Services.Analytics;

namespace Quenlar.Game.Levels.Flow;

/// <summary>Starts the game: brings the first managers into being and enters the menu, which builds the current level.</summary>
public sealed class GameManager : SingletonComponent<GameManager>
{
    [Data(Required = true)] private CharacterColorSettings _characterColors = null!;

    public CharacterColorSettings CharacterColors => _characterColors;

    protected override void OnCreate() => GuidMapper.RuntimeInitialize();

    protected override void OnStart()
    {
        AdvertisementManager.Instance.OnInitialized += StartAnalytics;

        HeroSkinResourceHandler.Instance.DummyCall();
        ShopStateEntity.Instance.DummyCall();
        MenuStateEntity.Instance.DummyCall();
        GameStateManager.Instance.DummyCall();
        LevelsManager.Instance.DummyCall();

        GameStateManager.Instance.GameState = GameState.Menu;
    }

    private static void StartAnalytics()
    {
        AnalyticsManager.Instance.DummyCall();
        AttributionAnalytics.Instance.InitializeSdk();
    }
}
