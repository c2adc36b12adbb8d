using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing.Gpu;

/// <summary>Short forms of runs of OpenGL calls.</summary>
internal static unsafe class GlExtensions
{
    /// <summary>Sets all that our drawing relies on. The UI painter shares the context and leaves any state behind.</summary>
    public static void ResetState(this GL gl)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.Dither);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindSampler(0, 0);
        gl.BindSampler(1, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.ActiveTexture(ShaderProgram.PictureUnit);
    }

    /// <summary>Whether the driver is the usual one for drawing without a graphics card.</summary>
    public static bool IsSoftware(this GL gl) => gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);

    /// <summary>Wipes colour and depth.</summary>
    public static void ClearTo(this GL gl, Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    public static void SetSampling(this GL gl, GLEnum shrinking, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public static uint EmptyTexture(this GL gl, int width, int height)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Feeds a shader input from a run of floats that starts at a field of the vertex.</summary>
    public static void Attribute<TVertex>(this GL gl, uint location, int floats, string field, int skipBytes = 0)
        where TVertex : unmanaged
    {
        var offset = Marshal.OffsetOf<TVertex>(field) + skipBytes;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(TVertex), (void*)offset);
    }
}
