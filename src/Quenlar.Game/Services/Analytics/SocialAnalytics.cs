/*
 * The first instance survives scene loads and reports the activation; later ones destroy
 * themselves before reporting. The report goes out at once if the SDK is ready, or else from the
 * callback of its initialisation.
 */
namespace Quenlar.Game.Services.Analytics;

/// <summary>Tells the social network's service, once a run, that the game was started.</summary>
public sealed class SocialAnalytics : Component
{
    protected override void OnCreate()
    {
        var holder = InstanceHolder<SocialAnalytics>.Current;
        if (holder.Value is not null)
        {
            Object.Destroy();
            return;
        }

        holder.Value = this;
        Scene.KeepAcrossLoads(Object);
        if (PlatformServices.Social.IsInitialized)
        {
            ReportActivation();
        }
        else
        {
            PlatformServices.Social.Initialize(ReportActivation);
        }
    }

    private static void ReportActivation()
    {
        // Checked again because the callback also leads here, and its arrival alone does not prove
        // that the SDK is ready.
        if (PlatformServices.Social.IsInitialized)
        {
            PlatformServices.Social.ActivateApp();
        }
        else
        {
            Log.Warning("The social network's SDK failed to initialise.");
        }
    }
}
