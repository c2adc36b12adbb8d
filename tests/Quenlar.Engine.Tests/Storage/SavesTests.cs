/*
 * Runs the save system against a real temporary folder, checking both the values read back and the
 * files left behind. A test may first plant files, then calls Start for a host bound to the folder
 * and works through the static Saves class, so a host has to be alive while Saves is used.
 * Disposing one host and starting another on the same folder stands for restarting the game. Tests
 * step the host by hand to move time on, and an optional callback can throw at a write step to
 * imitate a full disk or a killed process.
 */
using Quenlar.Engine.Storage;

namespace Quenlar.Engine.Tests.Storage;

public sealed class SavesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's
    /// files.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("quenlar-saves").FullName;

    private string DefaultPath => Path.Combine(_folder, Saves.DefaultFileName);

    /// <summary>
    /// Hosts are `using` locals inside the tests, so they are disposed before the folder is deleted
    /// here.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_of_every_kind_and_unknown_keys_survive_a_restart()
    {
        File.WriteAllText(DefaultPath, """{ "from_a_later_version": { "a": [1] } }""");
        var date = new DateTime(2026, 3, 4, 5, 6, 7);
        var missions = new Dictionary<string, Mission> { ["kills"] = new(3, DayOfWeek.Friday) };
        using (Start())
        {
            Saves.Default.Save("missions", missions);
            // JSON has no number for infinity, so this component checks that such a value still
            // survives the text format.
            Saves.Default.Save("spot", new Vector3(1, float.PositiveInfinity, 3));
            Saves.File("Счёт.es3").Save("date", date);
            Saves.Preferences.Save("names", new List<string> { "Zoë" });
        }

        using var host = Start();
        // Empties the list that Load handed out. The later Load must still give the saved name, so
        // callers cannot change stored data through a loaded value.
        Saves.Preferences.Load<List<string>>("names")!.Clear();

        Assert.Equal(missions, Saves.Default.Load<Dictionary<string, Mission>>("missions"));
        Assert.Equal(new Vector3(1, float.PositiveInfinity, 3), Saves.Default.Load<Vector3>("spot"));
        Assert.Equal(date, Saves.File("Счёт.es3").Load<DateTime>("date"));
        Assert.Equal(["Zoë"], Saves.Preferences.Load<List<string>>("names"));
        Assert.True(Saves.Default.Has("from_a_later_version"));
        // "date" was saved in another file, and keys are not shared between files.
        Assert.False(Saves.Default.Has("date"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_its_default_and_is_reported_once()
    {
        var sprawling = $"[{string.Concat(Enumerable.Repeat("1,\n\t", 100_000))}1]";
        // Each present value fails as an int in its own way: 1e40 and 2147483648 (int.MaxValue +
        // 1) are out of range, others are the wrong kind, and "mark" holds the character U+202E
        // itself, not an escape.
        File.WriteAllText(DefaultPath, $$"""{ "text": "many", "nothing": null, "huge": 1e40, "past": 2147483648, "list": [1], "long": {{sprawling}}, "mark": "{{"\u202e"}}" }""");
        using var host = Start();

        // The second pass repeats the same reads and must add no warnings.
        for (var reading = 0; reading < 2; reading++)
        {
            Assert.All(["text", "nothing", "huge", "past", "list", "long", "mark", "absent"], key => Assert.Equal(7, Saves.Default.Load(key, 7)));
            Assert.Equal("none", Saves.Default.Load("nothing", "none"));
            Assert.Null(Saves.Default.Load<string>("huge"));
        }

        string[] warnings = [.. host.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)];
        // Warnings come in the order of first reading. "nothing" and "absent" are not among them,
        // because null or a missing key gives the default silently. The long value is cut after 60
        // raw characters, 1 bracket + 14 × 4 + 3, and only then are control characters written as
        // escapes, so the message itself is longer.
        Assert.Equal(
            ["text is \"many\"", "huge is 1e40", "past is 2147483648", "list is [1]", $"long is [{string.Concat(Enumerable.Repeat("1,\\u000a\\u0009", 14))}1,\\u000a…",
                "mark is \"\\u202e\""],
            warnings.Select(warning => warning[..warning.IndexOf(" in PlayerData.es3, ", StringComparison.Ordinal)]));
    }

    [Fact]
    public void Changes_reach_the_disk_after_their_frame_and_pausing_waits_for_them()
    {
        using var host = Start();
        Saves.Default.Save("level", 1);
        Assert.False(File.Exists(DefaultPath));

        StepUntil(host, () => File.Exists(DefaultPath));
        Saves.Default.Save("level", 2);
        // Pausing must not return before the pending change is written, since the file is read
        // straight afterwards with no further step. The version it replaces becomes the backup.
        host.Runtime.SetPaused(true);

        Assert.Contains("\"level\": 2", File.ReadAllText(DefaultPath));
        Assert.Contains("\"level\": 1", File.ReadAllText(DefaultPath + ".bak"));
    }

    [Fact]
    public void Changes_made_every_frame_reach_the_disk_together_at_most_twice_a_second()
    {
        using var host = Start();
        Saves.Default.Save("level", 1);
        host.Step();

        var frames = 0;
        // Saves a new value in every frame and counts frames until a later write shows up. The
        // short sleep lets real time pass for the write, while the interval itself is measured in
        // game time below.
        StepUntil(host, () =>
        {
            Saves.Default.Save("level", 2 + frames++);
            Thread.Sleep(5);
            return TryRead(DefaultPath) is { } text && text.Contains("\"level\": 1", StringComparison.Ordinal) is false;
        });

        // Frames times frame time is the game time between the two writes. One frame of slack is
        // allowed below WriteSeconds.
        Assert.InRange(frames * host.FrameTime, SaveStore.WriteSeconds - host.FrameTime, 1);
    }

    public static TheoryData<int> RetrySteps => [.. Enumerable.Range(0, 12)];

    /// <summary>A's first write fails; B and A change again; the game is killed at a step of the retry, or not at all (the last).</summary>
    [Theory]
    [MemberData(nameof(RetrySteps))]
    public void A_failed_write_goes_again_with_all_that_changed_since_so_a_crash_then_leaves_all_or_nothing(int killedAt)
    {
        foreach (var name in new[] { "A.es3", "B.es3" })
        {
            File.WriteAllText(Path.Combine(_folder, name), """{ "value": 0 }""");
        }

        var (attempts, retrySteps, isKilled) = (0, 0, false);
        // The callback runs at each write step. While attempts is 1, every step throws, which
        // fails the first write. Once A's temporary file is created again, steps are counted, and
        // isKilled stays true from the chosen one on, so nothing later gets through, not even when
        // the host is disposed.
        using (var host = Start(step =>
        {
            attempts += step == "create A.es3.tmp" ? 1 : 0;
            if (attempts == 1)
            {
                throw new IOException("The disk is full.");
            }

            isKilled |= retrySteps++ == killedAt;
            if (isKilled)
            {
                throw new IOException("Killed.");
            }
        }))
        {
            Saves.File("A.es3").Save("value", 1);
            StepUntil(host, () => host.TakeErrors().Count > 0);
            // B changes while A's write is still owed, and A changes once more, so the retry has
            // to carry both files together.
            Saves.File("B.es3").Save("value", 1);
            host.Step();
            Saves.File("A.es3").Save("value", 2);
            host.Run(3);
            host.Runtime.SetPaused(true);
        }

        using var restart = Start();
        var (a, b) = (Saves.File("A.es3").Load("value", -1), Saves.File("B.es3").Load("value", -1));
        // Killing at steps 0 to 5 leaves both old values, and from step 6 on the restart finds
        // both new ones. A mixture such as (2, 0) would mean the files were not replaced as one
        // unit.
        Assert.Equal(killedAt <= 5 ? (0, 0) : (2, 1), (a, b));
    }

    /// <summary>
    /// Some cases are valid JSON, such as `[1, 2]` and `null`, but a save file must hold an object,
    /// so they count as damaged too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": ")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("2 GB")]
    public void A_damaged_file_is_set_aside_and_its_backup_takes_over(string damage)
    {
        File.WriteAllText(DefaultPath + ".bak", """{ "level": 4 }""");
        File.WriteAllText(DefaultPath, damage);
        if (damage == "2 GB")
        {
            // Left sparse, so that only reading it would take the memory.
            using var huge = new FileStream(DefaultPath, FileMode.Open);
            huge.SetLength(2_000_000_000);
        }

        using (var host = Start())
        {
            Assert.Equal(4, Saves.Default.Load("level", 0));
            Assert.Single(host.TakeErrors());
        }

        // The damaged file must be kept whole, so its length is compared: 11 bytes for the cut-off
        // object, for example. The characters are all ASCII, so string length equals byte length.
        Assert.Equal(damage == "2 GB" ? 2_000_000_000 : damage.Length, new FileInfo(DefaultPath + ".damaged").Length);
        // Nothing was saved in this test, so the recovered content was written back to the main
        // file by the store itself.
        Assert.Contains("\"level\": 4", File.ReadAllText(DefaultPath));
    }

    /// <summary>
    /// A null damage means there is no main file at all, only the bad backup.
    /// </summary>
    [Theory]
    [InlineData("{ \"level\": ")]
    [InlineData(null)]
    public void A_damaged_backup_is_set_aside_too_rather_than_written_over(string? damage)
    {
        File.WriteAllText(DefaultPath + ".bak", "[4]");
        if (damage is not null)
        {
            File.WriteAllText(DefaultPath, damage);
        }

        using (var host = Start())
        {
            Assert.Equal(0, Saves.Default.Load("level", 0));
            Assert.Single(host.TakeErrors());
            // Two forced writes are needed: the second moves level 1 into the backup's place,
            // where "[4]" would be lost had it not been renamed first.
            for (var level = 1; level <= 2; level++)
            {
                Saves.Default.Save("level", level);
                host.Runtime.SetPaused(true);
                host.Runtime.SetPaused(false);
            }
        }

        Assert.Equal("[4]", File.ReadAllText(DefaultPath + ".damaged-backup"));
        Assert.Equal(damage is not null, File.Exists(DefaultPath + ".damaged"));
        Assert.Contains("\"level\": 1", File.ReadAllText(DefaultPath + ".bak"));
    }

    [Fact]
    public void A_failing_disk_is_reported_once_and_written_to_when_it_recovers()
    {
        var isFailing = true;
        using var host = Start(_ =>
        {
            if (isFailing)
            {
                throw new IOException("The disk is full.");
            }
        });
        // Each pause forces another failing attempt, yet the three together must give a single
        // error.
        for (var level = 1; level <= 3; level++)
        {
            Saves.Default.Save("level", level);
            host.Runtime.SetPaused(true);
            host.Runtime.SetPaused(false);
        }

        Assert.Single(host.TakeErrors());
        // Failed attempts leave no temporary or half-written file, only the lock.
        Assert.Equal([".lock"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));

        isFailing = false;
        // No new Save is made after the disk recovers: the store still owes the last value and
        // retries as frames go by.
        StepUntil(host, () => File.Exists(DefaultPath));
        Assert.Contains("\"level\": 3", File.ReadAllText(DefaultPath));
    }

    [Fact]
    public void Deleting_everything_takes_backups_and_unopened_files_but_nothing_foreign()
    {
        // Mixes files the store recognises, including leftovers of a save that was never opened,
        // with names it treats as foreign: another extension, or a colon, asterisk or space in the
        // name. The colon and asterisk need a file system that allows them, as on Linux.
        string[] names = ["Idle.es3", "Idle.es3.bak", "Old.es3.bak", "Old.es3.damaged", "Old.es3.damaged-backup", Saves.PreferencesFileName, "notes.txt", "x:y.es3", "*.es3.bak", "a b.es3"];
        foreach (var name in names)
        {
            File.WriteAllText(Path.Combine(_folder, name), """{ "level": 4 }""");
        }

        using (Start())
        {
            Assert.Equal(4, Saves.File("Idle.es3").Load("level", 0));
            Saves.DeleteAll();
            Assert.False(Saves.File("Idle.es3").Has("level"));
            // Saving after the deletion recreates the file when the host is disposed. It must hold
            // only the new key, and no backup of the deleted content may appear.
            Saves.File("Idle.es3").Save("fresh", true);
        }

        Assert.Equal(["*.es3.bak", ".lock", "Idle.es3", "a b.es3", "notes.txt", "x:y.es3"], Directory.GetFiles(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.DoesNotContain("level", File.ReadAllText(Path.Combine(_folder, "Idle.es3")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_copy_of_the_game_is_refused()
    {
        // Holds the lock file exclusively, as a running copy would. The host itself still starts,
        // and the refusal comes from Saves.Open.
        using var first = new FileStream(Path.Combine(_folder, ".lock"), FileMode.Create, FileAccess.Write, FileShare.None);
        using var second = Start();

        Assert.Throws<SaveFolderInUseException>(Saves.Open);
    }

    [Fact]
    public void A_folder_that_can_be_written_but_not_held_is_refused()
    {
        // A directory named .lock cannot be opened as a file, so the lock fails although the
        // folder accepts other files.
        Directory.CreateDirectory(Path.Combine(_folder, ".lock"));
        using var host = Start();

        var refusal = Assert.Throws<SaveFolderUnlockableException>(Saves.Open);
        Assert.Contains(".lock", refusal.Message, StringComparison.Ordinal);
        Assert.Equal([".lock"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// Gives null when the file is missing or the read collides with a write, so a polling caller
    /// can simply try again.
    /// </summary>
    private static string? TryRead(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private TestHost Start(Action<string>? onSaveStep = null) => new(new RuntimeOptions { SaveFolder = _folder, OnSaveStep = onSaveStep });

    /// <summary>
    /// Steps once before each check, so at least one frame always runs. The 30 seconds are real
    /// time, and running out fails the test.
    /// </summary>
    private static void StepUntil(TestHost host, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            host.Step();
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    /// <summary>
    /// A record compares by value, which lets the loaded dictionary equal the saved one.
    /// </summary>
    private sealed record Mission(int Progress, DayOfWeek Day);
}
