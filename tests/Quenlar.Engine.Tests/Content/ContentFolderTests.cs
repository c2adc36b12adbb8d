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
            using var made = Process.Start("mkfifo", at);
            made.WaitForExit();
            Assert.Equal(0, made.ExitCode);
        }
        else
        {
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

    [Fact]
    public void A_file_that_goes_after_the_folder_was_listed_is_named_without_a_trace()
    {
        var folder = ContentFolder.Open(_folder);
        File.Delete(Path.Combine(_folder, "Props/Crate.prefab"));

        var failure = Assert.Throws<ContentException>(() => folder.ReadBytes("Props/Crate.prefab"));

        Assert.StartsWith("Props/Crate.prefab:1: cannot be read: Could not find file", failure.Message);
    }

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        Directory.Delete(_outside, recursive: true);
    }
}
