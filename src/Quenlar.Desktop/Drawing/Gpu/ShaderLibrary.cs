/*
 * Builds shader programs on demand and keeps them, keyed by both shader names, the features and
 * the sample count. Use finds or compiles the program and makes it current, so the caller can set
 * uniforms at once. The library owns the programs and deletes them when disposed of, so callers
 * must not.
 */
using System.Text.Json;
using Quenlar.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing.Gpu;

/// <summary>Compiles each variant of the embedded shaders the first time it is asked for.</summary>
internal sealed class ShaderLibrary(GL gl) : IDisposable
{
    private readonly Dictionary<(string Vertex, string Fragment, ShaderFeatures Features, int Samples), ShaderProgram> _programs = [];

    /// <param name="samples">For a shader that reads a multisampled picture, how many it has to a pixel.</param>
    public ShaderProgram Use(string vertex, string fragment, ShaderFeatures features = ShaderFeatures.None, int samples = 1)
    {
        if (!_programs.TryGetValue((vertex, fragment, features, samples), out var program))
        {
            program = Compile(vertex, fragment, features, samples);
            _programs.Add((vertex, fragment, features, samples), program);
        }

        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
        {
            program.Dispose();
        }
    }

    private ShaderProgram Compile(string vertex, string fragment, ShaderFeatures features, int samples)
    {
        // None has no bits and so drops out. ExponentialFog with Shadows gives defines for
        // EXPONENTIAL_FOG and SHADOWS.
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        // The version must come first, and the defines must precede the common source for it to
        // see them. The line directive restarts the count, so that driver errors match the
        // shader's own file.
        var head = $"#version 330 core\n#define MAX_BONES {SkinnedMeshRenderer.MaxBones}\n#define SAMPLES {samples}\n{string.Concat(defines)}"
            + $"{Source("Common.glsl")}\n#line 1\n";
        var name = $"{vertex}/{fragment} ({features})";
        return new ShaderProgram(gl, name, head + Source($"{vertex}.vert"), head + Source($"{fragment}.frag"));
    }

    private static string Source(string file)
    {
        // A name that is not embedded yields null, and the reader then throws.
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"Shaders/{file}")!);
        return reader.ReadToEnd();
    }
}
