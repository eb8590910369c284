using Silk.NET.OpenGL;

namespace Toneway.Desktop.Graphics;

/// <summary>
/// Counts, for each material and size of target, the pixels that its draws wrote and how often it was drawn: where a
/// frame's drawing goes, which a renderer on the processor pays for pixel by pixel. Pixels that the depth test turns
/// away are not counted, nor shaded. Asking costs a query around every draw, so it is for finding things out, never
/// for timing them.
/// </summary>
public sealed class FragmentCensus
{
    private readonly GL _gl;
    private readonly Dictionary<string, Tally> _tallies = [];
    private readonly List<(string Name, uint Query)> _asked = [];
    private readonly Stack<uint> _spare = new();

    internal FragmentCensus(GL gl) => _gl = gl;

    /// <summary>Whether the frames being drawn count; those drawn while it is false are not added.</summary>
    public bool IsCounting { get; set; }

    /// <summary>The frames counted.</summary>
    public int Frames { get; private set; }

    /// <summary>Each material's pixels and draws in an average frame, the most pixels first.</summary>
    public IEnumerable<(string Name, double Pixels, double Draws)> PerFrame() =>
        _tallies.OrderByDescending(tally => tally.Value.Pixels)
            .Select(tally => (tally.Key, tally.Value.Pixels / (double)Frames, tally.Value.Draws / (double)Frames));

    internal void Begin(in DrawCall call, IDrawTarget target)
    {
        var query = _spare.Count > 0 ? _spare.Pop() : _gl.GenQuery();
        _gl.BeginQuery(QueryTarget.SamplesPassed, query);
        _asked.Add(($"{call.Material.Name} {target.Width}×{target.Height}", query));
    }

    internal void End() => _gl.EndQuery(QueryTarget.SamplesPassed);

    /// <summary>Adds up the frame just drawn, waiting for its answers.</summary>
    internal void Collect()
    {
        foreach (var (name, query) in _asked)
        {
            _gl.GetQueryObject(query, QueryObjectParameterName.Result, out ulong pixels);
            if (IsCounting)
            {
                var tally = _tallies.GetValueOrDefault(name);
                _tallies[name] = new Tally(tally.Pixels + (long)pixels, tally.Draws + 1);
            }

            _spare.Push(query);
        }

        Frames += IsCounting && _asked.Count > 0 ? 1 : 0;
        _asked.Clear();
    }

    private readonly record struct Tally(long Pixels, long Draws);
}
