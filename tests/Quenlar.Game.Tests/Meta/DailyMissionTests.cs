using Quenlar.Game.Meta.Missions;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Meta;

public sealed class DailyMissionTests : IDisposable
{
    private static readonly DateTimeOffset Evening = new(2027, 5, 10, 20, 0, 0, TimeSpan.Zero);

    private readonly TempFolder _saves = new();

    private static DailyMissionManager Missions => DailyMissionManager.Instance;

    public void Dispose() => _saves.Dispose();

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-2, 2)]
    [InlineData(12, 0)]
    [InlineData(-48, 0)]
    public void Progress_lasts_for_the_calendar_day(int hoursLater, int expected)
    {
        using (Start(0, "Sneak"))
        {
            Missions.AddValueToMission("Sneak", 2);
        }

        using (Start(hoursLater, "Sneak"))
        {
            Assert.Equal(expected, Missions.ActiveMissions["Sneak"].CurrentValue);
        }
    }

    [Theory]
    [InlineData("Sneak")]
    [InlineData("Sneak", "Smash")]
    public void A_mission_finished_by_a_video_pays_once_and_is_replaced_even_when_no_other_type_is_free(params string[] types)
    {
        using var game = Start(0, types);
        var first = Missions.ActiveMissions.Keys.Single();

        game.Tap("MissionsButton");
        game.Tap("SkipButton");
        game.Tap("ClaimButton");
        game.Run(1);

        var (type, next) = Missions.ActiveMissions.Single();
        Assert.Equal((50, types.Length == 1, false), (MainMoneyHandler.Instance.Balance, type == first, next.IsCompleted));
    }

    [Fact]
    public void A_finished_mission_whose_type_has_left_the_settings_still_pays()
    {
        using (Start(0, "Sneak"))
        {
            Missions.AddValueToMission("Sneak", 9);
        }

        using var game = Start(1, "Smash");
        game.Tap("MissionsButton");
        game.Tap("ClaimButton");

        Assert.Equal((50, "Smash"), (MainMoneyHandler.Instance.Balance, Missions.ActiveMissions.Keys.Single()));
    }

    private TestGame Start(int hoursLater, params string[] types)
    {
        var settings = types.Select(type =>
            $"{{ dailyMissionType: {type}, dailyMissionTarget: Clear levels, minValue: 5, maxValue: 5, reward: Rewards/Coins50 }}");
        var manager = $"DailyMissionManager: {{ dailyMissionsCount: 1, availableMissionsSettings: [{string.Join(", ", settings)}] }}";
        return TestGame.Start("Navigator", new()
        {
            Saves = _saves,
            Clock = () => Evening.AddHours(hoursLater),
            Files = [("Resources/Prefabs/DailyMissionManager.prefab", manager)],
        });
    }
}
