using System.Collections.Concurrent;
using Quenlar.Engine.Content.Loading;

namespace Quenlar.Engine.Content;

/// <summary>Finds the mistakes in content by loading, creating and ticking it.</summary>
public static class ContentCheck
{
    private const int FramesToTick = 5;

    /// <summary>Checks one file, with all that it refers to, in a runtime of its own.</summary>
    /// <param name="prepare">Gives the runtime the services that its content needs.</param>
    /// <param name="build">Builds a template as the game would, in place of copying it and ticking a few frames.</param>
    /// <returns>Each mistake as "file:line: what is wrong".</returns>
    public static List<string> Run(RuntimeOptions options, string path, Action<Runtime>? prepare = null, Action<SceneObject>? build = null)
    {
        var errors = new ConcurrentQueue<string>();
        var prefix = "";
        Runtime? running = null;
        using var runtime = running = new Runtime(options with { LogSink = Record });
        var loader = ContentLoader.Current;
        loader.Checks = new();
        loader.Places = new(ReferenceEqualityComparer.Instance);
        loader.MemberPlaces = new(ReferenceEqualityComparer.Instance);
        prepare?.Invoke(runtime);

        var loaded = loader.LoadFile(path);
        RunChecks(loader);
        if (errors.IsEmpty && loaded is SceneObject template && !loader.Partials.Contains(template))
        {
            prefix = $"{path}:1: ";
            Log.Guard(() => (build ?? (each => Tick(runtime, each, path)))(template));
        }

        return [.. errors.Distinct()];

        void Record(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error)
            {
                // The reason the game would stop names what it needed, whichever file led to it.
                var file = entry.Message.Split(':')[0];
                var isOwnLine = options.Content.Contains(file) || running?.Failure?.Message == entry.Message;
                errors.Enqueue(isOwnLine ? entry.Message : prefix + entry.Message);
            }
        }
    }

    private static void RunChecks(ContentLoader loader)
    {
        while (loader.Checks!.TryDequeue(out var next))
        {
            loader.Try(next.Where.Location, next.Check);
        }
    }

    private static void Tick(Runtime runtime, SceneObject template, string path)
    {
        var isScene = Path.GetExtension(path) == ".scene" && Scene.Load(path);
        var copy = isScene ? null : template.Copy();
        for (var frame = 0; frame < FramesToTick; frame++)
        {
            runtime.Step(1f / 60);
        }

        copy?.Destroy();
        runtime.Step(1f / 60);
    }
}
