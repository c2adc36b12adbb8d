/*
 * Tests the sound manager without a level, on a host that adds four short clips to the game's own
 * content. xUnit creates the class anew for each test, so each one gets a fresh host and disposes
 * it afterwards. The manager is reached through its shared instance, and time moves only when a
 * test steps or runs the host. Tests keep the units they get back, because whether a unit is
 * reused, kept or left alone is often the point.
 */
using MonetizationFramework.SoundManager;

namespace Quenlar.Game.Tests.Services.Sound;

public sealed class SoundManagerTests : IDisposable
{
    private const string Beep = "layers: [{ decay: 0.5 }]";

    /// <summary>
    /// Each clip dies away within half a second, which the waiting times below rely on.
    /// </summary>
    private static readonly ContentFolder Content = ContentFolder.Locate().With(
        ("Audio/Effects/beep.sound", Beep),
        ("Audio/Music/first.sound", Beep),
        ("Audio/Music/second.sound", Beep),
        ("Audio/Music/third.sound", Beep));

    private readonly TestHost _host = new(new RuntimeOptions { Content = Content, Assemblies = [typeof(SoundManager).Assembly] });

    private static SoundManager Sound => SoundManager.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_empty_name_is_ignored_and_an_unknown_one_is_logged_and_fails_the_content_check()
    {
        Assert.Null(Sound.PlaySfx(""));
        Assert.Null(Sound.PlaySfx("first"));

        Assert.Equal(["Missing sound first"], _host.TakeErrors());
        // "first" exists as music but not as an effect. The default check therefore returns a
        // message, while the one for audio tracks returns null, meaning no fault.
        Assert.NotNull(new SoundNameAttribute().Check("first", null));
        Assert.Null(new SoundNameAttribute(ClipType.AudioTrack).Check("first", null));
    }

    [Fact]
    public void The_pool_grows_when_busy_and_reuses_its_first_free_unit()
    {
        // No time passes between the calls, so no unit becomes free and 40 sounds need 40 units.
        // The last of them plays through the "Additional" output.
        var units = Enumerable.Range(0, 40).Select(_ => Sound.PlaySfx("beep")!).ToList();
        Assert.Equal(40, units.Distinct().Count());
        Assert.Equal("Additional", units[^1].audioSource.Output!.Name);

        // 0.6 seconds outlast the clip's 0.5, so the units are free again.
        _host.Run(0.6f);

        Assert.Same(units[0], Sound.PlaySfx("beep"));
    }

    [Fact]
    public void New_music_waits_for_the_old_to_fade_and_only_the_latest_request_plays()
    {
        var unit = Sound.PlayMainAudio("first", PlaybackSettings.DefaultLoop)!;

        Sound.PlayMainAudio("second");
        _host.Step(2);
        Assert.Equal("first", unit.Name);
        // Two steps in, the old track is about halfway through its fade and the new one has not
        // started.
        Assert.InRange(unit.audioSource.Volume, 0.35f, 0.65f);

        // This request replaces the waiting "second", which is never heard. The same unit then
        // takes up "third" with its own volume.
        Sound.PlayMainAudio("third", new PlaybackSettings(loop: true, volume: 0.5f));
        _host.Step(4);
        Assert.Equal(("third", true, 0.5f), (unit.Name, unit.IsPlaying, unit.audioSource.Volume));
    }

    [Fact]
    public void New_music_replaces_a_track_that_plays_at_no_volume()
    {
        var unit = Sound.PlayMainAudio("first", new PlaybackSettings(loop: true, volume: 0))!;

        // There is nothing to fade out, so the new track must play at once, without a single step.
        Sound.PlayMainAudio("second");

        Assert.Equal(("second", true), (unit.Name, unit.IsPlaying));
    }

    [Fact]
    public void A_parallel_track_restarts_instead_of_doubling_and_stops_alone()
    {
        var main = Sound.PlayMainAudio("first", PlaybackSettings.DefaultLoop)!;
        var parallel = Sound.PlayAudioInParallel("second", PlaybackSettings.DefaultLoop)!;
        Assert.Same(parallel, Sound.PlayAudioInParallel("second", PlaybackSettings.DefaultLoop));

        Sound.StopParallelAudio("second");
        // Seven steps cover the fade of the stopped track; only then does its unit count as free.
        _host.Step(7);

        Assert.Equal((true, true), (main.IsPlaying, parallel.IsFree));
    }

    [Fact]
    public void Paused_sounds_keep_their_units_until_they_are_resumed()
    {
        var paused = Sound.PlaySfx("beep")!;
        Sound.PauseAll();
        // A second is longer than the clip, so an unpaused unit would be free by now. The paused
        // one must not be handed out again.
        _host.Run(1);
        Assert.NotSame(paused, Sound.PlaySfx("beep"));

        Sound.ResumeAll();

        Assert.True(paused.IsPlaying);
    }

    [Fact]
    public void The_switches_are_read_from_the_save_written_back_and_set_the_mixers()
    {
        // The switch is saved before the manager is first used here, since it reads its switches
        // from the save.
        Saves.Default.Save("is_audio_enabled", false);
        var music = Sound.PlayMainAudio("first")!.audioSource.Output!;
        var effects = Sound.PlaySfx("beep")!.audioSource.Output!;
        // Music that is switched off still gets a unit; it is silenced at the mixer. An effect
        // that is switched off gets none, as the null below shows.
        Assert.Equal(0, music.Level.Gain);

        // Each call flips its switch: music goes from off to on, effects from on to off.
        Sound.SwitchTracksAvailability();
        Sound.SwitchSfxAvailability();

        Assert.Null(Sound.PlaySfx("beep"));
        Assert.Equal((true, false), (Saves.Default.Load("is_audio_enabled", false), Saves.Default.Load("is_sfx_enabled", true)));
        Assert.Equal(0, music.Mixer.GetVolume("Master"));
        // The mixer works in decibels: 0 is full volume and -80 stands for off.
        Assert.Equal(-80, effects.Mixer.GetVolume("Master")!.Value, 0.01f);

        Sound.SetSfxVolume(0.5f);
        // Half volume is 20 * log10(0.5), about -6.02 decibels.
        Assert.Equal(-6.02f, effects.Mixer.GetVolume("Master")!.Value, 0.01f);
    }

    [Fact]
    public void Every_recipe_in_the_game_makes_an_audible_sound_within_range()
    {
        var clips = Assets.LoadAll<AudioClip>("Audio");

        // The peak starts at 0, so a clip without samples fails the lower limit instead of
        // throwing.
        Assert.All(clips, clip => Assert.InRange(clip.Render(0).ToArray().Aggregate(0f, (peak, s) => MathF.Max(peak, MathF.Abs(s))), 0.02f, 1.001f));
    }
}
