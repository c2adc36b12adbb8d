using Quenlar.Desktop.Services;

namespace Quenlar.Workbench.Staging;

/// <summary>A fresh runtime on the game's content, with scripted services and saves in memory. It prints warnings and errors.</summary>
internal sealed class StageRuntime : IDisposable
{
    private static readonly Lazy<ContentFolder> Content = new(() => ContentFolder.Locate().WithSamples());

    private readonly HostLog _log = new(lowestShown: LogLevel.Warning);

    public StageRuntime(int seed) => Runtime = new Runtime(new RuntimeOptions
    {
        Content = Content.Value,
        Assemblies = WorkbenchContent.Assemblies,
        Seed = seed,
        LogSink = _log.Write,
    });

    public Runtime Runtime { get; }

    public int ErrorCount => _log.ErrorCount;

    public void Dispose() => Runtime.Dispose();
}
