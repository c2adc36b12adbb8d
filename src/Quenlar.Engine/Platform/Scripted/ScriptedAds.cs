/*
 * Plays ads without a picture, letting one outcome for videos and one for interstitials decide
 * each step. The overrides read the outcome afresh whenever they are called, so a test can change
 * it between ads, and the counters record what was presented.
 */
using Quenlar.Engine.Platform.Ads;

namespace Quenlar.Engine.Platform.Scripted;

/// <summary>How a scripted ad goes.</summary>
public enum AdOutcome
{
    /// <summary>
    /// The zero value, so both outcomes start as this until a test sets them.
    /// </summary>
    Watched,
    ClosedEarly,
    FailsToDisplay,
    NotReady,

    /// <summary>Displayed, and up until the script closes it.</summary>
    StaysOpen,
}

/// <summary>An ad service whose ads end at once, the way a test says.</summary>
public sealed class ScriptedAds : LocalAdMediation
{
    public AdOutcome VideoOutcome { get; set; }

    public AdOutcome InterstitialOutcome { get; set; }

    public string? Key { get; private set; }

    public bool IsDebuggerShown { get; private set; }

    public int VideosShown { get; private set; }

    public int InterstitialsShown { get; private set; }

    public override void SetKey(string key) => Key = key;

    public override void ShowDebugger() => IsDebuggerShown = true;

    /// <summary>
    /// Checks the outcome again, so NotReady takes effect even if the base would report an ad as
    /// ready.
    /// </summary>
    public override bool IsRewardedReady(string unitId) => CanLoad(Rewarded) && base.IsRewardedReady(unitId);

    public override bool IsInterstitialReady(string unitId) => CanLoad(Interstitial) && base.IsInterstitialReady(unitId);

    protected override bool CanLoad(AdEvents format) => OutcomeOf(format) != AdOutcome.NotReady;

    protected override bool CanDisplay(AdEvents format) => OutcomeOf(format) != AdOutcome.FailsToDisplay;

    protected override void Present(AdEvents format)
    {
        if (format == Rewarded)
        {
            VideosShown++;
        }
        else
        {
            InterstitialsShown++;
        }

        if (OutcomeOf(format) != AdOutcome.StaysOpen)
        {
            // Only Watched passes true, for an interstitial too; ClosedEarly passes false.
            Close(withReward: OutcomeOf(format) == AdOutcome.Watched);
        }
    }

    private AdOutcome OutcomeOf(AdEvents format) => format == Rewarded ? VideoOutcome : InterstitialOutcome;
}
