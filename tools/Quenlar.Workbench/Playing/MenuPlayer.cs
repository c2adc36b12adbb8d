using Quenlar.Engine.Ui;
using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Levels;
using Quenlar.Game.Meta.Perks;
using Quenlar.Game.Meta.Spending;
using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Playing;

/// <summary>Plays the menus: starts the match, takes perks, answers the revive screen and closes the rest.</summary>
internal sealed class MenuPlayer(Thumb thumb)
{
    private const float SecondsPerTap = 0.4f;

    /// <summary>Perk cards come in one after another, and the bot wants to see them all.</summary>
    private const float SecondsToSeeOffer = 2.5f;

    private ScreenBase? _front;
    private float _frontSince;
    private float _lastTap;

    public bool TakesWeapons { get; init; }
    public ReviveAnswer Answer { get; set; }

    /// <summary>The names of the perks that were paid for.</summary>
    public List<string> Perks { get; } = [];

    /// <param name="question">Null in a level's menu.</param>
    public void Act(ScreenBase? question, LevelBase level)
    {
        if (question != _front)
        {
            (_front, _frontSince) = (question, Time.RealTime);
        }

        var wait = question?.GetInChildren<PerksPopup>() is null ? 2 * SecondsPerTap : SecondsToSeeOffer;
        if (thumb.IsBusy || Time.RealTime - _lastTap < SecondsPerTap || (question is not null && Time.RealTime - _frontSince < wait))
        {
            return;
        }

        _lastTap = Time.RealTime;
        var controls = ScreenView.Reachable();
        var choice = question is null
            ? controls.Find(control => level.IsStartLevel && control.IsNamed("Play"))
            : Choose(question, controls.FindAll(control => control.Transform.IsChildOf(question.Transform)));
        if (choice is not null)
        {
            thumb.Tap(choice);
        }
        else if (question is null)
        {
            thumb.TapFloor();
        }
    }

    private Control? Choose(ScreenBase question, List<Control> controls)
    {
        if (question is ReviveScreen && Answer == ReviveAnswer.Video && controls.Find(control => control.IsNamed("Revive")) is { } revive)
        {
            return revive;
        }

        var offers = controls.Where(control => control.GetInParents<SpendButton>() is AdSpendButton or { CanSpend: true })
            .Select(control => (Control: control, control.GetInParents<PerkRewardUiElement>()?.UiInfo.Reward))
            .Where(offer => offer.Reward is not null && (TakesWeapons || offer.Reward is not WeaponSettings));
        if (offers.OrderBy(offer => offer.Reward is WeaponSettings).FirstOrDefault() is ({ } buy, { } perk))
        {
            Perks.Add(perk is WeaponSettings weapon ? weapon.Name : perk.RewardType);
            return buy;
        }

        return controls.Find(control => control.IsWayOut());
    }
}

/// <summary>The two answers to the revive screen.</summary>
internal enum ReviveAnswer
{
    /// <summary>Watch a video, and play the level again.</summary>
    Video,

    /// <summary>Give up, and start the location again.</summary>
    Skip,
}
