/*
 * Plays levels through CommonLevelsManager and compares its numbering with what StatisticsManager
 * saves. A level is created, started and finished in that order, and the result decides whether
 * the next round moves on or repeats.
 */
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels.Common;

namespace Quenlar.Game.Tests.Levels.Common;

public class CommonLevelsTests
{
    [Fact]
    public void Wins_are_saved_counted_and_lead_round_the_locations_while_a_loss_stays()
    {
        using var game = new TestGame();
        Scene.Load("Samples/Widgets");
        var (levels, saved) = (CommonLevelsManager.Instance, StatisticsManager.Instance);
        var numbers = new List<int>();

        // The loss in round two makes level 2 come again in round three. The fifth win completes
        // level 5, so the last round is level 1 in loop 2.
        foreach (var isWin in new[] { true, false, true, true, true, true, false })
        {
            levels.CreateLevel();
            levels.StartLevel();
            game.Run(1.1f);
            levels.CurrentLevel!.FinishLevel(isWin);
            // A level finishes only once: if this second call counted, the two losses would be
            // wins and the total 7 instead of 5.
            levels.CurrentLevel.FinishLevel(isWin: true);

            numbers.Add(levels.CurrentLevelAnalytics.LevelNumber);
            Assert.Equal(new CommonLevelSaveInfo(1, IsCompleted: true, Time: 1), saved.ProgressForLevel(levels.CurrentLevelInfo!.Name));
        }

        Assert.Equal([1, 2, 2, 3, 4, 5, 1], numbers);
        Assert.Equal((7, 5, 2), (saved.StartedLevelsCount, saved.CompletedLevelsCount, levels.CurrentLevelAnalytics.LevelLoop));
        Assert.Single(Scene.FindAll<CommonLevel>());
    }

    [Fact]
    public void A_bonus_level_can_be_counted_apart()
    {
        using var game = new TestGame(new TestSetup
        {
            Files =
            [
                ("Resources/Samples/MarkedYard.prefab", "CommonLevel: { levelType: Bonus }"),
                ("Flow.prefab", """
                    CommonLevelsManager:
                      useAnotherCounterForBonusLevel: true
                      currentLocationsSettings: { locationInfos: [{ levelInfos: [Samples/MarkedYard] }] }
                    """),
            ],
        });
        var (levels, saved) = (Assets.Load<CommonLevelsManager>("Flow")!.Copy(), StatisticsManager.Instance);

        levels.CreateLevel();
        levels.GetCurrentLevel<CommonLevel>()!.FinishLevel(isWin: true);

        // The win goes to the bonus counter instead of the ordinary one, but still moves the
        // location on to its next level.
        Assert.Equal((1, 0, 1), (saved.CompletedBonusLevelsCount, saved.CompletedLevelsCount, saved.CurrentLocationLevelIndex));
    }
}
