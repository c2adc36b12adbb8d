/*
 * Plays the part of an ad with a timed placard: Present puts it up, Advance ages it, and either
 * its time running out or a press on the close button takes it down.
 */
using Quenlar.Engine.Platform;
using Quenlar.Engine.Platform.Ads;

namespace Quenlar.Desktop.Ads;

/// <summary>The desktop's ad service: placards in place of ads, so that every flow that needs a video can be played.</summary>
internal sealed class StandInAds : LocalAdMediation
{
    public Placard? Placard { get; private set; }

    public override void ShowDebugger() => Log.Info("Ads: placards stand in for every network; there is nothing to debug.");

    public void Advance(float seconds)
    {
        if (Placard is { } placard)
        {
            placard.Elapsed += seconds;
            if (placard.IsOver)
            {
                TakeDown(placard);
            }
        }
    }

    public void Press(Vector2 position)
    {
        if (Placard is { } placard && Placard.IsOnCloseButton(position, Display.Size))
        {
            TakeDown(placard);
        }
    }

    protected override void Present(AdEvents format) => Placard = new Placard(isVideo: format == Rewarded);

    private void TakeDown(Placard placard)
    {
        // Cleared before Close reports the outcome, so a placard presented in response would not
        // be wiped.
        Placard = null;
        Close(placard.HasEarnedReward);
    }
}
