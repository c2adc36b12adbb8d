/*
 * Uploads RGBA bytes with a full set of mipmaps when constructed, and afterwards only binds or
 * deletes the texture. The bytes come from the caller, or from Paint, which works out each pixel
 * of a square with a function.
 */
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing.Gpu;

/// <summary>A premultiplied RGBA picture on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;

    public GpuTexture(GL gl, ReadOnlySpan<byte> pixels, int width, int height, bool repeats)
    {
        _gl = gl;
        _handle = gl.GenTexture();
        Bind();
        // Zero means that rows are as long as the picture is wide, whatever an earlier upload had
        // set.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetSampling(GLEnum.LinearMipmapNearest, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public static GpuTexture Paint(GL gl, int size, bool repeats, Func<Vector2, Vector4> pixel) =>
        new(gl, Pixels(size, pixel), size, size, repeats);

    /// <param name="pixel">The colour at a place from (0, 0) to (1, 1).</param>
    public static byte[] Pixels(int size, Func<Vector2, Vector4> pixel)
    {
        var pixels = new byte[size * size * 4];
        for (var i = 0; i < size * size; i++)
        {
            // Half a pixel is added to sample at pixel centres. At size 4, pixel 6 is column 2 of
            // row 1, so its place is (0.625, 0.375).
            var color = pixel(new Vector2(i % size + 0.5f, i / size + 0.5f) / size);
            for (var channel = 0; channel < 4; channel++)
            {
                // Adding 0.5 rounds to nearest where the cast alone would cut off: 0.5 becomes
                // 128.
                pixels[4 * i + channel] = (byte)(Maths.Clamp01(color[channel]) * 255 + 0.5f);
            }
        }

        return pixels;
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _handle);

    public void Dispose() => _gl.DeleteTexture(_handle);
}
