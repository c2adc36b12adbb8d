/*
 * Follows coins from the burst or crate that throws them to the hero's balance, and checks that
 * none pays twice or gets lost. Thrown coins are used again by later bursts, so a burst may still
 * hold a coin that now belongs to another. The last test covers breakables that hold no coins and
 * are run through in the same way.
 */
using Quenlar.Game.Levels.Breakables;
using Quenlar.Game.Levels.Coins;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Levels.Coins;

public class CoinTests
{
    /// <summary>
    /// Compared with its value at the start of a test, so the tests do not depend on what the hero
    /// begins with.
    /// </summary>
    private static int Balance => MainMoneyHandler.Instance.Balance;

    [Fact]
    public void Every_coin_of_overlapping_bursts_pays_once()
    {
        using var game = TestGame.InLevel();
        var before = Balance;

        // i % 4 and i % 3 together give twelve different places. The 60 expected below is five
        // coins from each burst.
        for (var i = 0; i < 12; i++)
        {
            game.Level.SpawnCoinsController.SpawnCoins(new Vector3(i % 4, 0.9f, i % 3));
            game.Run(0.2f);
        }

        game.Steer(1, 0);
        game.Run(3);

        Assert.Equal(before + 60, Balance);
        Assert.Empty(game.Level.GetAllInChildren<CoinTrigger>());
    }

    [Fact]
    public void A_coin_touched_as_its_flight_ends_pays_once()
    {
        using var game = TestGame.InLevel("children: { Penny: { from: Breakables/Coin, at: [5, 0, 0] } }");
        var (coin, before) = (game.Find<CoinTrigger>("Penny"), Balance);

        // Touch and end of flight both collect the coin; whichever comes second must add nothing.
        coin.PlayerTrigger();
        coin.Collect(isDestroy: false);

        Assert.Equal(before + 1, Balance);
    }

    [Fact]
    public void A_burst_does_not_call_back_a_coin_that_another_burst_has_thrown_since()
    {
        using var game = TestGame.InLevel();
        var template = Assets.Load<CoinTrigger>("Breakables/Parts/ThrownCoin")!;
        var info = new SpawnCoinsInfo(template, CoinsCount: 1, 0, 0, 0, FlightDelay: 0.5f, 20, Curve.One);
        game.Level.SpawnCoinsController.SpawnCoins(new Vector3(5, 0, 0), info);
        game.Step(2);
        var coin = game.Level.GetInChildren<CoinTrigger>()!;
        // Collected without being destroyed, the coin is free for the next burst, and Assert.Same
        // below proves that it is the one thrown again.
        coin.Collect(isDestroy: false);

        game.Level.SpawnCoinsController.SpawnCoins(new Vector3(5, 0, 0), info with { FlightDelay = 5 });
        // 2 s is past the first burst's delay of 0.5 s but short of the second's 5 s, so a
        // collected coin here could only be the first burst's doing.
        game.Run(2);

        Assert.Same(coin, game.Level.GetInChildren<CoinTrigger>());
        Assert.False(coin.IsCollected);
    }

    [Fact]
    public void A_coin_crate_and_a_hovering_coin_pay_a_hero_who_runs_through_them()
    {
        using var game = TestGame.InLevel("children: { A: { from: Breakables/CoinCrate, at: [0, 0, 2] }, B: { from: Breakables/Coin, at: [0, 0, 5] } }");
        var before = Balance;

        game.Steer(0, 1);
        game.Run(2.5f);

        // The hovering coin pays 1, which leaves 8 for the crate.
        Assert.Equal(before + 9, Balance);
    }

    [Theory]
    [InlineData("Crate")]
    [InlineData("Vase")]
    [InlineData("Glass")]
    public void A_breakable_shatters_under_a_running_hero_and_cleans_up(string kind)
    {
        using var game = TestGame.InLevel($$"""children: { Thing: { from: Breakables/{{kind}}, at: [0, 0, 2] } }""");
        var thing = game.Find<BreakableObject>("Thing");
        Assert.False(thing.IsBroken);

        game.Steer(0, 1);
        game.RunUntil(() => thing.IsBroken, seconds: 1);
        game.Run(1);

        // The thing stood at z 2, so a hero beyond 5 was not held up by it.
        Assert.True(game.Hero.Transform.Position.Z > 5);
        Assert.True(thing.FragmentsRigidbodies.Count > 4);
        Assert.All(thing.FragmentsRigidbodies, body => Assert.InRange(Vector3.Distance(body.Position, thing.Transform.Position), 0, 6));
        game.RunUntil(() => !thing.Exists, seconds: 2);
    }
}
