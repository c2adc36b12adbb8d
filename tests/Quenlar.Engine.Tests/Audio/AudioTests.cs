/*
 * Checks playback, mixer levels, the mixed output and the reuse of sample memory. Tests of sources
 * and snapshots step the host and read states or levels; tests of the mix also read samples, after
 * waiting for sounds to be rendered. The shared beep peaks at 0.9 and lasts about 0.45 seconds,
 * and the mixer's Main group sits at -6 dB under Master, which gives most of the expected numbers.
 */
using Quenlar.Engine.Audio;
using Quenlar.Engine.Audio.Mixing;

namespace Quenlar.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly TestHost _host = new(
        ("Beep.sound", "{ volume: 0.9, layers: [{ pitch: 4000, sustain: 1, hold: 0.45 }] }"),
        ("Desk.mixer", "groups: { Master: { exposedAs: Out }, Main: { parent: Master, volume: -6 } }"),
        ("Open.snapshot", "volume: { Main: 0 }"),
        ("Muffled.snapshot", "{ volume: { Main: -4 }, lowPass: { Main: 200 } }"),
        ("First.music", Track(bars: 2)),
        ("Second.music", Track(bars: 2)),
        ("Third.music", Track(bars: 1)));

    private static AudioMixer Mixer => Assets.Load<AudioMixer>("Desk")!;

    private static AudioSnapshot[] Snapshots => [Assets.Load<AudioSnapshot>("Open")!, Assets.Load<AudioSnapshot>("Muffled")!];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Sources_follow_real_time_without_any_output()
    {
        // With game time stopped, only real time can carry the sources on. At 0.4 seconds the beep
        // still sounds; at 0.6 the one played once has ended, while the paused one has kept its
        // place and can resume.
        Time.Scale = 0;
        var (once, looped, paused) = (Play(loop: false), Play(loop: true), Play(loop: false));
        paused.Pause();

        _host.Run(0.4f);
        Assert.Equal((true, true, false), (once.IsPlaying, looped.IsPlaying, paused.IsPlaying));

        _host.Run(0.2f);
        paused.Resume();
        Assert.Equal((false, true, true), (once.IsPlaying, looped.IsPlaying, paused.IsPlaying));
    }

    [Fact]
    public void Snapshots_blend_by_weight_over_time_and_add_to_the_exposed_volume()
    {
        var main = Mixer.FindGroup("Main")!;
        Mixer.SetVolume("Out", -10);
        // Weights count by their share, so [2, 2] means half each. The snapshots then add (0 - 4)
        // / 2 = -2 to Main's -6 and Out's -10, giving -18. Halfway through the second, -1 of that
        // has been added, giving -17.
        Mixer.TransitionToSnapshots(Snapshots, [2, 2], 1);

        _host.Run(0.5f);
        Assert.Equal(-17, main.Level.Volume, 0.1f);

        _host.Run(1);
        Assert.Equal(-18, main.Level.Volume, 0.01f);
        // The cutoff blends by ratio: 2000 is as far above 200 as it is below 20000, where a plain
        // average would give 10100.
        Assert.Equal(2000, main.Level.LowPass, 1f);

        // With no weight at all the snapshots drop out, leaving -10 - 6 = -16.
        Mixer.TransitionToSnapshots(Snapshots, [0, 0], 0);
        Assert.Equal(new AudioLevel(-16, AudioLevel.Unfiltered), main.Level);
    }

    [Fact]
    public void The_mix_carries_group_levels_and_falls_silent_on_pause_and_stop()
    {
        var mix = _host.Runtime.Get<AudioSystem>().OpenMix();
        var source = Play(loop: true);
        source.Output = Mixer.FindGroup("Main");
        WaitForSound(mix);
        // -6 dB is a factor of about 0.5, so the peak of 0.9 becomes 0.45.
        Assert.Equal(0.45f, Peak(mix), 0.01f);

        _host.Runtime.SetPaused(true);
        // No step comes between the pause and the read, nor after Stop below, so both must reach
        // the mix without waiting for a frame.
        Assert.Equal(0, Peak(mix));
        _host.Runtime.SetPaused(false);

        Mixer.TransitionToSnapshots(Snapshots, [0, 1], 0);
        _host.Step();
        // The low-pass at 200 Hz takes most of the 4000 Hz tone, but the lower bound shows that it
        // still plays.
        Assert.InRange(Peak(mix), 1e-4f, 0.01f);

        source.Stop();
        Assert.Equal(0, Peak(mix));
    }

    [Fact]
    public void A_pile_of_loud_sounds_never_clips()
    {
        var mix = _host.Runtime.Get<AudioSystem>().OpenMix();
        for (var i = 0; i < 20; i++)
        {
            Play(loop: true);
        }

        WaitForSound(mix);

        // Twenty beeps of 0.9 could add up to 18. The lower bound rules out staying under 1 by
        // making everything too quiet.
        Assert.InRange(Peak(mix), 0.8f, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_let_go_hands_its_samples_to_the_next_track_once_nothing_plays_it(bool isStopped)
    {
        var mix = new AudioMix();
        var first = Heard(mix, "First");
        var store = first.Takes.Store;
        if (isStopped)
        {
            first.Stop();
            // The mix gets a read after the stop in which to finish with the voice. Without the
            // stop, the first track still plays and its store must not be handed on.
            mix.Read(new float[1000]);
        }

        Heard(mix, "Second");
        var third = Heard(mix, "Third").Takes;

        Assert.Equal(isStopped, ReferenceEquals(store, third.Store));
        // The reused store was made for two seconds, but the take must count only its own one
        // second in two channels.
        Assert.Equal(2 * AudioClip.SampleRate, third[0]!.Value.Count);
    }

    [Fact]
    public void A_take_shorter_than_its_store_loops_at_its_own_length()
    {
        // The store held something louder before.
        var takes = new ClipTakes(Assets.Load<AudioClip>("Beep")!, _host.Runtime, length => [.. Enumerable.Repeat(short.MaxValue, 3 * length)]);
        takes.Render();
        var length = takes[0]!.Value.Count;
        var voice = new Voice(takes, 0, 0, new Lock());
        voice.Steer(1, AudioLevel.Unfiltered, loops: true, isPaused: false);
        var buffer = new float[3 * length];

        voice.AddTo(buffer, isMixPaused: false);

        Assert.Equal(0.9f, buffer.Max(MathF.Abs), 0.01f);
        Assert.Equal(buffer[..length], buffer[length..(2 * length)]);
    }

    /// <summary>
    /// Four beats to a bar at tempo 240 make each bar one second.
    /// </summary>
    private static string Track(int bars) => $"{{ tempo: 240, bars: {bars}, parts: {{ tune: {{ instrument: {{ layers: [{{ decay: 0.1 }}] }}, notes: C4 }} }} }}";

    // Started, rendered and read once.
    private static Voice Heard(AudioMix mix, string track)
    {
        var voice = mix.Start(Assets.Load<AudioClip>(track)!, 0);
        mix.Update(isPaused: false);
        Assert.True(SpinWait.SpinUntil(() => voice.Takes[0] is not null, TimeSpan.FromSeconds(30)));
        mix.Read(new float[1000]);
        return voice;
    }

    private static AudioSource Play(bool loop)
    {
        var source = new SceneObject("Source").Add<AudioSource>();
        (source.Clip, source.Loop) = (Assets.Load<AudioClip>("Beep"), loop);
        source.Play();
        return source;
    }

    /// <summary>
    /// The step passes the sources on to the mix. Rendering may take longer than a frame, so the
    /// mix is read again until something sounds.
    /// </summary>
    private void WaitForSound(AudioMix mix)
    {
        _host.Step();
        Assert.True(SpinWait.SpinUntil(() => Peak(mix) > 0, TimeSpan.FromSeconds(30)));
    }

    // The first read lets changes of level settle.
    private static float Peak(AudioMix mix)
    {
        // Two channels share the buffer, so a fifth of the rate is a tenth of a second, or 400
        // cycles of the beep.
        var buffer = new float[AudioClip.SampleRate / 5];
        mix.Read(buffer);
        mix.Read(buffer);
        return buffer.Max(MathF.Abs);
    }
}
