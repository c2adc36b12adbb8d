using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Meta.Perks;

namespace Quenlar.Game.Tests.Levels;

/// <summary>
/// Traps run and guards walk while the menu waits, so every level keeps its start clear itself: a hero who stands still, or runs
/// straight on from the first touch, is neither hurt nor sets off the siren in that first second, however long the player waited.
/// </summary>
public sealed class FairStartTests
{
    private const float SecondsWatched = 1;

    /// <summary>
    /// Seconds from the moment a touch would first move the hero to that touch: closer together than the shortest beat of a trap, so
    /// that each beat is met at least once.
    /// </summary>
    private static readonly float[] Waits = [0, 1.25f, 2.5f, 3.75f, 5, 6.25f, 7.5f, 8.75f, 10];

    /// <summary>Every way straight on, across the start line and up the level; the screen's up is the level's forward.</summary>
    private static readonly (string Name, float X, float Z)[] Ways =
        [("left", -1, 0), ("up-left", -1, 1), ("up", 0, 1), ("up-right", 1, 1), ("right", 1, 0)];

    /// <param name="half">0 or 1: the levels are watched in two halves, side by side, as each takes a while.</param>
    public static TheoryData<string> PlayedLevels(int half)
    {
        var levels = TestGame.PlayedCampaignLevels();
        return [.. half == 0 ? levels[..(levels.Count / 2)] : levels[(levels.Count / 2)..]];
    }

    [Theory]
    [MemberData(nameof(PlayedLevels), 0)]
    public void The_first_second_of_play_is_safe_whenever_it_begins(string level) => Check(level);

    /// <summary>Stands still through the waits, then runs each way straight on after each wait, in a fresh game each time.</summary>
    internal static void Check(string level)
    {
        List<string> faults = [];
        using (var game = ReadyToMove(level, wait: 0))
        {
            faults.AddRange(Watch(game, "standing still", Waits[^1] + SecondsWatched));
        }

        foreach (var wait in Waits)
        {
            foreach (var (name, x, z) in Ways)
            {
                using var game = ReadyToMove(level, wait);
                game.Steer(x, z);
                faults.AddRange(Watch(game, $"{name} after {wait} s", SecondsWatched));
            }
        }

        Assert.True(faults.Count == 0, $"{Path.GetFileNameWithoutExtension(level)}: {string.Join("; ", faults)}");
    }

    [Fact]
    public void A_laser_across_the_start_is_found()
    {
        using var game = TestGame.WithLevels(["""
            children:
              Fence: { from: Traps/SteadyLaser, at: [-2, 0, 2], with: { length: 4 } }
            """]);
        game.RunUntil(() => !game.Level.StartupController.IsPlaying);
        game.Steer(0, 1);

        Assert.Equal(["up: hurt"], Watch(game, "up", SecondsWatched));
    }

    /// <summary>
    /// The level as the player finds it when a touch would first move the hero, after waiting so long: at the end of the opening, or
    /// once a boss has made its entrance. A start level waits in its menu, and then offers its perks.
    /// </summary>
    private static TestGame ReadyToMove(string level, float wait)
    {
        var game = TestGame.AtCampaignLevel(level);
        game.RunUntil(() => !game.Level.StartupController.IsPlaying);
        if (game.Level.IsBossLevel)
        {
            game.RunUntil(() => GameStateManager.Instance.GameState == GameState.Game, seconds: 30);
        }

        if (game.Level.IsStartLevel)
        {
            game.Run(wait);
            game.Tap("PlayButton");
            game.WaitFor<StartPerksPopup>();
            game.Tap("SkipButton");
            game.RunUntil(() => game.Level.IsMatchStarted);
        }
        else
        {
            game.Run(wait);
        }

        return game;
    }

    /// <returns>What went wrong for the hero in that time: a hit of any kind, death, or the siren.</returns>
    private static List<string> Watch(TestGame game, string what, float seconds)
    {
        var hero = game.Hero;
        var (health, armour) = (game.HeroHealth, Armour(hero));
        var hits = 0;
        hero.CharacterVitalityController.OnDamaged += () => hits++;
        var siren = false;
        for (var frame = 0f; frame < seconds / game.FrameTime; frame++)
        {
            game.Step();
            siren |= game.Level.Siren.IsAlert;
        }

        List<string> faults = [];
        if (hits > 0 || !hero.IsAlive || game.Hero != hero || game.HeroHealth != health || Armour(hero) != armour)
        {
            faults.Add($"{what}: hurt");
        }

        if (siren)
        {
            faults.Add($"{what}: siren");
        }

        return faults;
    }

    private static float Armour(Character hero) => hero.CharacterVitalityController.ArmorVitalities.Sum(armour => armour.CurrentValue);
}

/// <summary>The campaign's later levels, watched as <see cref="FairStartTests"/> watches the earlier ones.</summary>
public sealed class LaterFairStartTests
{
    [Theory]
    [MemberData(nameof(FairStartTests.PlayedLevels), 1, MemberType = typeof(FairStartTests))]
    public void The_first_second_of_play_is_safe_whenever_it_begins(string level) => FairStartTests.Check(level);
}
