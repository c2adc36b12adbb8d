using Quenlar.Engine.Storage;

namespace Quenlar.Desktop;

/// <summary>Turns whatever stops a command into a message and an exit code.</summary>
public static class Failures
{
    public static int Report(Func<int> command)
    {
        try
        {
            return command();
        }
        catch (NeededContentException)
        {
            // Its one line is on the terminal and in the log already.
            return 1;
        }
        catch (Exception error)
        {
            // Anything else is our own fault, and whoever reports it will be asked where it happened.
            var isAboutThisMachine = error is HostException or SaveFolderInUseException or SaveFolderUnlockableException or IOException or UnauthorizedAccessException
                or DllNotFoundException;
            Console.Error.WriteLine(isAboutThisMachine ? error.Message : $"Quenlar stopped on an unexpected error. {error}");
            return 1;
        }
    }
}
