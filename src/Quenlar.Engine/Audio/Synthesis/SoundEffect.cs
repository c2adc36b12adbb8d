namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>A short sound made from a recipe of layers.</summary>
[AssetFile(".sound")]
public sealed class SoundEffect : AudioClip
{
    private const float LongestSeconds = 60;

    [Data(Required = true)] private SoundLayer[] _layers = [];

    // The peak of the finished sound; the layers' volumes only set their balance.
    [Data] private float _volume = 0.6f;
    [Data] private Echo _echo;
    [Data] private Reverb _reverb;
    [Data, Range(1, 16)] private int _variants = 1;

    // Semitones by which the variants stray.
    [Data] private float _vary = 1;

    // Seconds after which the sound repeats without a seam; 0 for a sound that ends.
    [Data] private float _loop;

    private float _ringingLength;

    public override float Length => _loop > 0 ? _loop : _ringingLength;

    public override int TakeCount => Math.Max(_variants, 1);

    public override ArraySegment<float> Render(int take)
    {
        var buffer = new StereoBuffer(_ringingLength);
        var random = new Random(take);

        // The first take is as written; the golden angle scatters the rest evenly.
        var shift = Note.Interval(_vary * MathF.Sin(take * 2.4f));
        foreach (var layer in _layers)
        {
            layer.AddTo(buffer, shift, random);
        }

        _echo.Apply(buffer.Samples, buffer.Samples);
        _reverb.Apply(buffer.Samples, buffer.Samples);
        if (_loop > 0)
        {
            buffer.WrapAt(_loop);
        }

        return buffer.Normalised(_volume);
    }

    protected override void OnLoaded()
    {
        _ringingLength = _layers.Select(layer => layer.End).DefaultIfEmpty().Max() + MathF.Max(_echo.Tail, _reverb.Tail);

        // Each take is rendered whole, so its length sizes the memory that it takes. Refused, it is silent.
        if (!(_ringingLength <= LongestSeconds))
        {
            (_layers, _ringingLength, _loop) = ([], 0, 0);
            throw new ContentException($"{Path}:1", $"the sound rings for more than {LongestSeconds} s, longer than any sound effect may");
        }
    }
}
