using Quenlar.Game.Framework.Statistics;

namespace Quenlar.Game.Tests.Framework;

public sealed class AbsurdSaveTests
{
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
    public void The_game_says_what_it_ignored_and_can_be_won_with_the_rest_of_the_save_kept(string key, string value)
    {
        using var saves = new TempFolder();
        saves.Write("PlayerData.es3", $$"""{ "{{key}}": {{value}}, "battles_count": 7 }""");
        using (var game = TestGame.Start(setup: new() { Saves = saves }))
        {
            game.BeginPlay();
            _ = StatisticsManager.Instance.CharacterColorType;

            Assert.Equal(100, game.Hero.CharacterVitalityController.HealthVitality.CurrentValue);
            Assert.StartsWith($"{key} is ", Assert.Single(game.Entries, entry => entry.Level == LogLevel.Warning).Message);
            game.Win();
        }

        Assert.Contains("\"battles_count\": 7", saves.Read("PlayerData.es3"));
    }
}
