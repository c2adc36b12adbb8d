/*
 * Streams one take of a clip into the mix buffer, keeping its own position, gain and filter state
 * between calls. AudioSource steers it from the game side and AudioMix calls AddTo for each
 * buffer, dropping the voice once IsFinished is set; both sides share the mix's lock.
 */
using Quenlar.Engine.Audio.Synthesis;

namespace Quenlar.Engine.Audio.Mixing;

/// <summary>One playing of a clip in the mix. Every change of level glides, since a jump would click.</summary>
internal sealed class Voice(ClipTakes takes, int take, float startSeconds, Lock mixLock)
{
    /// <summary>
    /// Each frame closes 1/220.5 of the remaining gap, about 63% of it in 5 ms.
    /// </summary>
    private const float GlidePerSample = 1 / (0.005f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    /// <summary>
    /// Counts single samples, left and right in turn, so it stays even: 0.5 seconds starts at
    /// 44100.
    /// </summary>
    private int _position = 2 * (int)(MathF.Max(startSeconds, 0) * AudioClip.SampleRate);
    private float _gain;
    private float _targetGain;
    private float _lowPass = AudioLevel.Unfiltered;
    private Filter _left;
    private Filter _right;
    private bool _hasBegun;
    private bool _loops;
    private bool _isPaused;
    private bool _isStopped;

    public bool IsFinished { get; private set; }

    public ClipTakes Takes => takes;

    public void Steer(float gain, float lowPass, bool loops, bool isPaused)
    {
        lock (mixLock)
        {
            (_targetGain, _lowPass, _loops, _isPaused) = (gain, lowPass, loops, isPaused);
        }
    }

    public void Stop()
    {
        lock (mixLock)
        {
            // Only a request: AddTo fades the gain to zero first, then finishes the voice.
            _isStopped = true;
        }
    }

    /// <summary>The caller holds the mix's lock.</summary>
    public void AddTo(Span<float> buffer, bool isMixPaused)
    {
        var isHalted = _isStopped || _isPaused || isMixPaused;
        // The position stands still here, so a clip rendered late starts late rather than part-way
        // in, and a paused one resumes where it faded out.
        if (takes[take] is not { } rendered || (isHalted && _gain < Inaudible))
        {
            IsFinished = _isStopped;
            return;
        }

        // A clip heard from its very start keeps its attack.
        var target = isHalted ? 0 : _targetGain;
        _gain = !_hasBegun && _position == 0 ? target : _gain;
        _hasBegun = true;

        var samples = rendered.AsSpan();
        var tuning = new FilterTuning(_lowPass);
        var isFiltered = _lowPass < AudioLevel.Unfiltered;
        for (var i = 0; i + 1 < buffer.Length; i += 2, _position += 2)
        {
            if (_position >= samples.Length)
            {
                // An empty take ends even when looping, which also keeps the remainder below from
                // dividing by zero.
                IsFinished = !_loops || samples.Length == 0;
                if (IsFinished)
                {
                    return;
                }

                _position %= samples.Length;
            }

            var (left, right) = (samples[_position] / ClipTakes.FullScale, samples[_position + 1] / ClipTakes.FullScale);
            // The filters run even while unheard, so their state is current when the cut-off
            // drops.
            var (lowLeft, lowRight) = (_left.Run(left, tuning).Low, _right.Run(right, tuning).Low);
            _gain = MathF.Abs(target - _gain) < 1e-6f ? target : _gain + (target - _gain) * GlidePerSample;
            buffer[i] += (isFiltered ? lowLeft : left) * _gain;
            buffer[i + 1] += (isFiltered ? lowRight : right) * _gain;
        }
    }
}
