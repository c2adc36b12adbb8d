using Quenlar.Engine.Ui;
using Quenlar.Game.Ui.Screens;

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

    /// <summary>The controls that a touch would reach now.</summary>
    public static List<Control> Reachable() => Scene.FindAll<Control>().FindAll(control =>
        control.IsUsable && UiPointer.HitTest(control.Rect.ScreenCenter)?.GetInParents<Control>() == control);

    public static bool IsNamed(this Control control, params string[] words) =>
        words.Any(word => control.Name.Contains(word, StringComparison.Ordinal));
}
