using System.Text.Json;
using Quenlar.Engine.Storage;

namespace Quenlar.Engine.Tests.Storage;

/// <summary>Saves stopped at each step of a commit, as a crash would stop them, and then opened again.</summary>
public sealed class SaveCommitTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quenlar-commit").FullName;
    private readonly TestHost _host = new();

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// One commit of every kind of change: a file written over (A), a new file (B), a file erased with its backup and damaged
    /// copy (C), and one erased and written afresh (D). Stopped anywhere, and its recovery stopped anywhere too, the folder opens
    /// with all four as they were or all four as they became, and with nothing of the commit left over.
    /// </summary>
    [Fact]
    public void A_commit_stopped_at_any_step_and_then_its_recovery_too_opens_all_old_or_all_new()
    {
        var steps = new List<string>();
        Commit(onStep: steps.Add);
        var decided = steps.IndexOf("commit .journal");
        Assert.Equal(New, Open());

        for (var crash = 0; crash <= steps.Count; crash++)
        {
            var recoverySteps = new List<string>();
            Commit(CrashAt(crash));
            using (new SaveFolder(_folder, recoverySteps.Add))
            {
            }

            for (var secondCrash = 0; secondCrash <= recoverySteps.Count; secondCrash++)
            {
                Commit(CrashAt(crash));
                try
                {
                    new SaveFolder(_folder, CrashAt(secondCrash)).Dispose();
                }
                catch (Crash)
                {
                }

                Assert.Equal(crash <= decided ? Old : New, Open());
                Assert.DoesNotContain(Directory.GetFiles(_folder), file => file.EndsWith(".tmp", StringComparison.Ordinal) || file.EndsWith(".journal", StringComparison.Ordinal));
            }
        }
    }

    private static readonly (string A, string B, string C, string D) Old = ("0", "absent", "0", "0");
    private static readonly (string A, string B, string C, string D) New = ("1", "1", "absent", "1 without its old backup");

    private void Commit(Action<string>? onStep = null)
    {
        foreach (var file in Directory.GetFiles(_folder))
        {
            File.Delete(file);
        }

        string[] old = ["A.es3", "A.es3.bak", "C.es3", "C.es3.bak", "C.es3.damaged", "D.es3", "D.es3.bak"];
        foreach (var name in old)
        {
            File.WriteAllText(Path.Combine(_folder, name), """{ "value": 0 }""");
        }

        // Left by an earlier crash, and not part of this commit.
        File.WriteAllText(Path.Combine(_folder, "B.es3.tmp"), "{ ");

        var one = new Dictionary<string, JsonElement> { ["value"] = JsonSerializer.SerializeToElement(1) };
        SaveChange[] changes = [new("A.es3", false, one), new("B.es3", false, one), new("C.es3", true, null), new("D.es3", true, one)];
        using var folder = new SaveFolder(_folder, onStep);
        try
        {
            Assert.Null(folder.Write(changes));
        }
        catch (Crash)
        {
        }
    }

    private (string, string, string, string) Open()
    {
        using var folder = new SaveFolder(_folder);
        var d = ValueIn(folder, "D.es3");
        return (ValueIn(folder, "A.es3"), ValueIn(folder, "B.es3"), ValueIn(folder, "C.es3"), File.Exists(Path.Combine(_folder, "D.es3.bak")) ? d : $"{d} without its old backup");
    }

    private static string ValueIn(SaveFolder folder, string name) =>
        folder.Read(name, out _).TryGetValue("value", out var value) ? value.GetRawText() : "absent";

    private static Action<string> CrashAt(int step)
    {
        var count = 0;
        return _ =>
        {
            if (count++ == step)
            {
                throw new Crash();
            }
        };
    }

    private sealed class Crash : Exception;
}
