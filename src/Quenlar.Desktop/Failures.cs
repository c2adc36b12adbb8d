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
            // Work done side by side fails with all that stopped it; each is told once, in its own words if it can be.
            var causes = error is AggregateException all ? all.Flatten().InnerExceptions : [error];
            if (causes.All(IsAboutThisMachine))
            {
                causes.Select(cause => cause.Message).Distinct().ToList().ForEach(Console.Error.WriteLine);
            }
            else
            {
                // Anything else is our own fault, and whoever reports it will be asked where it happened.
                Console.Error.WriteLine($"Quenlar stopped on an unexpected error. {error}");
            }

            return 1;
        }
    }

    private static bool IsAboutThisMachine(Exception error) => error is HostException or SaveFolderInUseException or SaveFolderUnlockableException
        or IOException or UnauthorizedAccessException or DllNotFoundException;
}
