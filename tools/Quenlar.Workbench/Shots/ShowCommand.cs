/*
 * Opens a desktop host on the game's content with samples and stages one subject in it. Run
 * collects the options first and leaves the staging to a callback, which the host runs with its
 * own runtime in place. Errors counted by the host turn into exit code 1.
 */
using System.CommandLine;
using Quenlar.Desktop.Windowing;
using Quenlar.Workbench.Staging;

namespace Quenlar.Workbench.Shots;

/// <summary>Runs a piece of content live in a window. Nothing is saved.</summary>
internal sealed class ShowCommand : Command
{
    private readonly Argument<string> _name = new("NAME") { Description = "A scene, template, mesh or sprite, by its content name." };
    private readonly Option<WindowSize?> _size = CommonOptions.Size("The window's size in points.");
    private readonly Option<int?> _seed = CommonOptions.Seed();
    private readonly Option<bool> _debugLines = new("--debug-lines") { Description = "Also draw the debug lines." };
    private readonly ViewpointOptions _viewpoints;

    public ShowCommand()
        : base("show", "Runs a level, screen, template, mesh or sprite in a window.")
    {
        Add(_name.TakingNoOptions(this));
        Add(_size);
        Add(_seed);
        Add(_debugLines);
        _viewpoints = new ViewpointOptions(this);
        SetAction(result => Failures.Report(() => Run(result)));
    }

    private int Run(ParseResult result)
    {
        var name = result.GetRequiredValue(_name);
        // The viewpoint options can give several viewpoints, but a window shows one subject from
        // one side, so the first is taken.
        var viewpoint = _viewpoints.Read(result)[0];
        var host = new DesktopHost
        {
            Title = $"Quenlar: {name}",
            Size = result.GetValue(_size),
            Seed = result.GetValue(_seed) ?? 0,
            Content = ContentFolder.Locate().WithSamples(),
            Assemblies = WorkbenchContent.Assemblies,
        };
        // The debug flag and the stager both work on the current runtime, so they belong in the
        // callback and not before Run.
        var errorCount = host.Run(() =>
        {
            Runtime.Current.DrawsDebug = result.GetValue(_debugLines);
            Stager.For(name).Stage(name, viewpoint);
        });
        return errorCount > 0 ? 1 : 0;
    }
}
