/*
 * Checks sound inside a running level: the music's mixer snapshot, positional volume and the
 * throttling of repeated effects. The tests move the hero or let time pass, then read the audio
 * units found in the scene.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Services.Feedback;

namespace Quenlar.Game.Tests.Services.Sound;

public class LevelSoundTests
{
    [Fact]
    public void The_music_follows_the_ground_and_plays_on_into_a_level_with_the_same_track()
    {
        // Carpet and Stage reach the Menu snapshot in different ways, one by its layer and the
        // other by its component. Between them, at 0, the level's ordinary ground gives Game.
        using var game = TestGame.InLevel("""
            children:
              Carpet: { at: [5, 0, 0], layer: GroundLowEffects, BoxCollider: [2, 0.02, 2] }
              Stage: { at: [-5, 0, 0], BoxCollider: [2, 0.02, 2], GroundWithMusicSnapshot: Audio/Snapshots/Menu }
            """);
        // Single also fails if two units play the track at once.
        var track = Scene.FindAll<AudioSourceUnit>().Single(unit => unit.IsPlaying && unit.Name == game.Level.MainAudioName);

        foreach (var (x, snapshot) in new[] { (5, "Menu"), (0, "Game"), (-5, "Menu"), (0, "Game") })
        {
            game.MoveHeroTo(x, 0);
            Assert.Equal(snapshot, game.Levels.MusicController.CurrentSnapshot?.Name);
        }

        game.Levels.FinishLevelCreate();
        game.Run(1);
        // The same unit must still be playing, so the track ran on instead of starting again on
        // another.
        Assert.Same(track, Scene.FindAll<AudioSourceUnit>().Single(unit => unit.IsPlaying && unit.Name == game.Level.MainAudioName));
    }

    [Fact]
    public void A_positional_sound_fades_with_distance_and_ends_with_its_object()
    {
        using var game = TestGame.InLevel("children: { Hum: { Sound3dSfxSource: { sounds: saw_hum, loop: true } } }");
        var hum = game.Find<Sound3dSfxSource>("Hum");

        // The hum stands at the origin, so x is the distance: close to full at 0, about half at 6,
        // silent at 13.
        foreach (var (x, low, high) in new[] { (0, 0.85f, 1), (6, 0.4f, 0.55f), (13, 0, 0) })
        {
            game.MoveHeroTo(x, 0);
            game.Run(1);
            Assert.InRange(hum.Volume, low, high);
        }

        // At zero volume the loop is still running, so only destroying the object ends it.
        Assert.True(hum.IsPlaying);
        hum.Object.Destroy();
        game.Step();
        Assert.DoesNotContain(Scene.FindAll<AudioSourceUnit>(), unit => unit.IsPlaying && unit.Name == "saw_hum");
    }

    [Fact]
    public void A_throttled_key_plays_once_until_its_lock_ends()
    {
        using var game = new TestGame();
        var coins = MulticallInfo.CoinsFinishFlyIteraction;

        // The elements are evaluated in order: the first call takes the lock and the second is
        // refused. The default key has no lock.
        Assert.Equal([true, false], [coins.TryPlay(), coins.TryPlay()]);
        Assert.Equal([true, true], [MulticallInfo.Default.TryPlay(), MulticallInfo.Default.TryPlay()]);
        game.Run(0.1f);
        Assert.True(coins.TryPlay());
    }
}
