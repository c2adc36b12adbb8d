using Quenlar.Game.Levels.Locations;

namespace Quenlar.Game.Tests.Levels;

public class LocationsTests
{
    [Theory]
    [InlineData(0, "First", 1)]
    [InlineData(1, "A", 3)]
    [InlineData(2, "B", 4)]
    [InlineData(3, "A", 3)]
    public void The_tutorial_is_played_once_and_the_other_locations_repeat(int index, string name, int number)
    {
        var level = TestGame.Content.Files.First(path => path.StartsWith("Resources/Levels/", StringComparison.Ordinal))[10..^7];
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
        Assert.Equal("A", found!.LocationName);
    }
}
