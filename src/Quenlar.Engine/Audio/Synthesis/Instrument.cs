namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>Tones that sound together for each note of a <see cref="MusicPart"/>.</summary>
[AssetFile(".instrument")]
public sealed class Instrument : Asset
{
    [Data(Required = true)] private Tone[] _layers = [];

    internal IReadOnlyList<Tone> Layers => _layers;

    internal float LengthFor(float held) => _layers.Select(layer => layer.LengthFor(held)).DefaultIfEmpty().Max();
}
