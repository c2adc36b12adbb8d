/*
 * Reads the options, then has one Photographer take every name from every viewpoint. Run settles
 * the names first, makes the output folder next, and only then opens the hidden window whose GL
 * context all the shots share. Each shot stages its subject afresh and counts as failed if it logs
 * an error. The loop goes on after such a shot, and the exit code is 1 if there was at least one.
 */
using System.CommandLine;
using Quenlar.Desktop.Windowing;
using Quenlar.Workbench.Staging;

namespace Quenlar.Workbench.Shots;

/// <summary>Saves pictures of content, with no need for a display.</summary>
internal sealed class ShotCommand : Command
{
    private readonly Argument<string[]> _names = new("NAME") { Description = "Scenes, templates, meshes or sprites." };
    private readonly Option<bool> _all = new("--all") { Description = "Every scene, template and mesh that starts with a NAME." };
    private readonly Option<WindowSize?> _size = CommonOptions.Size("The picture's size in pixels.");
    private readonly Option<int?> _seed = CommonOptions.Seed();
    private readonly Option<bool> _debugLines = new("--debug-lines") { Description = "Also draw the debug lines." };
    private readonly ViewpointOptions _viewpoints;

    private readonly Option<string?> _out = CommonOptions.Read<string?>(
        "--out",
        "PATH",
        "A folder, or a .png file that gets a suffix for each of several pictures.",
        "a folder or a .png file",
        text => text.Length > 0 && !IsOtherPicture(text) ? text : null);

    private readonly Option<float[]> _times = CommonOptions.Numbers<float>(
        "--at",
        "SECONDS",
        "When to take the picture. Repeat it for a sequence.",
        from: 0,
        to: Photographer.LongestTime);

    private readonly Option<Gesture[]> _touches = CommonOptions.Several(
        "--touch",
        "GESTURE",
        "TIME:X,Y taps; TIME:X,Y:X,Y[:HOLD] drags and holds. Seconds, and pixels from the picture's top left. Repeatable.",
        Gesture.Form,
        Gesture.Parse);

    public ShotCommand()
        : base("shot", "Saves a level, screen, template, mesh or sprite as PNG.")
    {
        _out.Required = true;
        Add(_names.TakingNoOptions(this));
        foreach (var option in new Option[] { _all, _out, _times, _size, _touches, _seed, _debugLines })
        {
            Add(option);
        }

        _viewpoints = new ViewpointOptions(this);
        SetAction(result => Failures.Report(() => Run(result)));
    }

    private int Run(ParseResult result)
    {
        var names = Names(result);
        var viewpoints = _viewpoints.Read(result);
        var times = result.GetValue(_times) ?? [];
        var output = result.GetRequiredValue(_out)!;
        // The full path is taken first because a bare "a.png" has an empty folder name; this way
        // it yields the current folder.
        UsableFolder.Make(IsFile(output) ? Path.GetDirectoryName(Path.GetFullPath(output))! : output, "--out");
        using var window = GlWindow.OpenHidden();
        var photographer = new Photographer(window.Gl)
        {
            Size = result.GetValue(_size),
            Seed = result.GetValue(_seed) ?? 0,
            Times = times,
            Gestures = result.GetValue(_touches) ?? [],
            ShowsDebugLines = result.GetValue(_debugLines),
        };

        var failures = 0;
        foreach (var name in names)
        {
            foreach (var viewpoint in viewpoints)
            {
                // The yaw is added only when several viewpoints would otherwise share a path:
                // Levels/One at yaw 45 into the folder "out" gives "out/Levels-One-yaw045".
                // Photographer appends the time, if there are several, and the extension.
                var stem = StemOf(output, name, names.Length > 1) + (viewpoints.Length > 1 ? $"-yaw{viewpoint.Yaw:000}" : "");
                failures += Failures.Report(() => photographer.Shoot(name, viewpoint, stem) ? 0 : 1);
            }
        }

        return failures > 0 ? 1 : 0;
    }

    private string[] Names(ParseResult result)
    {
        var names = result.GetValue(_names) ?? [];
        if (result.GetValue(_all))
        {
            // The stagers list names from Assets and may load templates to do so, which needs a
            // runtime. The query is lazy, so it has to be copied into the array before this block
            // ends and disposes of the stage.
            using var stage = new StageRuntime(seed: 0);
            var all = Stager.All.SelectMany(stager => stager.Names()).Distinct().Order(StringComparer.Ordinal);
            // With --all the given names act as prefixes: "Levels/" keeps what lies in that
            // folder, and no name at all keeps everything.
            names = [.. all.Where(name => names.Length == 0 || names.Any(name.StartsWith))];
        }

        // Reached empty-handed without a NAME or --all, and also when --all finds nothing with the
        // given prefixes.
        return names.Length > 0 ? names : throw new HostException("Nothing to take a picture of: give a NAME, or --all.");
    }

    /// <summary>Pictures are written as PNG only; a name that asks for another kind would otherwise become a folder.</summary>
    private static bool IsOtherPicture(string output) =>
        Path.GetExtension(output).ToLowerInvariant() is ".jpg" or ".jpeg" or ".gif" or ".bmp" or ".webp" or ".tif" or ".tiff" or ".avif";

    private static bool IsFile(string output) => output.EndsWith(".png", StringComparison.OrdinalIgnoreCase);

    private static string StemOf(string output, string name, bool isOneOfSeveral)
    {
        // A slash left in the name would point into a subfolder that Run has not made.
        var fileName = name.Replace('/', '-').Replace('.', '-');
        // For "out/a.png" a single name gives "out/a", and one of several gives
        // "out/a-Levels-One". In a folder the content name is used even when it is the only one.
        return IsFile(output)
            ? Path.ChangeExtension(output, null) + (isOneOfSeveral ? $"-{fileName}" : "")
            : Path.Combine(output, fileName);
    }
}
