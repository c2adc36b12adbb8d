/*
 * Starts the game on a save with one absurd value and checks that it can still be played and won.
 * Each row writes its value beside a valid battles_count, begins play, expects exactly one
 * warning, and wins. The file is read back only after the game has been disposed.
 */
using Quenlar.Game.Framework.Statistics;
using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Framework;

public sealed class AbsurdSaveTests
{
    /// <summary>
    /// The rows cover values out of range, values of the wrong type and numbers too large for an
    /// int: 2147483648 is one more than int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("current_location_index", "-3")]
    [InlineData("current_location_index", "2147483647")]
    [InlineData("current_location_level_index", "-1")]
    [InlineData("current_location_level_index", "2147483647")]
    [InlineData("started_levels_count", "2147483647")]
    [InlineData("character_color_type", "77")]
    [InlineData("hero_used_skins_key", "\"nobody\"")]
    [InlineData("player_weapon", "\"Spoon\"")]
    [InlineData("player_health", "0")]
    [InlineData("player_health", "\"NaN\"")]
    [InlineData("player_armor", "-50")]
    [InlineData("player_extra_life", "-2")]
    [InlineData("player_extra_life", "1e30")]
    [InlineData("player_weapon", "42")]
    [InlineData("player_health", "\"abc\"")]
    [InlineData("current_location_index", "1e30")]
    [InlineData("character_color_type", "\"abc\"")]
    [InlineData("CURRENCY_MAIN", "-500")]
    [InlineData("CURRENCY_MAIN", "2147483648")]
    [InlineData("keys_currency", "-7")]
    [InlineData("keys_currency", "\"abc\"")]
    public void The_game_says_what_it_ignored_and_can_be_won_with_the_rest_of_the_save_kept(string key, string value)
    {
        // Currency balances have a save file of their own; the other keys belong to the player's
        // data.
        var file = key.StartsWith("CURRENCY_", StringComparison.Ordinal) || key == "keys_currency" ? MainMoneyHandler.SaveFilePath : "PlayerData.es3";
        using var saves = new TempFolder();
        saves.Write(file, $$"""{ "{{key}}": {{value}}, "battles_count": 7 }""");
        using (var game = TestGame.Start(setup: new() { Saves = saves }))
        {
            game.BeginPlay();
            // The value is discarded; the read itself makes the game meet a bad colour before the
            // warnings are counted.
            _ = StatisticsManager.Instance.CharacterColorType;

            Assert.Equal(100, game.Hero.CharacterVitalityController.HealthVitality.CurrentValue);
            Assert.True(MainMoneyHandler.Instance.Balance >= 0 && KeysCurrencyHandler.Instance.Balance >= 0);
            Assert.StartsWith($"{key} is {value} in {file}, ", Assert.Single(game.Entries, entry => entry.Level == LogLevel.Warning).Message);
            game.Win();
        }

        // The valid neighbour must survive the saves made while playing and winning.
        Assert.Contains("\"battles_count\": 7", saves.Read(file));
    }
}
