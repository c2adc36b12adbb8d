using System.Collections.Concurrent;
using Quenlar.Game;

namespace Quenlar.Workbench.Playing;

/// <summary>The real game on a fresh save in memory, with scripted services. It keeps the errors that are logged.</summary>
internal sealed class HeadlessGame : IDisposable
{
    public const float FrameTime = 1f / 60;

    private static readonly Lazy<ContentFolder> Content = new(ContentFolder.Locate);

    /// <param name="files">Content to add to the game's own.</param>
    public HeadlessGame(int seed, string scene = "Game", (string Path, string Text)[]? files = null)
    {
        var content = files is null ? Content.Value : Content.Value.With(files);
        Runtime = new Runtime(new RuntimeOptions
        {
            Content = files is null ? content : content.With((ContentGuids.FileName, ContentGuids.List(content))),
            Assemblies = [QuenlarGame.Assembly],
            Seed = seed,
            LogSink = entry =>
            {
                if (entry.Level == LogLevel.Error)
                {
                    Errors.Enqueue(entry.Message);
                }
            },
        });
        Scene.Load($"Scenes/{scene}");
    }

    public Runtime Runtime { get; }
    public ConcurrentQueue<string> Errors { get; } = new();

    public void Step() => Runtime.Step(FrameTime);

    public void Dispose() => Runtime.Dispose();
}
