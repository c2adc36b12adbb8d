using Quenlar.Engine.Ui;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Levels;
using Quenlar.Game.Meta.Perks;
using Quenlar.Game.Services.Toasts;
using Quenlar.Game.Ui.Currency;
using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Transitions;

namespace Quenlar.Workbench.Playing;

/// <summary>What is on the screen, as far as a finger is concerned.</summary>
internal static class ScreenView
{
    /// <summary>Back to front.</summary>
    public static List<ScreenBase> Shown =>
    [
        .. ScreensManager.Instance.Screens.Where(screen => screen is { IsActive: true, IsHiding: false })
            .OrderBy(screen => screen.Transform.SiblingIndex),
    ];

    public static string Description => Shown.Count == 0 ? "no screen" : string.Join(", ", Shown.Select(screen => screen.ScreenName));

    /// <summary>The screens that want an answer before play can go on, back to front.</summary>
    public static List<ScreenBase> Questions =>
        Shown.FindAll(screen =>
            screen is not (GameScreen or UniversalScreen or ToastPopup or ExtralifePopup or UiBlocker or TransitionPopup));

    /// <summary>Whether the hero is there to be steered. After a boss's fall the hero walks off alone.</summary>
    public static bool IsMatchOn(LevelBase level) =>
        GameStateManager.Instance.GameState == GameState.Game && Questions.Count == 0
        && level is { IsMatchStarted: true, IsLevelFinished: false, Player.Character.IsAlive: true }
        && level.Boss is not { GameEntity.IsAlive: false };

    /// <summary>The controls that a touch would reach now.</summary>
    public static List<Control> Reachable() => Scene.FindAll<Control>().FindAll(control =>
        control.IsUsable && UiPointer.HitTest(control.Rect.ScreenCenter)?.GetInParents<Control>() == control);

    public static bool IsWayOut(this Control control) =>
        control.IsNamed("Skip", "Close", "Accept", "Continue", "Later", "BackButton", "Home");

    public static bool IsNamed(this Control control, params string[] words) =>
        words.Any(word => control.Name.Contains(word, StringComparison.Ordinal));
}
