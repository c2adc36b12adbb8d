/*
 * Starts the whole game on content with one file altered and checks what the player or author is
 * told. Damage that makes the game unplayable must end in a single message that names the file and
 * line, with no level made. A byte order mark, by contrast, must make no difference. The altered
 * text is handed over through TestSetup.Files, so the content on disk stays as it is.
 */
using MonetizationFramework.Localization;
using Quenlar.Game.Framework.Links;
using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Tests.Levels;

public sealed class DamagedStartTests
{
    /// <summary>
    /// The level that the game opens with, so damage to it is met during the start. It must stay a
    /// const, as attribute arguments are built from it.
    /// </summary>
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
    [InlineData("Settings/Locations.asset", null, "!LocationsSettings\ntutorialLocationInfos: []\nlocationInfos: []\n",
        "Settings/Locations.asset:3: locationInfos must hold at least 1 item, not 0")]
    [InlineData("Settings/Locations.asset", null, "!LocationsSettings\n",
        "Settings/Locations.asset:1: needs a location after the tutorial ones, and a level in every location")]
    [InlineData("Settings/Locations.asset", "locationLevels:\n      - Levels/LanternYard/FirstLight\n      - Levels/LanternYard/HedgeWalk\n      - Levels/LanternYard/MoonGate",
        "locationLevels: []", "Settings/Locations.asset:10: locationLevels must hold at least 1 item, not 0")]
    [InlineData(FirstLevel, "rotation: -25 }", "rotation: -25, scale: 0 }", FirstLevel + ":50: scale must be above 0 on each axis, but for a piece of the interface")]
    [InlineData(FirstLevel, "rotation: -25 }", "rotation: -25, scale: -1 }", FirstLevel + ":50: scale must be from 0 to 1000, not -1")]
    [InlineData(FirstLevel, "rotation: -25 }", "rotation: 1e300 }", FirstLevel + ":50: expected a finite number, not '1e300'")]
    [InlineData(FirstLevel, "at: [4.5, 0, 12.5]", "at: [1e38, 0, 1e38]", FirstLevel + ":50: at must be from -10000 to 10000, not 1e+38")]
    [InlineData(FirstLevel, "rotation: -25 }", "rotation: -25, CharacterVitalityController: { hitCount: -3 } }", FirstLevel + ":50: hitCount must be from 0 to 1000, not -3")]
    [InlineData("Breakables/CoinCrate.prefab", "coinsCount: $coins", "coinsCount: -5", "Breakables/CoinCrate.prefab:9: coinsCount must be from 0 to 1000, not -5")]
    [InlineData("Breakables/CoinCrate.prefab", "coinsCount: $coins", "coinsCount: 2000000000", "Breakables/CoinCrate.prefab:9: coinsCount must be from 0 to 1000, not 2e+9")]
    [InlineData("Levels/Base.prefab", "poolInitializeCount: 15", "poolInitializeCount: 100000000", "Levels/Base.prefab:18: poolInitializeCount must be from 0 to 1000, not 1e+8")]
    [InlineData("Weapons/Pistol.asset", "name: Pistol", "name: Katana",
        "Resources/PlayerWeaponsStorage.asset:4: weapons has two items with the name 'Katana', and each must have its own")]
    [InlineData("Weapons/Pistol2.asset", "name: Pistol2", "name: Pistol",
        "Resources/PlayerWeaponsStorage.asset:1: weaponsUpgrades has an item with the name 'Pistol' of one in weapons, and each must have its own")]
    [InlineData("Heroes/Basil.asset", "skin: basil", "skin: ninja",
        "Resources/Prefabs/HeroSkinResourceHandler.prefab:3: availableSkins has two items with the id 'ninja', and each must have its own")]
    public void Content_that_the_game_cannot_be_played_without_stops_it_with_one_line(string path, string? written, string damage, string expected)
    {
        var text = TestGame.Content.ReadText(path);
        // Replaces every match, so the text to replace must be long enough to pick out the one
        // place that is meant.
        var damaged = written is null ? damage : text.Replace(written, damage);
        // Fails when the content has been edited and the text to replace is no longer there;
        // otherwise the game would start on sound files.
        Assert.NotEqual(text, damaged);

        using var game = TestGame.Start(setup: new TestSetup { Files = [(path, damaged)] });
        // Gives a stopped game 30 frames in which to report again or carry on, which the checks
        // below rule out.
        game.Step(30);

        // Only the beginning is compared, so a message may go on after it. This also fails on a
        // null message, so Failure can be relied on in the next line.
        Assert.StartsWith(expected, game.Runtime.Failure?.Message);
        Assert.Equal([game.Runtime.Failure!.Message], game.TakeErrors());
        Assert.False(LevelsManager.Instance.HasLevel);
    }

    [Fact]
    public void Files_that_start_with_a_byte_order_mark_read_as_if_they_had_none()
    {
        // One file of each kind that the start reads: scene, asset, prefab, GUID table and
        // translations. A mark that was kept would become part of a file's first word.
        string[] paths = ["Resources/Scenes/Game.scene", "Settings/Locations.asset", FirstLevel, ContentGuids.FileName, "Localization/English.tsv"];
        var files = paths.Select(path => (path, "\uFEFF" + TestGame.Content.ReadText(path))).ToArray();
        // The first line is the one that a mark would spoil. It is taken from the unmarked
        // content: a GUID of fixed length, then the path.
        var firstLine = TestGame.Content.ReadText(ContentGuids.FileName).Split('\n')[0];

        using var game = TestGame.Start(setup: new TestSetup { Files = files });

        Assert.Equal("FirstLight(Clone)", game.Level.Name);
        Assert.Equal(firstLine[ContentGuids.Length..], GuidMapper.GuidToAssetPath(firstLine[..ContentGuids.Length]));
        Assert.Equal("BACK TO THE START OF THIS LOCATION", LocalizationManager.I.GetString("Back to the start of this location", CaseType.Upper));
    }
}
