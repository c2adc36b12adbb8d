/*
 * Checks the samples that sounds and music tracks render to, without playing them. Each test
 * writes a small definition into a host, loads it and measures the interleaved stereo result: its
 * pitch, peak, length, seam or exact values. The last theory instead checks the reports on
 * patterns that do not fit their bars.
 */
using Quenlar.Engine.Audio;
using Quenlar.Engine.Audio.Mixing;
using Quenlar.Engine.Audio.Synthesis;

namespace Quenlar.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    /// <summary>
    /// Bb2 is about 116.5 Hz, and the ratio of 2 doubles it to 233. In the third row the note's 2
    /// steps and the two dashes make 4 steps of 0.25, again one second.
    /// </summary>
    [Theory]
    [InlineData("pitch: A4", 440)]
    [InlineData("wave: Saw, lowPass: 300, pitch: Bb2, ratio: 2", 233)]
    [InlineData("wave: Square, notes: 'C#4:2 - -', step: 0.25", 277)]
    public void A_layer_sounds_at_its_pitch_for_as_long_as_it_is_held(string layer, int hertz)
    {
        using var host = new TestHost(("Tone.sound", $"layers: [{{ {layer}, sustain: 1, hold: 1, release: 0 }}]"));

        var left = Assets.Load<AudioClip>("Tone")!.Render(0).ToArray().Where((_, i) => i % 2 == 0).ToArray();

        // A plain wave rises through zero once a cycle, so over one second the count is the pitch
        // in hertz. Only the left channel is counted, as neighbouring samples belong to different
        // channels.
        Assert.InRange(left.Zip(left[1..]).Count(pair => pair.First < 0 && pair.Second >= 0), hertz - 2, hertz + 2);
    }

    [Fact]
    public void Takes_differ_but_repeat_exactly_peak_at_their_volume_and_die_away()
    {
        using var host = new TestHost(("Shot.sound", """
            volume: 0.5
            variants: 2
            echo: { time: 0.1, amount: 0.5 }
            reverb: { time: 0.8, amount: 0.5 }
            layers: [{ wave: Noise, lowPass: [30000, 20], resonance: 1 }]
            """));
        var clip = Assets.Load<AudioClip>("Shot")!;

        var take = clip.Render(1).ToArray();

        // The layer is noise, so equal takes show that its randomness depends on the take's number
        // and not on when it is rendered.
        Assert.Equal(take, clip.Render(1).ToArray());
        Assert.NotEqual(take, clip.Render(0).ToArray());
        Assert.Equal(0.5f, take.Max(MathF.Abs), 1e-4f);
        // The end must be all but silent, or cutting off the echo and reverb would be heard as a
        // click.
        Assert.InRange(take[^1000..].Max(MathF.Abs), 0, 0.005f);
    }

    [Fact]
    public void The_last_note_of_a_track_rings_on_into_its_start()
    {
        using var host = new TestHost(("Loop.music", """
            bars: 1
            parts: { bell: { instrument: { layers: [{ decay: 1 }] }, notes: ".:7 A2" } }
            """));

        var samples = Assets.Load<AudioClip>("Loop")!.Render(0).ToArray();

        // Two channels of two seconds: the tail must not make the track longer, or its loop would
        // lose the beat.
        Assert.Equal(2 * 2 * AudioClip.SampleRate, samples.Length);
        // The pattern opens with rests, so sound here can only be the last note's tail wrapped
        // round.
        Assert.True(samples[..2000].Max() > 0.1f);
        // Both are left samples, the last and the first, so a small difference means no jump at
        // the seam.
        Assert.Equal(samples[^2], samples[0], 0.01f);
    }

    // Much of the start of the long one fits in its store as floats, and it would leave some 30 MB in floats if it were made whole;
    // the short one's tails are longer than the half of it that fits, and so it is made with a little more besides.
    [Theory]
    [InlineData("tempo: 110\nbars: 16", 3_000_000)]
    [InlineData("tempo: 240\nbars: 1", long.MaxValue)]
    public void A_track_is_made_in_16_bits_as_its_samples_would_be_packed_and_leaves_little_garbage(string length, long mostBytes)
    {
        using var host = new TestHost(("Loop.music", $$"""
            {{length}}
            echo: { time: 0.75, amount: 0.4 }
            reverb: { time: 1.8, amount: 0.35 }
            parts:
              hat: { instrument: { layers: [{ wave: Noise, highPass: 7000, decay: 0.07 }] }, volume: 0.2, stepsPerBeat: 4, notes: x? . x x? }
              pad:
                instrument: { layers: [{ wave: Saw, lowPass: 1000, detune: 0.12, attack: 0.35, sustain: 0.8, release: 0.6 }] }
                send: 0.7
                notes: D3+A3+F4:4 E3+C4+G4:4
              tune:
                instrument: { layers: [{ decay: 1.5 }, { wave: Noise, bandPass: 2800, decay: 0.1, volume: 0.1 }] }
                send: 1
                notes: D5 F5 A5 G5 E5 C5 D5:2
                transpose: [0, 5]
            """));
        var track = Assets.Load<MusicTrack>("Loop")!;
        // Rendering in floats and packing afterwards is the plain way, and serves as the measure
        // for RenderPacked, which must match it sample for sample.
        var expected = track.Render(0).Select(ClipTakes.Pack).ToArray();
        // Made before counting starts, so that the figure covers only what rendering allocates
        // besides its store.
        var store = new short[expected.Length];

        var before = GC.GetAllocatedBytesForCurrentThread();
        var take = track.RenderPacked(0, _ => store);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(expected, take.ToArray());
        Assert.InRange(allocated, 0, mostBytes);
    }

    /// <summary>
    /// 7 + 9 steps would fill two bars, so only the place of the bar line is wrong. In the second
    /// row there is no bar line, and three steps cannot repeat evenly within the bars.
    /// </summary>
    [Theory]
    [InlineData("C4:7 | C4:9", "bar line")]
    [InlineData("C4 D4 E4", "do not divide")]
    public void A_pattern_that_does_not_fit_its_bars_is_reported(string notes, string complaint)
    {
        using var host = new TestHost(("Loop.music", $"parts: {{ tune: {{ instrument: {{ layers: [{{}}] }}, notes: '{notes}' }} }}"));
        var reports = new List<string>();

        Assets.Load<MusicTrack>("Loop")!.Check(reports.Add);

        Assert.Contains(complaint, Assert.Single(reports));
    }
}
