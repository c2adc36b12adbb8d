using System.Diagnostics;
using System.Text;

namespace Quenlar.Workbench.Killing;

/// <summary>A game of ours, which goes when it is let go of, so that none outlives the command, whatever stops it.</summary>
internal sealed class GameProcess : Process
{
    private readonly StringBuilder _errors = new();

    /// <summary>Reads what the game says on its error stream as it comes, so that a full pipe can never hold it up.</summary>
    public void HearErrors()
    {
        ErrorDataReceived += (_, line) =>
        {
            lock (_errors)
            {
                _errors.AppendLine(line.Data);
            }
        };
        BeginErrorReadLine();
    }

    /// <summary>All that the game said on its error stream, once it has ended.</summary>
    public string ReadErrors()
    {
        WaitForExit();
        lock (_errors)
        {
            return _errors.ToString().Trim();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && !HasExited)
        {
            Kill();
            WaitForExit();
        }

        base.Dispose(disposing);
    }
}
