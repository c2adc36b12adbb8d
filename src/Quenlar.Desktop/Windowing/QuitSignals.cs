using System.Runtime.InteropServices;

namespace Quenlar.Desktop.Windowing;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit, so that the game can save.</summary>
/// <remarks>
/// Until the game runs, a signal ends the process at once: loading is one long step that could only take the request when it is done,
/// and before the first frame the player has done nothing that needs saving. What is saved while loading is saved so that a kill at
/// any moment leaves whole files.
/// </remarks>
internal sealed class QuitSignals : IDisposable
{
    public const string QuitWhileLoadingNotice = "Quitting before the game was loaded.";

    private readonly PosixSignalRegistration[] _registrations;
    private readonly Lock _lock = new();
    private volatile bool _received;
    private bool _isRunning;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Receive));
    }

    public bool Received => _received;

    /// <summary>Where the notice of quitting while loading is written.</summary>
    public Action<string>? Tell { get; set; }

    /// <summary>From now on the game loop takes a signal as a request, and quits when it is done with its frame.</summary>
    public void Run()
    {
        lock (_lock)
        {
            _isRunning = true;
        }
    }

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        lock (_lock)
        {
            _received = true;
            if (!_isRunning)
            {
                (Tell ?? Console.Out.WriteLine)(QuitWhileLoadingNotice);
                Environment.Exit(0);
            }
        }
    }
}
