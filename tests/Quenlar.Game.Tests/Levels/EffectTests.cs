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
        TimeManager.Instance.SetTimeScale(0.1f);

        var first = EffectsUtils.Spawn(info, place)!;
        Assert.Equal(place.Position, first.Effect.Transform.Position);
        Assert.NotSame(place, first.Effect.Transform.Parent);
        game.Run(0.6f);
        Assert.False(first.Effect.Object.ActiveSelf);

        var second = EffectsUtils.Spawn(info, place)!;
        first.DestroyEffectImmediate(shouldStopEffect: true);
        Assert.Same(first.Effect, second.Effect);
        Assert.True(second.Effect is { IsPlaying: true, Object.ActiveSelf: true });
        Assert.Null(EffectsUtils.Spawn(new EffectSpawnInfo(), place));
    }
}
