using MonetizationFramework.Localization;
using Quenlar.Game.Framework.Links;
using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Tests.Levels;

public sealed class DamagedStartTests
{
    private const string FirstLevel = "Resources/Levels/LanternYard/FirstLight.prefab";

    [Theory]
    [InlineData("Levels/LanternYardBase.prefab", "from: Levels/Base", "from: Levels/LanternYardBase",
        "Levels/LanternYardBase.prefab:2: inheritance cycle: " + FirstLevel + " > Levels/LanternYardBase.prefab > Levels/LanternYardBase.prefab")]
    [InlineData("Levels/Base.prefab", "partial: true", "from: Levels/LanternYardBase\npartial: true",
        "Levels/Base.prefab:2: inheritance cycle: " + FirstLevel + " > Levels/LanternYardBase.prefab > Levels/Base.prefab > Levels/LanternYardBase.prefab")]
    [InlineData(FirstLevel, "children:", "children:\n  Again: { from: Levels/LanternYard/FirstLight }",
        FirstLevel + ":48: inheritance cycle: " + FirstLevel + " > " + FirstLevel)]
    [InlineData(FirstLevel, "Start: { at: [5, 0, 4] }", "Start: { at: [5, 0, 4], Nowhere: {} }", FirstLevel + ":48: unknown component 'Nowhere'")]
    [InlineData("Resources/LayerTable.asset", "  - VisionTarget\n", "",
        "Resources/LayerTable.asset:1: has no layer 'VisionTarget', which the game needs")]
    [InlineData("Characters/Looks/Heroes/Juniper.mesh", null, "# All gone.\n", "Characters/Looks/Heroes/Juniper.mesh:1: the file is empty")]
    [InlineData("Settings/Locations.asset", "LanternYard/FirstLight", "LanternYard/Nowhere",
        "Settings/Locations.asset:11: there is nothing at 'Levels/LanternYard/Nowhere' under Resources/ to link to")]
    public void Content_that_the_game_cannot_be_played_without_stops_it_with_one_line(string path, string? written, string damage, string expected)
    {
        var text = TestGame.Content.ReadText(path);
        var damaged = written is null ? damage : text.Replace(written, damage);
        Assert.NotEqual(text, damaged);

        using var game = TestGame.Start(setup: new TestSetup { Files = [(path, damaged)] });
        game.Step(30);

        Assert.StartsWith(expected, game.Runtime.Failure?.Message);
        Assert.Equal([game.Runtime.Failure!.Message], game.TakeErrors());
        Assert.False(LevelsManager.Instance.HasLevel);
    }

    [Fact]
    public void Files_that_start_with_a_byte_order_mark_read_as_if_they_had_none()
    {
        string[] paths = ["Resources/Scenes/Game.scene", "Settings/Locations.asset", FirstLevel, ContentGuids.FileName, "Localization/English.tsv"];
        var files = paths.Select(path => (path, "\uFEFF" + TestGame.Content.ReadText(path))).ToArray();
        var firstLine = TestGame.Content.ReadText(ContentGuids.FileName).Split('\n')[0];

        using var game = TestGame.Start(setup: new TestSetup { Files = files });

        Assert.Equal("FirstLight(Clone)", game.Level.Name);
        Assert.Equal(firstLine[ContentGuids.Length..], GuidMapper.GuidToAssetPath(firstLine[..ContentGuids.Length]));
        Assert.Equal("BACK TO THE START OF THIS LOCATION", LocalizationManager.I.GetString("Back to the start of this location", CaseType.Upper));
    }
}
