using Quenlar.Game.Tools.Rating;

namespace Rate.Example;

/// <summary>Marks the object that holds the rating example.</summary>
public sealed class RateExampleController : Component;

/// <summary>An example of a button that leads straight to the store.</summary>
public sealed class RateExampleControllerUi : Component
{
    [Data(Required = true), Auto(Search.Below)] private Button rateButton = null!;

    protected override void OnStart() => rateButton.Clicked += () => RateManager.Instance.TryRateApp(force: true);
}
