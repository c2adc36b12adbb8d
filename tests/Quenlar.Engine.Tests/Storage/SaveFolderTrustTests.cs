/*
 * Puts links, folders and pipes under names that the save folder uses, then opens it and saves.
 * Each test works in a fresh root that holds the save folder and one file beside it, which stands
 * for data that is not the game's. Put plants the odd entry before the folder is opened. The tests
 * then check three things: what was logged or thrown, that the outside file and the root are
 * unchanged, and that saving goes on where it can.
 */
using System.Diagnostics;
using Quenlar.Engine.Storage;

namespace Quenlar.Engine.Tests.Storage;

/// <summary>Links, folders and pipes where the save folder keeps its files.</summary>
public sealed class SaveFolderTrustTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("quenlar-trust").FullName;

    public SaveFolderTrustTests()
    {
        Directory.CreateDirectory(Folder);
        // Links point here. A write that followed one would change this text.
        File.WriteAllText(Outside, "not the game's");
    }

    private string Folder => Path.Combine(_root, "saves");

    private string Outside => Path.Combine(_root, "outside");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData("PlayerData.es3.tmp", "link", "PlayerData.es3.damaged-temporary", LogLevel.Warning)]
    [InlineData("СurrenciesData.es3.tmp", "link", "СurrenciesData.es3.damaged-temporary", LogLevel.Warning)]
    [InlineData("PlayerData.es3.tmp", "folder", "PlayerData.es3.damaged-temporary", LogLevel.Warning)]
    [InlineData(".journal", "link", ".journal.damaged", LogLevel.Warning)]
    [InlineData("PlayerData.es3", "link", "PlayerData.es3.damaged", LogLevel.Error)]
    [InlineData("PlayerData.es3", "folder", "PlayerData.es3.damaged", LogLevel.Error)]
    [InlineData("PlayerData.es3.bak", "folder", "PlayerData.es3.damaged-backup", LogLevel.Warning)]
    public void What_is_not_a_plain_file_is_set_aside_and_named_and_saving_goes_on(string name, string kind, string aside, LogLevel level)
    {
        // A backup is made from the file that a save replaces, so there must be one for the folder
        // in the backup's place to matter.
        if (name.EndsWith(".bak", StringComparison.Ordinal))
        {
            File.WriteAllText(Path.Combine(Folder, "PlayerData.es3"), """{ "coins": 1 }""");
        }

        Put(name, kind);
        using (var host = new TestHost(new RuntimeOptions { SaveFolder = Folder }))
        {
            Saves.Default.Save("coins", 2);
            // The first letter of this name is Cyrillic, here and wherever the name appears in
            // this test. Typed in Latin it would be another file.
            Saves.File("СurrenciesData.es3").Save("coins", 2);
            // Pausing is what gets the saves written to disk.
            host.Runtime.SetPaused(true);

            var line = Assert.Single(host.Entries, entry => entry.Level == level);
            Assert.Contains(Path.Combine(Folder, name), line.Message, StringComparison.Ordinal);
            Assert.Contains(aside, line.Message, StringComparison.Ordinal);
            host.TakeErrors();
        }

        Assert.Equal("not the game's", File.ReadAllText(Outside));
        Assert.Equal(["outside", "saves"], Directory.GetFileSystemEntries(_root).Select(Path.GetFileName).Order());
        // The link itself must have been moved, still pointing outside, rather than the file it
        // leads to. A folder has no link target, so both sides are false for it.
        Assert.Equal(kind == "link", new FileInfo(Path.Combine(Folder, aside)).LinkTarget == Outside);
        Assert.Equal(kind == "folder", Directory.Exists(Path.Combine(Folder, aside)));
        Assert.Contains("\"coins\": 2", File.ReadAllText(Path.Combine(Folder, "PlayerData.es3")));
        Assert.Contains("\"coins\": 2", File.ReadAllText(Path.Combine(Folder, "СurrenciesData.es3")));
    }

    [Theory]
    [InlineData("link")]
    [InlineData("dangling link")]
    [InlineData("folder")]
    [InlineData("named pipe")]
    public void A_lock_that_is_not_a_plain_file_is_refused_at_once(string kind)
    {
        Put(".lock", kind);
        using var host = new TestHost(new RuntimeOptions { SaveFolder = Folder });

        // Unlike the other files, the lock is not set aside: opening fails. A named pipe is the
        // case that could hang instead, as opening one can wait for the other end.
        var refusal = Assert.Throws<SaveFolderUnlockableException>(Saves.Open);
        Assert.Contains(".lock", refusal.Message, StringComparison.Ordinal);
        // Creating a file through the dangling link would leave "made outside" in the root.
        Assert.Equal(["outside", "saves"], Directory.GetFileSystemEntries(_root).Select(Path.GetFileName).Order());
        Assert.Equal("not the game's", File.ReadAllText(Outside));
    }

    [Fact]
    public void Temporaries_that_belong_to_no_commit_go_when_the_folder_is_opened()
    {
        string[] names = ["PlayerData.es3.tmp", "Preferences.json.tmp", ".journal.tmp", "notes.tmp"];
        foreach (var name in names)
        {
            File.WriteAllText(Path.Combine(Folder, name), "{ ");
        }

        using var host = new TestHost(new RuntimeOptions { SaveFolder = Folder });
        Saves.Open();

        // notes.tmp stays because what is left of its name without .tmp is no file of the save
        // folder; .lock is made by opening.
        Assert.Equal([".lock", "notes.tmp"], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).Order());
    }

    private void Put(string name, string kind)
    {
        var path = Path.Combine(Folder, name);
        switch (kind)
        {
            case "link":
                File.CreateSymbolicLink(path, Outside);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, Path.Combine(_root, "made outside"));
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // .NET has no call used here for making a pipe, so the system's mkfifo does it,
                // and the test waits until the pipe is there.
                using (var mkfifo = Process.Start("mkfifo", path))
                {
                    mkfifo.WaitForExit();
                }

                break;
        }
    }
}
