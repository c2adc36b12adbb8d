/*
 * Runs the built workbench's kill command with a temporary folder of the test's own, and checks
 * the exit code, the messages and that no quenlar- folder stays behind. xUnit makes a new instance
 * for each test and disposes it afterwards, so the tests share no folder.
 */
namespace Quenlar.Workbench.Tests;

public sealed class KillTests : IDisposable
{
    private readonly DirectoryInfo _temporary = Directory.CreateTempSubdirectory();

    public void Dispose() => _temporary.Delete(recursive: true);

    [Fact]
    public void Kills_from_the_build_folder_and_leave_no_folder_behind()
    {
        var (exitCode, output, errors) = BuiltWorkbench.Run("kill --rounds 3 --side-by-side 3", temporary: _temporary.FullName);

        Assert.True(exitCode == 0, errors + output);
        Assert.Contains("purchase", output);
        Assert.Empty(_temporary.GetDirectories("quenlar-*"));
    }

    [Fact]
    public void Kills_whose_games_cannot_start_say_why_and_leave_no_folder_behind()
    {
        // A copy of the workbench away from the content: its games stop at once, for want of it.
        var copy = _temporary.CreateSubdirectory("workbench");
        foreach (var file in Directory.GetFiles(BuiltWorkbench.Folder))
        {
            File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
        }

        // Apart from the copied workbench, so the last check sees only what the run left in its
        // own temporary folder.
        var temporary = _temporary.CreateSubdirectory("temporary");
        var (exitCode, output, errors) = BuiltWorkbench.Run("kill --rounds 2", from: copy.FullName, temporary: temporary.FullName);

        Assert.Equal(1, exitCode);
        Assert.StartsWith("The game ended before it said 'before': The game's content folder is missing", errors);
        // Stack trace lines in .NET begin this way, so the failure must come out as a message
        // alone.
        Assert.DoesNotContain("   at ", errors + output);
        Assert.Empty(temporary.GetDirectories("quenlar-*"));
    }
}
