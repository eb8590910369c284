/*
 * Builds an OpenGL program from one text, compiled once with VERTEX and once with FRAGMENT
 * defined, and keeps its float uniforms in step with the material in use. The constructor links,
 * ties samplers to texture units and records the uniforms' initial values; Use then sends only
 * values that differ from those the program holds.
 */
using Silk.NET.OpenGL;

namespace Toneway.Desktop.Graphics;

/// <summary>One variant of a shader, compiled, whose uniforms take a material's properties by name.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly List<Property> _properties = [];

    /// <exception cref="InvalidDataException">The shader does not compile.</exception>
    public ShaderProgram(GL gl, ShaderSource source, string defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, source, "#define VERTEX\n" + defines);
        Attach(ShaderType.FragmentShader, source, "#define FRAGMENT\n" + defines);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidDataException($"Shader {source.Name} does not link: {gl.GetProgramInfoLog(_handle)}");
        }

        // Uniform1 writes to the program in use, so this one must be current first. The units are
        // set just once because a program keeps its uniform values.
        gl.UseProgram(_handle);
        for (var unit = 0; unit < source.Samplers.Length; unit++)
        {
            gl.Uniform1(gl.GetUniformLocation(_handle, source.Samplers[unit]), unit);
        }

        FindProperties();
    }

    public void Use(Material material, Dictionary<string, Vector4> globals)
    {
        _gl.UseProgram(_handle);
        foreach (var property in _properties)
        {
            // The material wins over the globals. When neither has the name, the initial value is
            // restored, so that nothing lingers from the previous material.
            if (!material.TryGet(property.Name, out var value) && !globals.TryGetValue(property.Name, out value))
            {
                value = property.Default;
            }

            if (value != property.Value)
            {
                property.Value = value;
                Send(property, value);
            }
        }
    }

    private void Attach(ShaderType stage, ShaderSource source, string defines)
    {
        var shader = _gl.CreateShader(stage);
        // GLSL wants #version ahead of other code, and the defines must precede the text whose
        // conditions they decide.
        _gl.ShaderSource(shader, "#version 330 core\n" + defines + source.Text);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidDataException($"Shader {source.Name} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion, so the program can still link with it.
        _gl.DeleteShader(shader);
    }

    private void FindProperties()
    {
        var count = _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms);
        for (var index = 0u; index < count; index++)
        {
            var name = _gl.GetActiveUniform(_handle, index, out _, out var type);
            var location = _gl.GetUniformLocation(_handle, name);
            // Uniforms inside blocks have location -1 and cannot be set one by one. Samplers,
            // integers and matrices are passed over too.
            if (location >= 0 &&
                type is UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4)
            {
                // Filled with the initializer from the shader text, or zero without one. A vec2
                // writes only X and Y, leaving Z and W at zero.
                var initial = Vector4.Zero;
                _gl.GetUniform(_handle, location, &initial.X);
                _properties.Add(new Property(name, location, type, initial) { Value = initial });
            }
        }
    }

    private void Send(Property property, Vector4 value)
    {
        switch (property.Type)
        {
            case UniformType.Float:
                _gl.Uniform1(property.Location, value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(property.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(property.Location, value.X, value.Y, value.Z);
                break;
            default:
                _gl.Uniform4(property.Location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    private sealed record Property(string Name, int Location, UniformType Type, Vector4 Default)
    {
        /// <summary>
        /// Mirrors what the program holds, so it must change only together with a Send.
        /// </summary>
        public Vector4 Value { get; set; }
    }
}
