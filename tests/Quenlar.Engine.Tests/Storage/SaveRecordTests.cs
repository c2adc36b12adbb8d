/*
 * Leaves a save folder in the states that a cut-off commit, a damaged record, a lost lock or a
 * failing disk would, and checks what the next start or save does. The record is .journal: it
 * lists the files to erase and those to write from their .tmp files. Tests write the folder's
 * files directly or stop a SaveFolder partway, then open the folder through Start. Saves reach the
 * disk when the runtime is paused, and SetPaused(false) lets time run again afterwards. The log
 * and the files left behind are the evidence.
 */
using System.Text.Json;
using Quenlar.Engine.Storage;

namespace Quenlar.Engine.Tests.Storage;

/// <summary>A save folder's record of a commit, damaged or left where it cannot be carried out, and the lock taken away meanwhile.</summary>
public sealed class SaveRecordTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quenlar-record").FullName;

    private string RecordPath => Path.Combine(_folder, ".journal");

    private string DefaultPath => Path.Combine(_folder, Saves.DefaultFileName);

    public void Dispose()
    {
        // One of the lost lock cases has already deleted the folder.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>A record that names anything but the game's save files, or is no record at all, carries nothing out.</summary>
    [Theory]
    [InlineData("""{ "erase": ["notes.txt"], "write": [] }""")]
    [InlineData("""{ "erase": ["*"], "write": [] }""")]
    [InlineData("""{ "erase": ["*.es3"], "write": [] }""")]
    [InlineData("""{ "erase": [".lock"], "write": [] }""")]
    [InlineData("""{ "erase": ["Player\u0000Data.es3"], "write": [] }""")]
    [InlineData("""{ "erase": ["../saves/PlayerData.es3"], "write": [] }""")]
    [InlineData("""{ "erase": [], "write": ["notes.txt"] }""")]
    [InlineData("""{ "erase": ["PlayerData.es3", 7], "write": [] }""")]
    [InlineData("""{ "erase": "PlayerData.es3", "write": [] }""")]
    [InlineData("""["PlayerData.es3"]""")]
    [InlineData("long name")]
    [InlineData("huge")]
    public void A_record_that_names_anything_else_is_set_aside_and_saving_goes_on(string record)
    {
        // These two are built here because attribute arguments must be constants. The long name
        // has 254 characters, so .bak makes it 258, past the 255 that common file systems allow.
        // The huge one is valid and names a real save file, so its size is all that tells against
        // it.
        record = record switch
        {
            "long name" => $$"""{ "erase": ["{{new string('a', 250)}}.es3"], "write": [] }""",
            "huge" => $$"""{ "erase": ["PlayerData.es3"{{new string(' ', 20_000)}}], "write": [] }""",
            _ => record,
        };
        // One of each kind that a record might wrongly erase or overwrite.
        string[] others = ["notes.txt", "Old.es3.damaged", "PlayerData.es3", "PlayerData.es3.bak", "PlayerData.es3.tmp"];
        foreach (var name in others)
        {
            File.WriteAllText(Path.Combine(_folder, name), """{ "coins": 1 }""");
        }

        File.WriteAllText(RecordPath, record);
        using (var host = Start())
        {
            // The value is still there, so the erasing that some of these records ask for was not
            // begun.
            Assert.Equal(1, Saves.Default.Load("coins", 0));
            // A bad record must not cost the folder its lock: the host still holds it, so a second
            // opening fails.
            Assert.Throws<IOException>(() => new FileStream(Path.Combine(_folder, ".lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None));
            Saves.Default.Save("coins", 2);
            host.Runtime.SetPaused(true);

            var warning = Assert.Single(host.Entries, entry => entry.Level >= LogLevel.Warning);
            // The space after the path keeps this from matching .journal.damaged.
            Assert.Contains($"{RecordPath} ", warning.Message, StringComparison.Ordinal);
            Assert.Contains("set aside as .journal.damaged", warning.Message, StringComparison.Ordinal);
        }

        Assert.Equal(record, File.ReadAllText(RecordPath + ".damaged"));
        // The temporary is gone because no valid commit claims it; the other files are still
        // there.
        Assert.Equal([".journal.damaged", ".lock", "Old.es3.damaged", "PlayerData.es3", "PlayerData.es3.bak", "notes.txt"], Names());
        Assert.Contains("\"coins\": 2", File.ReadAllText(DefaultPath));
        Assert.Contains("\"coins\": 1", File.ReadAllText(DefaultPath + ".bak"));
    }

    /// <summary>A folder where the record has a file erased is set aside as a damaged file is, once; the commit is carried out and saving goes on.</summary>
    [Theory]
    [InlineData("PlayerData.es3")]
    [InlineData("PlayerData.es3.bak")]
    public void A_folder_in_the_way_of_a_recorded_step_is_set_aside_once(string name)
    {
        File.WriteAllText(DefaultPath + ".tmp", """{ "coins": 0 }""");
        // The inner folder shows later that the whole folder was moved with its contents, not
        // emptied or made anew.
        Directory.CreateDirectory(Path.Combine(_folder, name, "inside"));
        // Erasing a save takes its backup too, which is why a folder at either name is in the way.
        // The new file then comes from the temporary.
        File.WriteAllText(RecordPath, """{ "erase": ["PlayerData.es3"], "write": ["PlayerData.es3"] }""");

        for (var run = 0; run < 2; run++)
        {
            using var host = Start();
            // The first run reads the 0 from the temporary and saves 1; the second reads that 1
            // and saves 2.
            Assert.Equal(run, Saves.Default.Load("coins", 0));
            Saves.Default.Save("coins", run + 1);
            host.Runtime.SetPaused(true);

            var warnings = host.Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message).ToList();
            // The second run must be silent: the folder was moved in the first and is no longer in
            // the way.
            Assert.Equal(run == 0 ? [$"{Path.Combine(_folder, name)} is a folder, not a file, and was set aside as {name}.damaged; saving goes on."] : [], warnings);
        }

        Assert.True(Directory.Exists(Path.Combine(_folder, name + ".damaged", "inside")));
        Assert.Contains("\"coins\": 2", File.ReadAllText(DefaultPath));
    }

    /// <summary>
    /// A commit cut short between its renames, then opened where nothing can be written: each file reads as the commit leaves it,
    /// the one already renamed and the one still in its temporary alike, and once the folder can be written the commit is finished.
    /// </summary>
    [Fact]
    public void A_start_that_cannot_finish_a_commit_reads_every_file_as_the_commit_leaves_it()
    {
        File.WriteAllText(Path.Combine(_folder, "Heroes.es3"), """{ "owned": false }""");
        File.WriteAllText(Path.Combine(_folder, "Coins.es3"), """{ "coins": 100 }""");
        File.WriteAllText(Path.Combine(_folder, "Gone.es3"), """{ "coins": 5 }""");
        using (new TestHost())
        using (var folder = new SaveFolder(_folder, step =>
        {
            // Steps are announced before they are done, so throwing here leaves Heroes.es3 renamed
            // and Coins.es3 still in its temporary.
            if (step == "rename Coins.es3.tmp")
            {
                throw new Crash();
            }
        }))
        {
            // The order matters: Heroes.es3 has to come before Coins.es3 for the stop to fall
            // between the two.
            Assert.Throws<Crash>(() => folder.Write([Change("Heroes.es3", "owned", true), Change("Coins.es3", "coins", 40), new SaveChange("Gone.es3", true, null)]));
        }

        Assert.Contains("true", File.ReadAllText(Path.Combine(_folder, "Heroes.es3")));
        // The old 100 has already become the backup, so the new 40 is in the temporary alone.
        Assert.Contains("100", File.ReadAllText(Path.Combine(_folder, "Coins.es3.bak")));

        // Every step fails, as on a disk that can be read but not written, so recovery cannot move
        // a single file.
        using (var host = new TestHost(new RuntimeOptions { SaveFolder = _folder, OnSaveStep = _ => throw new IOException("Read-only file system") }))
        {
            Assert.True(Saves.File("Heroes.es3").Load("owned", false));
            Assert.Equal(40, Saves.File("Coins.es3").Load("coins", 0));
            // The commit erases this file, so it reads as the default 0 and not as the 5 first
            // written.
            Assert.Equal(0, Saves.File("Gone.es3").Load("coins", 0));
            Assert.Contains(host.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("cannot be finished", StringComparison.Ordinal));
            host.TakeErrors();
        }

        // The record has to outlive the failed start, since the next one finishes the commit from
        // it.
        Assert.True(File.Exists(RecordPath));
        using (Start())
        {
            Assert.True(Saves.File("Heroes.es3").Load("owned", false));
            Assert.Equal(40, Saves.File("Coins.es3").Load("coins", 0));
            Assert.False(Saves.File("Gone.es3").Has("coins"));
        }

        // Neither record nor temporaries remain, and Gone.es3 has left no backup.
        Assert.Equal([".lock", "Coins.es3", "Coins.es3.bak", "Heroes.es3", "Heroes.es3.bak"], Names());
    }

    /// <summary>Once the lock we hold is no longer the one in the folder, another copy may have it: nothing more is written, and the player is told.</summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("replaced")]
    [InlineData("folder deleted")]
    [InlineData("taken by another copy")]
    public void A_lost_lock_stops_saving_and_says_so_once(string loss)
    {
        using var host = Start();
        Saves.Default.Save("coins", 1);
        host.Runtime.SetPaused(true);
        host.Runtime.SetPaused(false);
        Assert.False(Saves.HasLastingFault);

        var lockPath = Path.Combine(_folder, ".lock");
        FileStream? other = null;
        switch (loss)
        {
            case "deleted":
                File.Delete(lockPath);
                break;
            case "replaced":
                // The handle we hold goes with the moved file, so the new file has the right name
                // but is not the one we locked.
                File.Move(lockPath, lockPath + ".old");
                File.WriteAllText(lockPath, "");
                break;
            case "folder deleted":
                Directory.Delete(_folder, recursive: true);
                break;
            default:
                File.Delete(lockPath);
                // Held open without sharing, as another running copy would hold it.
                other = new FileStream(lockPath, FileMode.Create, FileAccess.Write, FileShare.None);
                break;
        }

        // Three tries, so that an error logged at each one would be caught.
        for (var coins = 2; coins <= 4; coins++)
        {
            Saves.Default.Save("coins", coins);
            host.Runtime.SetPaused(true);
            host.Runtime.SetPaused(false);
        }

        var error = Assert.Single(host.TakeErrors());
        Assert.Contains("no longer saved", error, StringComparison.Ordinal);
        Assert.True(Saves.HasLastingFault);
        int? onDisk = TryRead(DefaultPath) is { } text ? JsonDocument.Parse(text).RootElement.GetProperty("coins").GetInt32() : null;
        // The file still has the 1 saved before the loss. A deleted folder must not be made again,
        // so there is nothing to read.
        Assert.Equal(loss == "folder deleted" ? null : 1, onDisk);
        other?.Dispose();
    }

    /// <summary>One failed write that the next try mends tells the player nothing; failing for a while tells them, once.</summary>
    [Fact]
    public void Only_a_lasting_failure_to_save_is_for_the_player()
    {
        // The callback reads this variable at each step, so changing it breaks or mends the disk
        // while the host runs.
        var isFailing = true;
        using var host = Start(_ =>
        {
            if (isFailing)
            {
                throw new IOException("The disk is full.");
            }
        });
        Saves.Default.Save("coins", 1);
        host.Runtime.SetPaused(true);
        // No time passes while paused, so the runs below would count for nothing without this.
        host.Runtime.SetPaused(false);
        isFailing = false;
        host.Run(3);
        // Gives the pending save one more chance to be written, should it not have been retried
        // during the run.
        host.Runtime.SetPaused(true);
        host.Runtime.SetPaused(false);
        Assert.Contains("\"coins\": 1", File.ReadAllText(DefaultPath));
        Assert.False(Saves.HasLastingFault);

        isFailing = true;
        Saves.Default.Save("coins", 2);
        host.Runtime.SetPaused(true);
        host.Runtime.SetPaused(false);
        host.Run(5);
        Assert.False(Saves.HasLastingFault);
        // Failing for 5 seconds is not yet lasting, 11 in all is; the limit lies somewhere
        // between.
        host.Run(6);
        Assert.True(Saves.HasLastingFault);
        host.TakeErrors();
    }

    private static SaveChange Change(string file, string key, object value) => new(file, false, new() { [key] = JsonSerializer.SerializeToElement(value) });

    private static string? TryRead(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>
    /// Ordinal order puts capitals before small letters whatever the culture, which the expected
    /// lists rely on.
    /// </summary>
    private string[] Names() => [.. Directory.GetFileSystemEntries(_folder).Select(path => Path.GetFileName(path)!).Order(StringComparer.Ordinal)];

    private TestHost Start(Action<string>? onSaveStep = null) => new(new RuntimeOptions { SaveFolder = _folder, OnSaveStep = onSaveStep });

    /// <summary>
    /// A type of its own, so that a real I/O failure cannot pass for the planned stop.
    /// </summary>
    private sealed class Crash : Exception;
}
