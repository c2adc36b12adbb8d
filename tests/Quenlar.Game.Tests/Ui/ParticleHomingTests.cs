/*
 * Checks that a homing burst of 18 keeps all its particles through the first two frames, both when
 * the system's limit equals the burst and when it is far larger.
 */
using Quenlar.Game.Ui.Currency;

namespace Quenlar.Game.Tests.Ui;

public sealed class ParticleHomingTests
{
    [Theory]
    [InlineData(18)]
    [InlineData(10_000)]
    public void Sparks_fly_home_however_many_their_system_may_hold(int maxParticles)
    {
        var sparks = ("Sparks.prefab", $$"""
            ParticleSystem: { burst: 18, maxParticles: {{maxParticles}}, lifetime: 4, speed: 100 }
            ParticleHoming: { homingDelay: 0, targetRadius: 1 }
            """);
        using var game = new TestGame(new TestSetup { Files = [sparks] });
        var homing = Assets.Load<ParticleHoming>("Sparks")!.Copy(null);

        game.Step(2);

        Assert.Equal(18, homing.AliveParticles);
    }
}
