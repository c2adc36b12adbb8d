/*
 * Checks how a link finds its asset through the guids file, and what happens when that file is
 * damaged or missing. Each host is built from files given as text, and its logged errors are
 * collected with TakeErrors. A link that can't be resolved gives null, while
 * GuidMapper.RuntimeInitialize throws and so stops the start.
 */
using Quenlar.Game.Framework.Links;

namespace Quenlar.Game.Tests.Framework;

public sealed class AssetLinkTests
{
    /// <summary>
    /// Lies under a Resources folder, so it can be loaded as "Levels/Level1"; the sky below lies
    /// outside one and can't.
    /// </summary>
    private const string Level = "Art/Resources/Levels/Level1.prefab";
    private const string Sky = "Art/Sky.txt";

    [Fact]
    public void A_link_loads_what_lies_in_the_resources_and_bad_guids_lines_are_skipped()
    {
        // Besides the two proper entries there are a line too short for a guid, the level's guid
        // again with another path, and an empty line. Only two lines are reported.
        var guids = $"short\n{ContentGuids.Of(Level)}{Level}\n{ContentGuids.Of(Level)}Other.prefab\r\n\n{ContentGuids.Of(Sky)}{Sky}\n";
        using var host = new TestHost(("guids", guids), (Level, "at: 0"), (Sky, "blue"));
        var (level, sky) = (new AssetLink(Level), new AssetLink(Sky));
        SceneObject? instance = null;

        level.GetInstanceAsync(made => instance = made);
        sky.LoadAsync(() => Log.Error("called back"));
        host.Step();

        Assert.Equal(("Levels/Level1", "Level1", "Level1(Clone)"), (level.ResourcePath, level.Name, instance?.Name));
        Assert.Null(sky.GetAsset());
        Assert.Equal(2, host.TakeErrors().Count(error => error.StartsWith("Skipped a ")));

        level.Dispose();
        Assert.False(level.IsLoaded);
    }

    [Fact]
    public void A_missing_guids_file_is_reported_once()
    {
        using var host = new TestHost((Level, "at: 0"));

        Assert.Null(new AssetLink(Level).GetAsset());
        // Parsing again must not repeat the message already logged by the link's lookup.
        GuidMapper.Parse();

        Assert.Equal(["GuidMapper.Error can't find file : guids"], host.TakeErrors());
    }

    [Fact]
    public void Without_its_guids_file_the_game_stops_at_start_with_one_line()
    {
        using var host = new TestHost((Level, "at: 0"));

        Assert.Throws<NeededContentException>(GuidMapper.RuntimeInitialize);
        host.Step();

        Assert.Equal(["GuidMapper.Error can't find file : guids"], host.TakeErrors());
        // The step above must not run a frame once the start has failed, so the frame count stays
        // 0.
        Assert.Equal((true, 0), (host.Runtime.Failure is not null, Time.FrameCount));
    }

    [Fact]
    public void A_damaged_guids_file_stops_the_game_at_start_with_one_line()
    {
        // The first line is sound and the zero bytes are on the second, hence "guids:2" in the
        // message.
        using var host = new TestHost(("guids", $"{ContentGuids.Of(Level)}{Level}\n\0\0"), (Level, "at: 0"));

        Assert.Throws<NeededContentException>(GuidMapper.RuntimeInitialize);

        Assert.Equal(["guids:2: holds zero bytes, which text does not"], host.TakeErrors());
    }

    /// <summary>
    /// The cut is made at the last dot. A path without a dot gives an empty string, not the path
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("a.b.c", "a.b")]
    [InlineData("abc", "")]
    [InlineData(".abc", "")]
    [InlineData("a", "")]
    public void Removing_an_extension(string path, string expected) => Assert.Equal(expected, PathUtils.RemovePathExtension(path));

    [Fact]
    public void A_link_field_refuses_the_wrong_kind_of_asset()
    {
        using var host = new TestHost((Level, "at: 0"), (Sky, "blue"));
        var templatesOnly = new ResourceLinkAttribute(typeof(SceneObject));

        // Check returns null when the asset is accepted and something else when it is refused.
        Assert.Null(templatesOnly.Check(Level, null));
        Assert.NotNull(templatesOnly.Check(Sky, null));
    }
}
