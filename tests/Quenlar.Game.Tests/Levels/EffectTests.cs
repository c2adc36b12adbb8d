/*
 * Covers effects that are spawned, returned and used again through EffectsUtils, and a celebration
 * that is switched through a static instance. A spawn gives back a handle, which stays with the
 * caller even after its effect has been handed to someone else.
 */
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Tests.Levels;

public class EffectTests
{
    [Fact]
    public void An_effect_returns_once_in_its_own_time_and_an_old_handle_cannot_touch_its_next_use()
    {
        using var game = new TestGame();
        var place = new SceneObject("Place").Transform;
        place.Position = new Vector3(1, 2, 3);
        var source = Assets.Load<ParticleSystem>("Effects/LandingDust");
        var info = new EffectSpawnInfo { SourceEffect = source, LifeTime = 0.5f, IsUnscaled = true, UseSourceTransform = false };
        // At a tenth of normal speed, the 0.6 s below would be only 0.06 s of scaled time. The
        // effect is gone by then because IsUnscaled counts its 0.5 s in real time.
        TimeManager.Instance.SetTimeScale(0.1f);

        var first = EffectsUtils.Spawn(info, place)!;
        Assert.Equal(place.Position, first.Effect.Transform.Position);
        Assert.NotSame(place, first.Effect.Transform.Parent);
        game.Run(0.6f);
        Assert.False(first.Effect.Object.ActiveSelf);

        var second = EffectsUtils.Spawn(info, place)!;
        // The first handle's use is over, so although both handles hold the same effect, this must
        // not stop the second use.
        first.DestroyEffectImmediate(shouldStopEffect: true);
        Assert.Same(first.Effect, second.Effect);
        Assert.True(second.Effect is { IsPlaying: true, Object.ActiveSelf: true });
        // Without a source effect there is nothing to spawn, and the result is null.
        Assert.Null(EffectsUtils.Spawn(new EffectSpawnInfo(), place));
    }

    [Fact]
    public void A_celebration_is_switched_from_anywhere_and_replayed_with_all_its_layers()
    {
        const string Confetti = """
            CompleteParticles: {}
            Effect: {}
            ParticleContainer: {}
            ParticleSystem: { loop: true, rate: 50 }
            children: { Glitter: { ParticleSystem: { loop: true, rate: 50 } } }
            """;
        using var game = new TestGame(new TestSetup { Files = [("Confetti.prefab", Confetti)] });
        var confetti = Assets.Load<Effect>("Confetti")!.Copy();
        // Two layers: the system on the root and the one on its child Glitter.
        var layers = confetti.Get<ParticleContainer>()!.Particles;

        CompleteParticles.Instance!.SetActiveParticles(false);
        Assert.Equal([false, false], layers.Select(layer => layer.IsEmitting));

        confetti.Replay();
        Assert.Equal([true, true], layers.Select(layer => layer.IsEmitting));
    }
}
