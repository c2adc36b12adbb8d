/*
 * Lets the player win the offered skin by watching a video or give it up. Both ways reset the
 * skin's progress and end in Finish, which closes the popup and later runs the callback from the
 * show info. The reward is held only from Initialize to Hide, and the skin controllers are set up
 * and disposed over the same span.
 */
using Quenlar.Game.Characters.Looks;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.ProgressSkins;

/// <summary>Offers the skin of a full bar for one more video. Skipping it loses the progress.</summary>
public class CommonProgressSkinScreen : PopupBase
{
    [Data, Auto(Search.Below)] private CharacterSkinControllerBase[] _characterSkinControllers = [];
    [Data(Required = true)] private Button _getButton = null!;
    [Data(Required = true)] private Button _skipButton = null!;
    [Data] private string _addSkinAdPlacement = "add_skin_screen";
    [Data] private float _invokeDelay;
    [Data] private float _hideDelay;

    private ISkinReward? _reward;
    private CommonProgressSkinScreenInfo? _showInfo;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        if (data is not CommonProgressSkinScreenInfo info)
        {
            return;
        }

        (_showInfo, _reward) = (info, info.Reward);
        foreach (var controller in _characterSkinControllers)
        {
            controller.Initialize();
            controller.SetSkin(_reward?.SkinInfo, shouldDisableOther: true);
        }
    }

    public override void Show()
    {
        base.Show();
        _getButton.Listen(Get);
        _skipButton.Listen(Skip);
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        Array.ForEach(_characterSkinControllers, controller => controller.Dispose());
        StopListening();
        _reward = null;
    }

    protected virtual void FinishCallback() { }

    private void Get() => AdvertisementManager.Instance.ShowVideo(GrantIf, _addSkinAdPlacement);

    private void GrantIf(bool wasWatched)
    {
        // Without a watched video the buttons keep listening, so the player can retry or skip. The
        // reward is null once the popup has been hidden, and a result arriving then is ignored.
        if (!wasWatched || _reward is null)
        {
            return;
        }

        // The popup lingers, but the choice has been made.
        StopListening();
        _reward.Collect();
        _reward.Use(shouldResetIncompatible: true);
        // The progress is cleared after the skin has been collected and put to use, so the
        // finished bar isn't carried on.
        _reward.ResetProgressSkin();
        DelayManager.Instance.ExecuteInTimeUnscaled(_hideDelay, Finish);
    }

    private void Skip()
    {
        _reward?.ResetProgressSkin();
        Finish();
    }

    private void Finish()
    {
        // Taken before closing, because another Initialize could replace _showInfo during the
        // delay.
        var callback = _showInfo?.Callback;
        ClosePopup();
        DelayManager.Instance.ExecuteInTimeUnscaled(_invokeDelay, () =>
        {
            callback?.Invoke();
            // Subclasses can act here, after the caller's callback has run.
            FinishCallback();
        });
    }

    private void StopListening()
    {
        _getButton.Clicked -= Get;
        _skipButton.Clicked -= Skip;
    }
}
