using System.Collections.Concurrent;
using Quenlar.Engine.Audio;
using Quenlar.Engine.Audio.Mixing;
using Quenlar.Game;

namespace Quenlar.Workbench.Playing;

/// <summary>The real game on a fresh save, in memory or in a folder, with scripted services. It keeps the errors that are logged.</summary>
internal sealed class HeadlessGame : IDisposable
{
    public const float FrameTime = 1f / 60;

    private static readonly Lazy<ContentFolder> Content = new(ContentFolder.Locate);

    private readonly AudioMix? _mix;

    /// <summary>A frame's worth of left and right samples.</summary>
    private readonly float[] _heard = new float[2 * (int)(AudioClip.SampleRate * FrameTime)];

    /// <param name="files">Content to add to the game's own.</param>
    /// <param name="hasSound">Makes the sound as a machine with a sound device would, and lets it play to nobody.</param>
    /// <param name="saveFolder">An empty folder for the saves; null keeps them in memory.</param>
    public HeadlessGame(int seed, string scene = "Game", (string Path, string Text)[]? files = null, bool hasSound = false, string? saveFolder = null)
    {
        var content = files is null ? Content.Value : Content.Value.With(files);
        Runtime = new Runtime(new RuntimeOptions
        {
            Content = files is null ? content : content.With((ContentGuids.FileName, ContentGuids.List(content))),
            Assemblies = [QuenlarGame.Assembly],
            Seed = seed,
            SaveFolder = saveFolder,
            LogSink = entry =>
            {
                if (entry.Level == LogLevel.Error)
                {
                    Errors.Enqueue(entry.Message);
                }
            },
        });
        _mix = hasSound ? Runtime.Get<AudioSystem>().OpenMix() : null;
        Scene.Load($"Scenes/{scene}");
    }

    public Runtime Runtime { get; }
    public ConcurrentQueue<string> Errors { get; } = new();

    public void Step()
    {
        RunFrame();
        Listen();
    }

    /// <summary>The frame alone, without the sound device's share of the work.</summary>
    public void RunFrame() => Runtime.Step(FrameTime);

    /// <summary>Takes what the sound device would have played during a frame.</summary>
    public void Listen() => _mix?.Read(_heard);

    public void Dispose() => Runtime.Dispose();
}
