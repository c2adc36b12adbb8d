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
