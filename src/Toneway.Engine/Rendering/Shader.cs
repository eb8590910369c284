namespace Toneway.Engine.Rendering;

/// <summary>Names a program that the host knows how to run.</summary>
public sealed class Shader
{
    private static readonly Dictionary<string, Shader> _byName = [];

    private Shader(string name) => Name = name;

    public string Name { get; }

    /// <summary>The shader whose source is <c>shaders/NAME.glsl</c> among the assets.</summary>
    public static Shader Find(string name)
    {
        if (!_byName.TryGetValue(name, out var shader))
        {
            _byName[name] = shader = new Shader(name);
        }

        return shader;
    }
}
