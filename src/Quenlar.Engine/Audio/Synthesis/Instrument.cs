namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>Tones that sound together for each note of a <see cref="MusicPart"/>.</summary>
[AssetFile(".instrument")]
public sealed class Instrument : Asset
{
    [Data(Required = true)] private Tone[] _layers = [];

    internal float LengthFor(float held) => _layers.Select(layer => layer.LengthFor(held)).DefaultIfEmpty().Max();

    internal float[] Render(float pitch, float held, Random random)
    {
        var samples = new float[StereoBuffer.Frames(LengthFor(held)) + 1];
        foreach (var layer in _layers)
        {
            var tone = ToneRenderer.Render(layer, pitch, held, 1, random);
            for (var i = 0; i < tone.Length; i++)
            {
                samples[i] += tone[i];
            }
        }

        return samples;
    }
}
