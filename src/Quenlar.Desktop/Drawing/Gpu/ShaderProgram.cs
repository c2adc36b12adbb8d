/*
 * Compiles and links two shaders, then looks up each uniform's location once and fixes which
 * texture unit each sampler reads. The Set methods write to whichever program is current, so Use
 * must be called on this one first. A failed compile or link throws a HostException that carries
 * the driver's log.
 */
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing.Gpu;

/// <summary>A linked pair of shaders. All share one set of uniform names; setting one that a shader lacks does nothing.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const uint ViewBinding = 0;
    public const TextureUnit PictureUnit = TextureUnit.Texture0;
    public const TextureUnit ShadowUnit = TextureUnit.Texture1;
    public const TextureUnit WorldUnit = TextureUnit.Texture2;

    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Indexed by the value of a Uniform. A name the program lacks has -1, which OpenGL ignores
    /// when it is set.
    /// </summary>
    private readonly int[] _locations;

    public ShaderProgram(GL gl, string name, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource, name);
        Attach(ShaderType.FragmentShader, fragmentSource, name);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new HostException($"The graphics driver could not link the shader {name}: {gl.GetProgramInfoLog(_handle)}");
        }

        // Names come in order of value, so each place matches its member only while the enum
        // counts up from 0 without gaps.
        _locations = Array.ConvertAll(Enum.GetNames<Uniform>(), uniform => gl.GetUniformLocation(_handle, uniform.ToLowerInvariant()));
        // The largest uint is OpenGL's answer for a program that has no such block.
        if (gl.GetUniformBlockIndex(_handle, "View") is var block and not uint.MaxValue)
        {
            gl.UniformBlockBinding(_handle, block, ViewBinding);
        }

        // Uniforms go to the current program, so it must be in use here. The sampler units are
        // stored in the program and need no setting again.
        Use();
        gl.Uniform1(gl.GetUniformLocation(_handle, "picture"), PictureUnit - TextureUnit.Texture0);
        gl.Uniform1(gl.GetUniformLocation(_handle, "shadowMap"), ShadowUnit - TextureUnit.Texture0);
        gl.Uniform1(gl.GetUniformLocation(_handle, "world"), WorldUnit - TextureUnit.Texture0);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(Uniform uniform, float value) => _gl.Uniform1(_locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector4 value) => _gl.Uniform4(_locations[(int)uniform], value.X, value.Y, value.Z, value.W);

    public void Set(Uniform uniform, Color value) => Set(uniform, value.ToVector4());

    /// <summary>
    /// The rows are sent untransposed and GLSL reads them as columns, so a shader multiplies with
    /// the vector on the right.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 value) => _gl.UniformMatrix4(_locations[(int)uniform], 1, false, (float*)&value);

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            // The count is in vectors, not floats.
            _gl.Uniform4(_locations[(int)uniform], (uint)values.Length, (float*)first);
        }
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    private void Attach(ShaderType type, string source, string name)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new HostException($"The graphics driver could not compile the shader {name}: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // This only marks the shader: it lives on while attached and goes when the program is
        // deleted.
        _gl.DeleteShader(shader);
    }
}

/// <summary>The values set for each draw, named as in the shaders.</summary>
internal enum Uniform
{
    /// <summary>
    /// Members index the table of locations, and their names in lower case must match the shaders'
    /// uniforms.
    /// </summary>
    Model,
    Bones,
    Tint,
    Highlight,
    Shade,
    Finishing,
    Mapping,
    Cover,
    Radius,
    Sides,
}
