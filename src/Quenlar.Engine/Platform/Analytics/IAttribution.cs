namespace Quenlar.Engine.Platform.Analytics;

/// <summary>An install-attribution service. <see cref="ConversionData.Parse"/> reads the texts that it reports.</summary>
public interface IAttribution
{
    /// <summary>Raised with <see cref="DeepLinkEventArgs"/>.</summary>
    event EventHandler? DeepLinkReceived;

    void Initialize(string developerKey, IConversionReceiver receiver);

    void Start();
}

/// <summary>Hears where an install or a launch came from.</summary>
public interface IConversionReceiver
{
    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string attributionData);

    void OnAppOpenAttributionFailure(string error);
}
