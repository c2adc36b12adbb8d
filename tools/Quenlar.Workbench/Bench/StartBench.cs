/*
 * Starts the desktop game several times, one launch after another, and boils the runs down to two
 * figures. Each launch is a separate dotnet process with a temporary save folder of its own, so no
 * run finds the saves of the one before. Its standard output is read until the first picture is
 * announced, which stops the time; memory is read a little later.
 */
using System.Diagnostics;

namespace Quenlar.Workbench.Bench;

/// <summary>How long the real game takes from its launch to its first picture, and how much memory it then holds.</summary>
internal static class StartBench
{
    private const int Launches = 5;
    private static readonly TimeSpan TimeToSettle = TimeSpan.FromSeconds(3);

    public static void Measure(Figures figures)
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch()).ToList();
        // The median keeps one slow launch out of the time: of 900, 910, 920, 930 and 2500 ms it
        // gives 920. Memory takes the largest launch instead.
        figures.Add("start_ms", Figures.Quantile(launches.ConvertAll(launch => launch.Milliseconds), 0.5));
        figures.Add("start_mb", launches.Max(launch => launch.Megabytes));
    }

    private static (double Milliseconds, double Megabytes) Launch()
    {
        var saves = Directory.CreateTempSubdirectory("quenlar-bench-");
        string[] arguments = [typeof(DesktopHost).Assembly.Location, "--save-dir", saves.FullName, "--size", "540x960"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        if (OperatingSystem.IsLinux() && !start.Environment.ContainsKey("DISPLAY") && !start.Environment.ContainsKey("WAYLAND_DISPLAY"))
        {
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        }

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            WaitForPicture(game.StandardOutput);
            var elapsed = clock.Elapsed;
            // Serves as a pause of up to three seconds in which the game goes on loading, so that
            // the peak covers more than the first picture.
            game.WaitForExit(TimeToSettle);
            return (elapsed.TotalMilliseconds, game.PeakWorkingSet64 / (1024.0 * 1024));
        }
        finally
        {
            // The game must have ended before its save folder is deleted, hence the wait after the
            // kill.
            game.Kill();
            game.WaitForExit();
            saves.Delete(recursive: true);
        }
    }

    private static void WaitForPicture(StreamReader log)
    {
        var last = "";
        while (log.ReadLine() is { } line)
        {
            if ((last = line).Contains(DesktopHost.FirstPictureNotice))
            {
                return;
            }
        }

        throw new HostException($"The game ended before its first picture: {last}");
    }
}
