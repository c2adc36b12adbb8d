/*
 * Renders the clips under Audio in parallel and requires each peak, the largest absolute sample,
 * to lie between 0.05 and 1.
 */
namespace Quenlar.Game.Tests.Services.Sound;

public sealed class SoundContentTests
{
    [Fact]
    public void Every_effect_and_track_is_audible_and_stays_inside_the_range_of_a_sample()
    {
        using var game = new TestGame();

        Assert.All(Assets.LoadAll<AudioClip>("Audio").AsParallel().Select(clip => (clip.Name, Peak: clip.Render(0).ToArray().Max(MathF.Abs))).ToList(),
            clip => Assert.InRange(clip.Peak, 0.05f, 1));
    }
}
