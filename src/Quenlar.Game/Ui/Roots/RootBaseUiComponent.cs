/*
 * Gives the screen's sections their level checks and fades. A section is driven from two sides:
 * the screen calls Show and Hide, while GameStateSwitchableController calls ApplyNewState, which
 * subclasses override to call Appear, FadeAway or SetActive.
 */
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Locations;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Roots;

/// <summary>A section of the game screen that decides from the game state and the level's type whether it is on show.</summary>
public class RootBaseUiComponent : GameStateSwitchableUiElement, IScreenComponent
{
    [Data(Required = true), Auto(Search.Self)] protected CanvasGroup _canvasGroup = null!;

    private Tween? _currentRootTweener;

    /// <summary>
    /// Null when no level is current, which makes IsLevelWithMenu false.
    /// </summary>
    protected static string? LevelType => LevelBase.Current?.LevelType;

    protected static bool IsLevelWithMenu => LevelType is LevelTypes.Start or LevelTypes.Normal;

    public virtual void Create() { }

    public virtual void Initialize(ScreenBaseShowInfo? info) { }

    public virtual void Show() { }

    public virtual void Hide() => _currentRootTweener?.Kill();

    /// <summary>
    /// The tween starts from the group's present alpha and is kept so that Hide can kill it.
    /// </summary>
    protected void ChangeCanvasGroup(CanvasGroup group, TweenInfo info, Action? callback) => _currentRootTweener =
        Tween.To(group.Alpha, info.Value, info.Duration, alpha => group.Alpha = alpha)
            .WithEase(info.Curve).OwnedBy(this).OnComplete(callback);

    protected void Appear()
    {
        Object.SetActive(true);
        // An earlier fade leaves the alpha where it stopped, so it is reset.
        _canvasGroup.Alpha = 1;
    }

    protected void FadeAway(TweenInfo info) => ChangeCanvasGroup(_canvasGroup, info, () => Object.SetActive(false));
}
