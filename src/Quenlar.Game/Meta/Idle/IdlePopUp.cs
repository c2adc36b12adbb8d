/*
 * Shows an income and passes the player's choice on through two events, without paying anything
 * itself. Show attaches the button handlers and Hide detaches them. SetPopUp writes the amount and
 * starts the routine that holds back the plain collect button, while the button for the increased
 * income is left alone.
 */
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Idle;

/// <summary>Offers the idle income: multiplied for a video, or as it is after a short wait.</summary>
public sealed class IdlePopUp : PopupBase
{
    [Data(Required = true)] private Button collectButton = null!;
    [Data(Required = true)] private CanvasGroup noThanksButtonCanvasGroup = null!;
    [Data(Required = true)] private Button collectIncreaseButton = null!;
    [Data(Required = true)] private Label incomeText = null!;
    [Data] private float beforeShowTime = 2;
    [Data] private float showTime = 1;
    [Data, Auto(Search.Self)] private Transform currencySpawnPoint = null!;

    private Routine? _fadeIn;

    /// <summary>
    /// Starts with an empty handler, so it can be raised without a null check.
    /// </summary>
    public event Action CollectEvent = () => { };

    public event Action CollectIncreaseEvent = () => { };

    public Transform CurrencySpawnPoint => currencySpawnPoint;

    public override void Show()
    {
        base.Show();
        collectButton.Listen(OnCollectDefaultClicked);
        collectIncreaseButton.Listen(OnCollectSpecialClicked);
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        collectButton.Clicked -= OnCollectDefaultClicked;
        collectIncreaseButton.Clicked -= OnCollectSpecialClicked;
    }

    public void SetPopUp(int income)
    {
        incomeText.Text = $"+ {income}";
        // A routine still running from an earlier call would go on changing the same alpha and
        // button.
        _fadeIn?.Stop();
        _fadeIn = StartRoutine(FadeInFreeCollect());
    }

    public void OnCollectDefaultClicked() => CollectEvent();

    public void OnCollectSpecialClicked() => CollectIncreaseEvent();

    private IEnumerator<Wait> FadeInFreeCollect()
    {
        noThanksButtonCanvasGroup.Alpha = 0;
        collectButton.Interactable = false;
        yield return Wait.Seconds(beforeShowTime);

        // The button can be pressed from the start of the fade, not only once it is fully visible.
        collectButton.Interactable = true;
        // With a showTime of 1 and 0.75 left, the alpha is 0.25. A showTime of 0 skips the loop,
        // so nothing is divided by zero.
        for (var left = showTime - Time.DeltaTime; left > 0; left -= Time.DeltaTime)
        {
            noThanksButtonCanvasGroup.Alpha = 1 - (left / showTime);
            yield return Wait.Frame;
        }

        noThanksButtonCanvasGroup.Alpha = 1;
    }
}
