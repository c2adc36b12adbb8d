using System.CommandLine;

namespace Quenlar.Desktop.Tests.CommandLine;

public sealed class OptionWordsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("--seed -7", "-7", null)]
    [InlineData("--seed 99999999999", "", "--seed takes a whole number from -2147483648 to 2147483647, not 99999999999.")]
    [InlineData("--seed 1.5", "", "--seed takes a whole number from -2147483648 to 2147483647, not 1.5.")]
    [InlineData("--at 0.5 2", "0.5 2", null)]
    [InlineData("--at 1 abc", "", "--at takes a number such as 2.5, not abc.")]
    [InlineData("--at NaN", "", "--at takes a number such as 2.5, not NaN.")]
    [InlineData("--at 1e39", "", "--at takes a number such as 2.5, not 1e39.")]
    public void A_number_that_is_none_is_named_with_its_option(string arguments, string read, string? error)
    {
        var seed = CommonOptions.Seed();
        var times = new Option<float[]>("--at") { CustomParser = CommonOptions.Numbers<float>, AllowMultipleArgumentsPerToken = true };

        var parsed = new RootCommand { seed, times }.Parse(arguments);

        Assert.Equal(error, parsed.Errors.SingleOrDefault()?.Message);
        if (error is null)
        {
            Assert.Equal(read, $"{parsed.GetValue(seed)} {string.Join(' ', parsed.GetValue(times) ?? [])}".Trim());
        }
    }

    [Theory]
    [InlineData("notes", "The save folder {0}/notes is a file, not a folder.")]
    [InlineData("notes/saves", "The save folder {0}/notes/saves cannot be made: {0}/notes is a file.")]
    [InlineData("notes/saves/old", "The save folder {0}/notes/saves/old cannot be made: {0}/notes is a file.")]
    [InlineData("", "The save folder names no folder.")]
    public void A_folder_that_cannot_be_one_is_named_with_what_is_wrong(string path, string message)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "notes"), "");

        var error = Assert.Throws<HostException>(() => UsableFolder.Make(path.Length == 0 ? "" : Path.Combine(_folder.FullName, path), "The save folder"));

        Assert.Equal(string.Format(message, _folder.FullName), error.Message);
    }

    [Fact]
    public void A_usable_folder_is_made_with_those_above_it()
    {
        var path = Path.Combine(_folder.FullName, "a", "b");

        Assert.Equal(path, UsableFolder.Make(path, "--shots"));
        Assert.True(Directory.Exists(path));
    }
}
