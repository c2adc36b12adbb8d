namespace Quenlar.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"{Level.ToString().ToLowerInvariant()}: {Message}";
}

/// <summary>The current runtime's log. A line about an object starts with its path.</summary>
public static class Log
{
    public static void Info(string message, SceneObject? about = null) => Write(LogLevel.Info, message, about);

    public static void Warning(string message, SceneObject? about = null) => Write(LogLevel.Warning, message, about);

    public static void Error(string message, SceneObject? about = null) => Write(LogLevel.Error, message, about);

    /// <summary>The same fault in the same place is logged the first time only: a hook that throws every frame would bury all else.</summary>
    public static void Exception(Exception exception, SceneObject? about = null)
    {
        // A failure has been told in a line of its own, and the game stops at the end of the frame; what follows from it is not news.
        var runtime = Runtime.Current;
        if (exception is NeededContentException || runtime.Failure is not null)
        {
            return;
        }

        var line = about is null ? exception.ToString() : $"{about.Path}: {exception}";
        if (runtime.Get<Told>().Lines.Add(line))
        {
            runtime.Write(LogLevel.Error, line);
        }
    }

    /// <summary>Runs a callback; if it throws, that is logged and the frame goes on.</summary>
    public static void Guard(Action? callback, SceneObject? about = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, about);
        }
    }

    private static void Write(LogLevel level, string message, SceneObject? about) =>
        Runtime.Current.Write(level, about is null ? message : $"{about.Path}: {message}");

    private sealed class Told
    {
        public HashSet<string> Lines { get; } = [];
    }
}
