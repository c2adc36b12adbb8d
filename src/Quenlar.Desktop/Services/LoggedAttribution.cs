using Quenlar.Engine.Platform.Analytics;

namespace Quenlar.Desktop.Services;

/// <summary>A desktop install comes from no campaign, so this only notes that it was started.</summary>
internal sealed class LoggedAttribution : IAttribution
{
    public event EventHandler? DeepLinkReceived
    {
        add { }
        remove { }
    }

    public void Initialize(string developerKey, IConversionReceiver receiver) => Log.Info("Attribution: initialised.");

    public void Start() => Log.Info("Attribution: started.");
}
