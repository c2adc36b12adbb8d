using System.Reflection;
using Quenlar.Desktop.Ads;
using Quenlar.Desktop.Services;
using Quenlar.Desktop.Sound;
using Quenlar.Desktop.Windowing;
using Quenlar.Engine.Platform;
using Quenlar.Engine.Platform.Ads;
using Quenlar.Engine.Platform.Analytics;
using Quenlar.Engine.Storage;
using Quenlar.Game;

namespace Quenlar.Desktop;

/// <summary>Puts a runtime together with a window, sound and this machine's services.</summary>
public sealed class DesktopHost
{
    public const string FirstPictureNotice = "The first picture is on the screen.";

    public static string DefaultSaveFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quenlar");

    public string Title { get; init; } = "Quenlar";

    public WindowSize? Size { get; init; }

    public int Seed { get; init; }

    /// <summary>Without one, nothing is written to disk.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>The game's own content folder unless another is given.</summary>
    public ContentFolder? Content { get; init; }

    /// <summary>Where the classes that the content names are found.</summary>
    public Assembly[] Assemblies { get; init; } = [QuenlarGame.Assembly];

    /// <summary>Runs until the window is closed.</summary>
    /// <param name="setUp">Fills the empty scene.</param>
    /// <returns>The number of errors that were logged.</returns>
    public int Run(Action setUp)
    {
        using var signals = new QuitSignals();
        var content = Content ?? ContentFolder.Locate();
        var saveFolder = SaveFolder is null ? null : UsableFolder.Make(SaveFolder, "The save folder");
        using var window = GlWindow.Open(Title, Size);
        var log = new HostLog(saveFolder);
        signals.Tell = message => log.Write(new LogEntry(LogLevel.Info, message));
        using var runtime = new Runtime(new RuntimeOptions
        {
            Content = content,
            Assemblies = Assemblies,
            Seed = Seed,
            SaveFolder = SaveFolder,
            Clock = () => DateTimeOffset.Now,
            LogSink = log.Write,
        });

        // A link could lead anywhere, and a pipe would hold the game up; what the folder holds besides plain files is named before any is read.
        if (content.Refused.Count > 0)
        {
            throw Runtime.Current.Fail(content.Refused[0]);
        }

        Saves.Open();

        using var device = new DesktopDevice();
        using var web = new HttpWebClient();
        var ads = new StandInAds();
        runtime.Provide<IDevice>(device);
        runtime.Provide<IWebClient>(web);
        runtime.Provide<IAdMediation>(ads);
        ProvideAnalytics(runtime);

        // Every label is written in one of them.
        Assets.Require<Font>(Font.DefaultName);
        foreach (var font in Assets.Folder.FilesIn("Fonts").Where(path => Assets.TypeOf(path) == typeof(Font)))
        {
            Assets.Require<Font>(font);
        }

        using var sound = SoundOutput.TryOpen(runtime);
        using var loop = new GameLoop(window, Size ?? WindowSize.Default, runtime, ads);
        loop.Load(() =>
        {
            setUp();
            Log.Info($"Started with seed {Seed}.");
        });

        // Content that the game needs has failed it: the window is never shown, and the game does not save on the way out.
        if (runtime.Failure is { } failure)
        {
            throw failure;
        }

        WindowIcon.Set(window);
        window.Show();
        loop.Run(signals);
        return runtime.Failure is { } lateFailure ? throw lateFailure : log.ErrorCount;
    }

    private void ProvideAnalytics(Runtime runtime)
    {
        runtime.Provide<IAttribution>(new LoggedAttribution());
        runtime.Provide<ISocialNetwork>(new LoggedSocialNetwork());
        if (SaveFolder is not null)
        {
            var metrics = new MetricsFile(SaveFolder);
            runtime.Provide<IAppMetrics>(metrics);
            runtime.AddPass(FramePhase.Flush, metrics.Flush);
        }
    }
}
