using System.Collections.Concurrent;

namespace Quenlar.Engine;

/// <summary>One running game. It owns everything that changes, so several can run side by side on threads of their own.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? _current;

    private readonly Dictionary<Type, object> _state = [];
    private readonly Dictionary<Type, object> _services = [];
    private readonly List<IDisposable> _disposables = [];
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly FrameLoop _loop;
    private bool _isDisposed;

    /// <summary>Creates a runtime and binds it to the calling thread.</summary>
    public Runtime(RuntimeOptions options)
    {
        _current = this;
        Options = options;
        Random = new Random(options.Seed);
        _loop = new FrameLoop(this);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is bound to this thread.");

    public RuntimeOptions Options { get; }

    /// <summary>Where saves go; null keeps them in memory.</summary>
    public string? SaveFolder => Options.SaveFolder;

    public bool IsPaused { get; private set; }

    public bool IsFocused { get; private set; } = true;

    public bool HasQuit { get; private set; }

    /// <summary>Why the game cannot go on, once content that it needs has failed it; no frame runs after that.</summary>
    public NeededContentException? Failure { get; private set; }

    /// <summary>Whether components are asked for their debug lines every frame.</summary>
    public bool DrawsDebug { get; set; }

    internal Random Random { get; }

    internal Clock Clock { get; } = new();

    internal SceneGraph Graph { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Makes this the calling thread's runtime again, after another has run there.</summary>
    public void Bind() => _current = this;

    /// <summary>This runtime's one <typeparamref name="T"/>, made on first use: the home of all that would otherwise be static.</summary>
    public T Get<T>() where T : class, new() => _state.TryGetValue(typeof(T), out var state) ? (T)state : Create<T>();

    /// <summary>Lets the host supply something from the outside world.</summary>
    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T? Service<T>() where T : class => _services.GetValueOrDefault(typeof(T)) as T;

    public void AddPass(FramePhase phase, Action pass) => _loop.AddPass(phase, pass);

    /// <summary>Runs an action at the start of the next step. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Writes to the log. Any thread may call this.</summary>
    public void Write(LogLevel level, string message) => Options.LogSink?.Invoke(new LogEntry(level, message));

    /// <summary>Logs, as one line, why the game cannot go on, and stops its frames. Only the first reason is kept.</summary>
    /// <param name="isLogged">The line is in the log already.</param>
    /// <returns>The exception to throw, to leave the work that needed the content.</returns>
    public NeededContentException Fail(string line, bool isLogged = false)
    {
        if (Failure is null)
        {
            // Known before the line is written, so that whoever reads the log can tell the reason from what led to it.
            Failure = new NeededContentException(line);
            if (!isLogged)
            {
                Write(LogLevel.Error, line);
            }
        }

        return Failure;
    }

    /// <summary>Runs one frame. While paused, only what was posted runs and no time passes.</summary>
    public void Step(float realDelta)
    {
        Bind();
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
        {
            Log.Guard(action);
        }

        if (!IsPaused && !HasQuit && Failure is null)
        {
            _loop.Step(realDelta);
        }
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused || HasQuit)
        {
            return;
        }

        Bind();
        IsPaused = isPaused;
        Graph.Run(Hook.Pause);
        if (isPaused)
        {
            _loop.Run(FramePhase.Flush);
        }
    }

    public void SetFocused(bool isFocused)
    {
        if (IsFocused != isFocused && !HasQuit)
        {
            Bind();
            IsFocused = isFocused;
            Graph.Run(Hook.Focus);
        }
    }

    /// <summary>Pauses, which saves, and then ends the game.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        Bind();
        SetPaused(true);
        HasQuit = true;
        Graph.Run(Hook.Quit);
        _loop.Run(FramePhase.Flush);
    }

    /// <summary>Releases the runtime without running any hook; call <see cref="Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        var previous = _current;
        Bind();
        for (var i = _disposables.Count - 1; i >= 0; i--)
        {
            _disposables[i].Dispose();
        }

        _current = previous == this ? null : previous;
    }

    private T Create<T>() where T : class, new()
    {
        var state = Reflect.New<T>();
        _state.Add(typeof(T), state);
        if (state is IFrameSystem system)
        {
            AddPass(system.Phase, system.Run);
        }

        if (state is IDisposable disposable)
        {
            _disposables.Add(disposable);
        }

        return state;
    }
}
