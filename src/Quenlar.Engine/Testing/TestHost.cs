using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quenlar.Engine.Testing;

/// <summary>Steps a runtime frame by frame, with no window. A logged error that nobody takes is thrown.</summary>
public class TestHost : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<string> _errors = new();

    /// <summary>A runtime whose whole content is the given files, and which knows the caller's classes.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public TestHost(params (string Path, string Text)[] files)
        : this(new RuntimeOptions { Content = ContentFolder.InMemory(files), Assemblies = [Assembly.GetCallingAssembly()] })
    {
    }

    public TestHost(RuntimeOptions options)
    {
        Runtime = new Runtime(options with { LogSink = options.LogSink + Record });
    }

    public Runtime Runtime { get; }

    /// <summary>Real seconds per frame.</summary>
    public float FrameTime { get; set; } = 1f / 60;

    public IReadOnlyCollection<LogEntry> Entries => _log;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            StepFrame();
        }
    }

    /// <param name="seconds">Real time.</param>
    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <exception cref="TimeoutException">The condition did not come true within that much real time.</exception>
    public void RunUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var framesLeft = FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
            {
                ThrowIfErrors();
                throw new TimeoutException($"Not true after {seconds} s: {what}");
            }

            StepFrame();
        }
    }

    /// <summary>The errors logged since the last call; taking them marks them as expected.</summary>
    public List<string> TakeErrors()
    {
        var errors = new List<string>();
        while (_errors.TryDequeue(out var error))
        {
            errors.Add(error);
        }

        return errors;
    }

    public void ThrowIfErrors()
    {
        if (!_errors.IsEmpty)
        {
            throw new InvalidOperationException($"Unexpected errors were logged:\n{string.Join('\n', TakeErrors().Distinct().Take(10))}");
        }
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        ThrowIfErrors();
    }

    protected virtual void StepFrame() => Runtime.Step(FrameTime);

    private int FramesIn(float seconds) => (int)MathF.Ceiling((seconds / FrameTime) - 0.001f);

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Level == LogLevel.Error)
        {
            _errors.Enqueue(entry.Message);
        }
    }
}
