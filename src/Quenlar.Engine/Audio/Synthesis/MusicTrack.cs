namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>A seamless loop of music, made from instruments and note patterns.</summary>
[AssetFile(".music")]
public sealed class MusicTrack : AudioClip, IChecked
{
    [Data] private float _tempo = 120;
    [Data] private int _bars = 4;
    [Data] private int _beatsPerBar = 4;
    [Data] private float _swing;

    // The peak of the finished track; the parts' volumes only set their balance.
    [Data] private float _volume = 0.8f;

    // Its time is in beats.
    [Data] private Echo _echo;
    [Data] private Reverb _reverb;
    [Data(Required = true)] private Dictionary<string, MusicPart> _parts = [];

    public override float Length => _bars * _beatsPerBar * Beat;

    private float Beat => 60 / MathF.Max(_tempo, 1);

    public override ArraySegment<float> Render(int take)
    {
        var echo = _echo with { Time = _echo.Time * Beat };
        var length = Length + _parts.Values.Select(part => part.Tail(Beat)).DefaultIfEmpty().Max() + MathF.Max(echo.Tail, _reverb.Tail);
        var (mix, send) = (new StereoBuffer(length), new StereoBuffer(length));
        foreach (var part in _parts.Values)
        {
            part.AddTo(mix, send, _bars * _beatsPerBar, Beat, _swing);
        }

        echo.Apply(send.Samples, mix.Samples);
        _reverb.Apply(send.Samples, mix.Samples);
        mix.WrapAt(Length);
        return mix.Normalised(_volume);
    }

    public void Check(Action<string> report)
    {
        foreach (var (name, part) in _parts)
        {
            if (part.FindMistake(_bars, _beatsPerBar) is { } mistake)
            {
                report($"part '{name}': {mistake}");
            }
        }
    }
}
