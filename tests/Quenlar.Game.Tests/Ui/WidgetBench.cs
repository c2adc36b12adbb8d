/*
 * Lets a test use a widget without a screen around it, given a live game: Show copies a template
 * under the main canvas and Part reaches the copy's children by path.
 */
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Tests.Ui;

/// <summary>Puts one widget on a screen canvas and takes it through a screen's steps.</summary>
internal static class WidgetBench
{
    public static T Show<T>(string template) where T : Component
    {
        var canvas = UiRect.Of(new SceneObject("Bench", ScreensManager.Instance.MainCanvas.Transform));
        var widget = Assets.Load<SceneObject>(template)!.Copy(canvas.Transform);
        List<IScreenComponent> parts = [.. widget.GetAllInChildren<IScreenComponent>()];
        // Each step is finished for all parts before the next begins, so a part can rely on its
        // siblings being created when it is initialized.
        parts.ForEach(part => part.Create());
        parts.ForEach(part => part.Initialize(null));
        parts.ForEach(part => part.Show());
        return widget.GetInChildren<T>(includeInactive: true)!;
    }

    public static T Part<T>(this Component widget, string path) where T : class => widget.Transform.Find(path)!.Object.Get<T>()!;
}
