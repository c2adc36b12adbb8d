/*
 * Checks how command-line words become option values or one error message, and how a folder path
 * is made usable or refused. The first theory builds the options, parses a row's words and
 * compares either the message or the values read. The folder tests call UsableFolder.Make directly
 * and compare the text of the HostException it throws. xUnit makes a new instance per case, so
 * each has its own temporary folder, deleted by Dispose.
 */
using System.CommandLine;

namespace Quenlar.Desktop.Tests.CommandLine;

public sealed class OptionWordsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// A row without an error lists seed, times, scene and size in that order, with empty values
    /// left out: "--seed -7" reads "-7 game" because no times or size were given and the scene fell
    /// back to game. In a row with an error, the second value is not compared.
    /// </summary>
    [Theory]
    [InlineData("--seed -7", "-7 game", null)]
    [InlineData("--seed 99999999999", "", "--seed takes a whole number from -2147483648 to 2147483647; got '99999999999'.")]
    [InlineData("--seed 1.5", "", "--seed takes a whole number; got '1.5'.")]
    [InlineData("--seed", "", "--seed takes a whole number; got nothing.")]
    [InlineData("--seed --at 1", "", "--seed takes a whole number; got nothing.")]
    [InlineData("--at 0.5 2", "0.5 2 game", null)]
    [InlineData("--at 1 abc", "", "--at takes a number from 0 to 60; got 'abc'.")]
    [InlineData("--at NaN", "", "--at takes a number from 0 to 60; got 'NaN'.")]
    [InlineData("--at 1e39", "", "--at takes a number from 0 to 60; got '1e39'.")]
    [InlineData("--at 61", "", "--at takes a number from 0 to 60; got '61'.")]
    [InlineData("--scene debug", "debug", null)]
    [InlineData("--scene menu", "", "--scene takes game or debug; got 'menu'.")]
    [InlineData("--scene", "", "--scene takes game or debug; got nothing.")]
    [InlineData("--size 540x960", "game 540x960", null)]
    [InlineData("--size 540", "", "--size takes WxH, each from 64 to 8192; got '540'.")]
    [InlineData("--save-dir ''", "", "--save-dir takes a folder; got ''.")]
    public void A_mistaken_word_is_named_with_its_option_what_it_takes_and_what_it_got(string arguments, string read, string? error)
    {
        var seed = CommonOptions.Seed();
        // NaN fails both "less than 0" and "more than 60", so a range check must refuse it
        // explicitly. 1e39 is beyond the largest float, about 3.4e38, and must be refused too.
        var times = CommonOptions.Numbers<float>("--at", "SECONDS", "", from: 0, to: 60);
        var scene = CommonOptions.OneOf("--scene", "", "game", "debug");
        scene.DefaultValueFactory = _ => "game";
        var size = CommonOptions.Size("");
        var folder = CommonOptions.Folder("--save-dir", "");
        // No shell strips quotes here, so '' stands for an empty word, which an attribute string
        // split at spaces could not show clearly.
        string[] words = [.. arguments.Split(' ').Select(word => word == "''" ? "" : word)];

        var parsed = new RootCommand { seed, times, scene, size, folder }.Parse(words);

        // SingleOrDefault throws on a second error, so this also holds that one mistake gives one
        // message.
        Assert.Equal(error, parsed.Errors.SingleOrDefault()?.Message);
        if (error is null)
        {
            var values = new object?[] { parsed.GetValue(seed), string.Join(' ', parsed.GetValue(times) ?? []), parsed.GetValue(scene), parsed.GetValue(size) };
            Assert.Equal(read, string.Join(' ', values.Select(value => $"{value}").Where(value => value.Length > 0)));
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

        // An empty path goes in as it is, since Path.Combine with an empty second part would give
        // the temporary folder itself, which is usable.
        var error = Assert.Throws<HostException>(() => UsableFolder.Make(path.Length == 0 ? "" : Path.Combine(_folder.FullName, path), "The save folder"));

        Assert.Equal(string.Format(message, _folder.FullName), error.Message);
    }

    /// <summary>
    /// Needs Linux, where /proc refuses new folders even to root. In the second row the message
    /// still names /proc, the nearest folder that exists, not the missing parent.
    /// </summary>
    [Theory]
    [InlineData("/proc/nope", "The save folder /proc/nope cannot be made in /proc: the system does not let a folder be made there.")]
    [InlineData("/proc/nope/saves", "The save folder /proc/nope/saves cannot be made in /proc: the system does not let a folder be made there.")]
    public void A_folder_in_a_place_that_takes_none_is_named_as_not_made(string path, string message)
    {
        var error = Assert.Throws<HostException>(() => UsableFolder.Make(path, "The save folder"));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void A_usable_folder_is_made_with_those_above_it()
    {
        var path = Path.Combine(_folder.FullName, "a", "b");

        Assert.Equal(path, UsableFolder.Make(path, "--shots"));
        Assert.True(Directory.Exists(path));
    }
}
