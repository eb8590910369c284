/*
 * Keeps shader text per shader and compiled programs per variant, so that the variants of one
 * shader share a single read of its files. ProgramFor compiles on a miss, turning the variant into
 * #define lines that go ahead of the text.
 */
using Silk.NET.OpenGL;
using Shader = Toneway.Engine.Rendering.Shader;

namespace Toneway.Desktop.Graphics;

/// <summary>What a shader is compiled for.</summary>
/// <param name="Textures">A bit for each of the shader's samplers that has a texture.</param>
internal readonly record struct ShaderVariant(Shader Shader, int Pass, int Textures, bool IsOpaque);

/// <summary>Reads shaders from their folder and compiles each variant once.</summary>
internal sealed class ShaderLibrary(GL gl, string folder, int samples)
{
    private readonly Dictionary<Shader, ShaderSource> _sources = [];
    private readonly Dictionary<ShaderVariant, ShaderProgram> _programs = [];

    public int ProgramCount => _programs.Count;

    public ShaderSource SourceOf(Shader shader)
    {
        if (!_sources.TryGetValue(shader, out var source))
        {
            _sources[shader] = source = new ShaderSource(folder, shader.Name);
        }

        return source;
    }

    /// <summary>
    /// The first request for a variant waits for its compilation. If that throws, nothing is stored
    /// and the next request tries again.
    /// </summary>
    public ShaderProgram ProgramFor(ShaderVariant variant)
    {
        if (!_programs.TryGetValue(variant, out var program))
        {
            _programs[variant] = program = Compile(variant);
        }

        return program;
    }

    private ShaderProgram Compile(ShaderVariant variant)
    {
        var source = SourceOf(variant.Shader);
        // A sampler's index is both its bit and its texture unit. With samplers A, B and C,
        // Textures 5 (binary 101) defines HASA and HASC but not HASB.
        var defines = source.Samplers
            .Where((_, unit) => (variant.Textures & (1 << unit)) != 0)
            .Select(sampler => "HAS" + sampler)
            .Append($"PASS {variant.Pass}")
            .Append($"SAMPLES {samples}")
            .Append(variant.IsOpaque ? "OPAQUE" : "BLENDED");
        return new ShaderProgram(gl, source, string.Concat(defines.Select(define => $"#define {define}\n")));
    }
}
