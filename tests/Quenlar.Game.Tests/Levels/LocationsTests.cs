/*
 * Checks the list of locations: which location and level number an index leads to, and which
 * mistakes the content check reports for a damaged list. The first test loads a small settings
 * asset made up for it. The others take the game's own location list or guids file, change its
 * text in memory and run the check on the location list alone. They compare the whole list of
 * mistakes, so one reported twice fails as surely as one left out.
 */
using Quenlar.Game.Levels.Locations;

namespace Quenlar.Game.Tests.Levels;

public class LocationsTests
{
    /// <summary>
    /// Levels are numbered through all locations: First holds 1 and 2, A holds 3 and B holds 4.
    /// Index 3 goes back to A and not to First, because the tutorial is left out of the repetition.
    /// </summary>
    [Theory]
    [InlineData(0, "First", 1)]
    [InlineData(1, "A", 3)]
    [InlineData(2, "B", 4)]
    [InlineData(3, "A", 3)]
    public void The_tutorial_is_played_once_and_the_other_locations_repeat(int index, string name, int number)
    {
        // The range drops the 10 characters of "Resources/" and the 7 of ".prefab", which leaves
        // the path in the form the settings use for a level.
        var level = TestGame.Content.Files.First(path => path.StartsWith("Resources/Levels/", StringComparison.Ordinal))[10..^7];
        // The same level fills every slot, so a number can only come from the place in the list,
        // not from the level.
        using var game = new TestGame(new TestSetup
        {
            Files = [("Test.asset", $$"""
                !LocationsSettings
                tutorialLocationInfos: [{ locationName: First, locationLevels: [{{level}}, {{level}}] }]
                locationInfos: [{ locationName: A, locationLevels: [{{level}}] }, { locationName: B, locationLevels: [{{level}}] }]
                """)],
        });
        var settings = Assets.Load<LocationsSettings>("Test")!;

        var location = settings.LocationByIndex(index);

        Assert.Equal((name, number), (location.LocationName, settings.LevelNumber(location, location.LocationLevels[0])));
        Assert.Equal(number, location.LocationLevels[0].Number);
        Assert.NotNull(settings.LevelInfoByName(level.Split('/')[^1], out var found));
        // The tutorial lists this level too, and earlier, yet the search by bare name has to
        // answer with A.
        Assert.Equal("A", found!.LocationName);
    }

    /// <summary>
    /// The first two cases add a level a second time, in its own location and in another, and
    /// expect the line of the added entry. Then come a path that leads nowhere, a type that does
    /// not fit the level, and the untouched list, which must give no mistake.
    /// </summary>
    [Theory]
    [InlineData("      - Levels/LanternYard/HedgeWalk\n", "      - Levels/LanternYard/HedgeWalk\n      - Levels/LanternYard/FirstLight\n",
        "Settings/Locations.asset:13: Levels/LanternYard/FirstLight is listed already, in Lantern Yard")]
    [InlineData("      - Levels/Harbour/PowderWharf\n", "      - Levels/Harbour/PowderWharf\n      - Levels/LanternYard/MoonGate\n",
        "Settings/Locations.asset:23: Levels/LanternYard/MoonGate is listed already, in Lantern Yard")]
    [InlineData("Levels/Harbour/PowderWharf", "Levels/Harbour/NoSuchLevel",
        "Settings/Locations.asset:22: there is nothing at 'Levels/Harbour/NoSuchLevel' under Resources/ to link to")]
    [InlineData("Levels/Harbour/PowderWharf", "{ levelTemplateAsset: Levels/Harbour/PowderWharf, type: Boss }",
        "Settings/Locations.asset:22: Levels/Harbour/PowderWharf is not a level of the type Boss")]
    [InlineData("", "", null)]
    public void The_check_names_each_faulty_entry_of_the_location_list_once_at_its_line(string written, string damaged, string? mistake)
    {
        const string Path = "Settings/Locations.asset";
        var text = TestGame.Content.ReadText(Path);
        // If the list no longer held this text, the replacement would change nothing and the case
        // would test an undamaged file.
        Assert.Contains(written, text);
        // Replace throws on an empty search text, so the undamaged case has to bypass it.
        var content = TestGame.Content.With((Path, written.Length == 0 ? text : text.Replace(written, damaged, StringComparison.Ordinal)));

        var mistakes = ContentCheck.Run(new RuntimeOptions { Content = content, Assemblies = [QuenlarGame.Assembly] }, Path);

        Assert.Equal(mistake is null ? [] : [mistake], mistakes);
    }

    [Theory]
    [InlineData("Ui/Icons/Gift.svg", "'Ui/Icons/Gift.svg' is a SvgSprite, not a SceneObject")]
    [InlineData("Resources/Prefabs/LocalizationManager.prefab",
        "the guids file links this level to Resources/Prefabs/LocalizationManager.prefab, a template that is not a level")]
    public void A_guid_that_leads_to_another_kind_of_file_is_named_with_that_file_and_its_kind(string path, string mistake)
    {
        var guid = ContentGuids.Of("Resources/Levels/Harbour/PowderWharf.prefab");
        // An entry is the guid with the path right behind it. Searching for both together changes
        // this one entry and keeps its guid, so the location list still links by the same guid but
        // arrives at another file.
        var guids = TestGame.Content.ReadText(ContentGuids.FileName).Replace(guid + "Resources/Levels/Harbour/PowderWharf.prefab", guid + path);
        var content = TestGame.Content.With((ContentGuids.FileName, guids));

        var mistakes = ContentCheck.Run(new RuntimeOptions { Content = content, Assemblies = [QuenlarGame.Assembly] }, "Settings/Locations.asset");

        Assert.Equal([$"Settings/Locations.asset:22: {mistake}"], mistakes);
    }

    [Fact]
    public void A_level_that_the_guids_file_has_not_heard_of_is_left_to_the_guids_check()
    {
        // The dot after the name keeps entries of levels whose names merely begin the same way.
        var guids = TestGame.Content.ReadText(ContentGuids.FileName).Split('\n').Where(line => !line.Contains("Harbour/PowderWharf."));
        var content = TestGame.Content.With((ContentGuids.FileName, string.Join('\n', guids)));

        var mistakes = ContentCheck.Run(new RuntimeOptions { Content = content, Assemblies = [QuenlarGame.Assembly] }, "Settings/Locations.asset");

        Assert.Empty(mistakes);
    }
}
