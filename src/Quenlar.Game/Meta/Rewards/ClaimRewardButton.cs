/*
 * Show makes the canvas group transparent, subscribes the callback and, after delayToShowButton,
 * fades the group to full alpha. Hide stops the delay and the fade and unsubscribes the callbacks
 * that Show has gathered.
 */
namespace Quenlar.Game.Meta.Rewards;

/// <summary>A button that fades in after a delay.</summary>
public sealed class ClaimRewardButton : Component
{
    [Data(Required = true), Auto(Search.Self)] private Button claimButton = null!;
    [Data, Auto(Search.Self)] private Transform currencySpawnPoint = null!;
    [Data] private float delayToShowButton;
    [Data] private float buttonShowDuration;
    [Data(Required = true), Auto(Search.Self)] private CanvasGroup canvasGroup = null!;
    [Data] private Label? text;

    private readonly List<Action> clickCallbacks = [];
    private Tween? activeTweener;
    private Routine? delayRoutine;

    /// <summary>Where flights of currency start.</summary>
    public Transform CurrencyPoint => currencySpawnPoint;

    public void Show(Action action, string? buttonText = null)
    {
        StopAll();
        canvasGroup.Alpha = 0;
        // Remembered so that Hide can unsubscribe it. A second Show without a Hide keeps the first
        // callback too, so one click then runs both.
        clickCallbacks.Add(action);
        claimButton.Clicked += action;
        if (!string.IsNullOrEmpty(buttonText))
        {
            text?.Text = buttonText;
        }

        delayRoutine = DelayManager.Instance.ExecuteInTime(delayToShowButton, FadeIn);
    }

    public void SimulateClick() => claimButton.Click();

    public void Hide()
    {
        StopAll();
        clickCallbacks.ForEach(action => claimButton.Clicked -= action);
        clickCallbacks.Clear();
    }

    /// <summary>
    /// Stops the pending delay as well as the running fade, since either could still raise the
    /// alpha; the callbacks stay subscribed.
    /// </summary>
    public void StopAll()
    {
        activeTweener?.Kill();
        DelayManager.Instance.StopExecuter(delayRoutine);
    }

    private void FadeIn() => activeTweener = Tween.To(canvasGroup.Alpha, 1, buttonShowDuration, alpha => canvasGroup.Alpha = alpha).OwnedBy(this);
}
