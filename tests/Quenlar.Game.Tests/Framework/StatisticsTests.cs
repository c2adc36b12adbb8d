/*
 * Checks the player's name, the level records and the country plate, which share the game's
 * statistics, saves and content. Each test starts a TestGame with small content files of its own
 * and reads results through the widgets, the statistics manager or the default save.
 */
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels.Common;
using Quenlar.Game.Tests.Ui;

namespace Quenlar.Game.Tests.Framework;

public sealed class StatisticsTests
{
    private static StatisticsManager Statistics => StatisticsManager.Instance;

    [Fact]
    public void The_name_field_is_empty_for_the_default_name_and_saves_only_while_shown()
    {
        using var game = new TestGame(new() { Files = [("Name.prefab", "from: Ui/Kit/InputField\nPlayerNameSaver: {}")] });
        var saver = WidgetBench.Show<PlayerNameSaver>("Name");
        var field = saver.Get<InputField>()!;
        // The default name is still the player's name, but the field shows it as empty text.
        Assert.Equal(("", "Player"), (field.Text, Statistics.PlayerName));

        field.Text = "Wren";
        saver.Hide();
        // This text is typed while the saver is hidden, so it must not reach the save, and showing
        // the saver again puts Wren back in the field.
        field.Text = "Nobody";
        saver.Show();

        Assert.Equal(("Wren", "Wren"), (field.Text, Saves.Default.Load("player_name", "")));
    }

    [Fact]
    public void A_save_without_level_records_gets_them_for_every_level_behind_the_player()
    {
        const string Levels = """
            CommonLevelsManager:
              currentLocationsSettings:
                locationInfos:
                  - { locationName: Near, levelInfos: [Samples/MarkedYard] }
                  - { locationName: Far, levelInfos: [Samples/MarkedBossYard] }
            """;
        using var game = new TestGame(new() { Files = [("Resources/Prefabs/CommonLevelsManager.prefab", Levels)] });
        // Index 1 puts the player in Far. Near, at index 0, is behind, so MarkedYard gets a
        // completed record and MarkedBossYard gets none, which leaves exactly one. The index is
        // saved before the levels manager is first reached, so that the manager starts from it.
        Saves.Default.Save("current_location_index", 1);
        CommonLevelsManager.Instance.DummyCall();

        Assert.Equal((true, false), (Statistics.IsLevelComplete("MarkedYard"), Statistics.IsLevelComplete("MarkedBossYard")));
        Assert.Single(Statistics.LevelsProgress);
    }

    [Fact]
    public void An_opponent_shows_a_flag_only_if_there_is_one()
    {
        const string Plate = """
            CharacterCoutryUi: { name: Name, country: Flag }
            children:
              Name: { from: Ui/Kit/Text }
              Flag: { UiRect: 90, Image: {} }
            """;
        // A single name and a single country leave RandomInfo only one possible result, which
        // makes the assertions on it exact.
        const string Countries = "!CharacterCountrySettings\nnames: [Wren]\navailableCountries: [Ui/Icons/Home]";
        using var game = new TestGame(new() { Files = [("Plate.prefab", Plate), ("Countries.asset", Countries)] });
        var (plate, countries) = (WidgetBench.Show<CharacterCoutryUi>("Plate"), Assets.Load<CharacterCountrySettings>("Countries")!);
        var flag = plate.Part<Image>("Flag");

        // No country is called Nowhere, so the plate has no flag to show and its image object is
        // switched off. The next Initialize has to switch it on again.
        plate.Initialize(new CharacterCountryInfo("Stranger", countries.CountryByName("Nowhere")));
        Assert.False(flag.Object.ActiveSelf);

        plate.Initialize(countries.RandomInfo);
        Assert.Equal(("Wren", true), (plate.Part<Label>("Name").Text, flag.Object.ActiveSelf));
        Assert.Same(countries.CountryByName("Home"), flag.Sprite);
    }
}
