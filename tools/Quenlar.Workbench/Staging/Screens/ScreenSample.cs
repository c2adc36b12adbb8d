using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>Opens a screen that needs no data.</summary>
internal class ScreenSample
{
    /// <summary>What the screen is shown with. This is also the place to give the player whatever the screen displays.</summary>
    protected virtual ScreenBaseShowInfo? Prepare() => null;

    /// <summary>The sample written for the screen's class, or else for the nearest class that it derives from.</summary>
    public static ScreenSample For(ScreenBase screen)
    {
        var samples = typeof(ScreenSample).Assembly.GetTypes().Where(type => !type.IsAbstract).ToList();
        for (var type = screen.GetType(); type != typeof(ScreenBase); type = type.BaseType!)
        {
            if (samples.Find(typeof(ScreenSample<>).MakeGenericType(type).IsAssignableFrom) is { } sample)
            {
                return (ScreenSample)Activator.CreateInstance(sample)!;
            }
        }

        return new ScreenSample();
    }

    public virtual void Open(ScreenBase screen)
    {
        if (screen is PopupBase popup)
        {
            ScreensManager.Instance.ShowPopup(popup, Prepare());
        }
        else
        {
            ScreensManager.Instance.ShowScreen(screen, Prepare());
        }
    }
}

/// <summary>Sample data for one screen. Override <c>Prepare</c> to supply it, or <c>Open</c> to get there as the game does.</summary>
internal abstract class ScreenSample<T> : ScreenSample where T : ScreenBase;
