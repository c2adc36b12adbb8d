/*
 * Textures are made on first request and kept until Dispose, which the store owes to each one it
 * made. The repeating pictures are slow, so their pixels are worked out on pool threads from the
 * moment the store is built, while the OpenGL calls stay on the thread that asks. The first
 * request for such a picture waits for its pixels if they are not ready.
 */
using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Desktop.Painting;
using Quenlar.Engine.Particles;
using Quenlar.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing.Textures;

/// <summary>Every texture of the 3D picture, each made the first time it is needed. The slow ones get a head start.</summary>
internal sealed class TextureStore(GL gl) : IDisposable
{
    private const int SpriteSize = 256;
    private const int ParticleSize = 128;
    /// <summary>
    /// Both the background work and the upload use this size, so the byte array always fits the
    /// texture.
    /// </summary>
    private const int TileSize = 384;

    private readonly Dictionary<Sprite, GpuTexture> _sprites = [];
    private readonly Dictionary<ParticleLook, GpuTexture> _looks = [];
    private readonly Dictionary<FloorPattern, GpuTexture> _patterns = [];

    private readonly Task<byte[]> _ripplePixels = StartTile(static at =>
        new Vector4(Noise.Clouds(at, 20), Noise.Cells(at, 8, 0.85f).Inside, Noise.Clouds(at, 30), Noise.Billows(at)));

    /// <summary>
    /// Lightness can be negative, so it is stored around 0.5: a joint of -0.24 becomes 0.26. None
    /// has no picture here, and asking for it throws.
    /// </summary>
    private readonly Dictionary<FloorPattern, Task<byte[]>> _patternPixels = Enum.GetValues<FloorPattern>()
        .Where(pattern => pattern != FloorPattern.None)
        .ToDictionary(pattern => pattern, pattern => StartTile(at => new Vector4(0.5f + FloorPictures.Lightness(pattern, at))));

    private GpuTexture? _ripples;

    public GpuTexture White { get; } = GpuTexture.Paint(gl, 1, repeats: true, _ => Vector4.One);

    /// <summary>What water, lava and clouds are made of: patches, the borders of cells, other patches, and billows.</summary>
    public GpuTexture Ripples => _ripples ??= Tile(_ripplePixels);

    public GpuTexture Of(Sprite sprite) => _sprites.TryGetValue(sprite, out var known) ? known : _sprites[sprite] = Paint(sprite);

    public GpuTexture Of(ParticleLook look) => _looks.TryGetValue(look, out var known) ? known : _looks[look] = Paint(look);

    public GpuTexture Of(FloorPattern pattern) =>
        _patterns.TryGetValue(pattern, out var known) ? known : _patterns[pattern] = Tile(_patternPixels[pattern]);

    public void Dispose()
    {
        foreach (var texture in _sprites.Values.Concat(_looks.Values).Concat(_patterns.Values))
        {
            texture.Dispose();
        }

        White.Dispose();
        // Still null if nothing asked for the ripples.
        _ripples?.Dispose();
    }

    private static Task<byte[]> StartTile(Func<Vector2, Vector4> pixel) => Task.Run(() => GpuTexture.Pixels(TileSize, pixel));

    private GpuTexture Paint(Sprite sprite)
    {
        var (pixels, width, height) = SpriteRasteriser.Rasterise(sprite, SpriteSize);
        return new GpuTexture(gl, pixels, width, height, repeats: false);
    }

    private GpuTexture Paint(ParticleLook look) =>
        GpuTexture.Paint(gl, ParticleSize, repeats: false, at => ParticlePictures.Pixel(look, at));

    /// <summary>
    /// Result blocks until the pixels are done, and throws an AggregateException if working them
    /// out failed.
    /// </summary>
    private GpuTexture Tile(Task<byte[]> pixels) => new(gl, pixels.Result, TileSize, TileSize, repeats: true);
}
