/*
 * Checks against a real directory what a content folder lists, refuses and reads. The constructor
 * fills one temporary directory as the content and a second as a place outside it, and Dispose
 * removes both, so under xUnit each test case has a fresh pair. A test shapes the tree with links,
 * directories or deletions around the call that opens the folder, which takes the listing, then
 * compares the lines that the folder, the loader or the test host gives.
 */
using System.Diagnostics;

namespace Quenlar.Engine.Tests.Content;

public sealed class ContentFolderTests : IDisposable
{
    private const string NotFollowed = "a link, which is not followed: content is read only from the plain files inside its folder";

    private readonly string _folder = Directory.CreateTempSubdirectory("quenlar-content-").FullName;
    private readonly string _outside = Directory.CreateTempSubdirectory("quenlar-outside-").FullName;

    public ContentFolderTests()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "Props"));
        File.WriteAllText(Path.Combine(_folder, "Props/Crate.prefab"), "Sentry: 2\n");
        File.WriteAllText(Path.Combine(_outside, "Secret.prefab"), "Sentry: 7\n");
    }

    [Theory]
    [InlineData("Props/Outside.prefab", "outside", NotFollowed)]
    [InlineData("Props/Inside.prefab", "Crate.prefab", NotFollowed)]
    [InlineData("Props/Gone.prefab", "/nowhere/at/all", NotFollowed)]
    [InlineData("Props/Zero.prefab", "/dev/zero", NotFollowed)]
    [InlineData("Props/Loop.prefab", "..", NotFollowed)]
    [InlineData("Props/Pipe.prefab", "pipe", "a named pipe or a device, which is not read: content is read only from the plain files inside its folder")]
    public void What_is_not_a_plain_file_inside_the_folder_is_named_and_never_read(string path, string target, string what)
    {
        var at = Path.Combine(_folder, path);
        if (target == "pipe")
        {
            // The pipe has to exist before the folder is opened below. The exit code is checked so
            // that a pipe that could not be made fails here and not as a wrong listing.
            using var made = Process.Start("mkfifo", at);
            made.WaitForExit();
            Assert.Equal(0, made.ExitCode);
        }
        else
        {
            // A relative target is resolved from the link's own directory: 'Crate.prefab' reaches
            // the real crate beside it and '..' reaches the content folder itself, so even a link
            // that stays inside is refused.
            File.CreateSymbolicLink(at, target == "outside" ? Path.Combine(_outside, "Secret.prefab") : target);
        }

        var folder = ContentFolder.Open(_folder);
        using var host = new TestHost(new RuntimeOptions { Content = folder, Assemblies = [typeof(Sentry).Assembly] });

        Assert.Equal([$"{path}:1: {what}"], folder.Refused);
        Assert.Equal(["Props/Crate.prefab"], folder.Files);
        Assert.Equal(2, Assets.Load<Sentry>("Props/Crate")!.ReloadTime);
        var failure = Assert.Throws<NeededContentException>(() => Assets.Require<SceneObject>(path));
        Assert.Equal($"{path}:1: {what}", failure.Message);
        Assert.Equal([failure.Message], host.TakeErrors());
    }

    [Theory]
    [InlineData("Constants.yaml", "Constants.yaml:1: a folder, where the file of constants should be")]
    [InlineData("Resources/Scenes/Game.scene", "Resources/Scenes/Game.scene: a folder, where the game needs a file")]
    [InlineData("Kits/Gold.asset", "Resources/Scenes/Game.scene:1: there is no SentryKit at 'Kits/Gold': Kits/Gold.asset is a folder, not a file")]
    public void A_folder_where_a_file_should_be_is_named_as_the_cause(string folder, string expected)
    {
        var files = new Dictionary<string, string>
        {
            ["Constants.yaml"] = "gold: ffff00\n",
            ["Kits/Gold.asset"] = "!SentryKit\ntint: $gold\n",
            ["Resources/Scenes/Game.scene"] = "children: { Starter: { Sentry: { kit: Kits/Gold } } }\n",
        };
        // Leaves the name free for the directory created below, since CreateDirectory throws where
        // a file already has that name.
        files.Remove(folder);
        foreach (var (path, text) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(_folder, path))!);
            File.WriteAllText(Path.Combine(_folder, path), text);
        }

        Directory.CreateDirectory(Path.Combine(_folder, folder));
        using var host = new TestHost(new RuntimeOptions { Content = ContentFolder.Open(_folder), Assemblies = [typeof(Sentry).Assembly] });

        // The scene refers to the kit and the kit to the constant, so one load meets whichever of
        // the three is a directory. For the kit, the line named is the scene's, where the
        // reference stands.
        var failure = Assert.Throws<NeededContentException>(() => Assets.Require<SceneObject>("Scenes/Game"));

        Assert.Equal(expected, failure.Message);
        Assert.Equal([expected], host.TakeErrors());
    }

    [Fact]
    public void A_file_that_goes_after_the_folder_was_listed_or_is_a_folder_is_named_without_a_trace()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "guids"));
        var folder = ContentFolder.Open(_folder);
        // Deleted after the listing was taken, so the failure comes from the read itself and not
        // from an unknown path.
        File.Delete(Path.Combine(_folder, "Props/Crate.prefab"));

        var gone = Assert.Throws<ContentException>(() => folder.ReadBytes("Props/Crate.prefab"));
        var listed = Assert.Throws<ContentException>(() => folder.ReadBytes("guids"));

        Assert.StartsWith("Props/Crate.prefab:1: cannot be read: Could not find file", gone.Message);
        Assert.Equal("guids:1: a folder, where a file should be", listed.Message);
    }

    [Fact]
    public void A_guids_file_that_is_a_link_is_out_of_date_rather_than_read()
    {
        File.CreateSymbolicLink(Path.Combine(_folder, ContentGuids.FileName), Path.Combine(_outside, "Secret.prefab"));

        Assert.False(ContentGuids.IsUpToDate(ContentFolder.Open(_folder)));
    }

    public void Dispose()
    {
        // Recursive deletion removes a link and not its target, so the link to '..' does not lead
        // it round in a circle.
        Directory.Delete(_folder, recursive: true);
        Directory.Delete(_outside, recursive: true);
    }
}
