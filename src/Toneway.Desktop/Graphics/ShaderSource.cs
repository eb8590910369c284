using System.Text.RegularExpressions;

namespace Toneway.Desktop.Graphics;

/// <summary>The text of a shader, after the prelude and with its <c>#include "File.glsl"</c> lines filled in.</summary>
internal sealed partial class ShaderSource
{
    private readonly string _folder;
    private readonly HashSet<string> _included = [];

    public ShaderSource(string folder, string name)
    {
        _folder = folder;
        Name = name;
        Text = Read("Prelude.glsl") + Read(name + ".glsl");
        Samplers = [.. SamplerLine().Matches(Text).Select(match => match.Groups[1].Value).Distinct()];
    }

    public string Name { get; }

    public string Text { get; }

    /// <summary>The names of the textures it reads; each is bound to the unit of its index.</summary>
    public string[] Samplers { get; }

    [GeneratedRegex("""^[ ]*#include\s+"([^"]+)".*$""", RegexOptions.Multiline)]
    private static partial Regex IncludeLine();

    [GeneratedRegex(@"uniform\s+sampler2D\s+(\w+)")]
    private static partial Regex SamplerLine();

    private string Read(string file)
    {
        if (!_included.Add(file))
        {
            return "";
        }

        var text = File.ReadAllText(Path.Combine(_folder, file));
        return "#line 1\n" + IncludeLine().Replace(text, include =>
            $"{Read(include.Groups[1].Value)}\n#line {text.AsSpan(0, include.Index).Count('\n') + 2}");
    }
}
