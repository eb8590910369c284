using System.Runtime.InteropServices;

namespace Toneway.Engine.Rendering;

/// <summary>One placing of a mesh, laid out as the host uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Instance(Matrix4x4 World, Color Tint)
{
    public static Instance Identity { get; } = new(Matrix4x4.Identity, Color.White);
}

/// <summary>A range of a mesh's indices, drawn once for each of a range of instances.</summary>
/// <param name="Texture">Stands in for the material's main texture.</param>
/// <param name="Clip">The only part of the target to touch, in fractions of its size with y up.</param>
/// <param name="Variant">Which pass of the shader to run.</param>
public record struct DrawCall(
    Mesh Mesh,
    Material Material,
    Texture? Texture,
    int FirstIndex,
    int IndexCount,
    int FirstInstance,
    int InstanceCount,
    Rect? Clip = null,
    int Variant = 0);

/// <summary>A range of draw calls into one target (null for the window).</summary>
public record struct RenderPass(
    RenderTexture? Target,
    Color? Clear,
    Matrix4x4 View,
    Matrix4x4 Projection,
    bool UsesDepth,
    int FirstCall,
    int CallCount);

/// <summary>Everything that one frame draws, in order. The engine fills it and the host plays it.</summary>
public sealed class DrawList
{
    /// <summary>The name of the mesh that a blit covers its target with.</summary>
    public const string BLIT_MESH = "Blit";

    private static readonly Mesh _blitTriangle = new(
        BLIT_MESH,
        [BlitCorner(0f, 0f), BlitCorner(0f, 2f), BlitCorner(2f, 0f)],
        [0, 1, 2]);

    // Room from the start for the busiest frame of a ride, so that the lists do not grow during it.
    private const int PASSES_EXPECTED = 32;
    private const int CALLS_EXPECTED = 4096;

    private readonly List<RenderPass> _passes;
    private readonly List<DrawCall> _calls;
    private readonly List<Instance> _instances;

    /// <param name="expectedCalls">The calls it has room for before its lists grow.</param>
    public DrawList(int expectedCalls = CALLS_EXPECTED)
    {
        _passes = new(Math.Min(expectedCalls, PASSES_EXPECTED));
        _calls = new(expectedCalls);
        _instances = new(expectedCalls);
    }

    public ReadOnlySpan<RenderPass> Passes => CollectionsMarshal.AsSpan(_passes);

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public int TriangleCount { get; private set; }

    public void BeginPass(
        RenderTexture? target, Color? clear, in Matrix4x4 view, in Matrix4x4 projection, bool usesDepth) =>
        _passes.Add(new RenderPass(target, clear, view, projection, usesDepth, _calls.Count, 0));

    /// <summary>Draws a whole mesh. The same mesh and material twice running become one call.</summary>
    public void Add(Mesh mesh, Material material, in Instance instance, Texture? texture = null)
    {
        var call = new DrawCall(mesh, material, texture, 0, mesh.Indices.Length, _instances.Count, 1);
        if (_passes[^1].CallCount > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(_calls)[^1];
            if (last with { FirstInstance = call.FirstInstance, InstanceCount = 1 } == call)
            {
                last.InstanceCount++;
                _instances.Add(instance);
                TriangleCount += call.IndexCount / 3;
                return;
            }
        }

        Append(call, instance);
    }

    /// <summary>Draws a range of a mesh whose vertices are already where they belong.</summary>
    public void AddRange(
        Mesh mesh, int firstIndex, int indexCount, Material material, Texture? texture, Rect? clip, int variant = 0) =>
        Append(
            new DrawCall(mesh, material, texture, firstIndex, indexCount, _instances.Count, 1, clip, variant),
            Instance.Identity);

    /// <summary>Covers a target with a texture through one pass of a material's shader.</summary>
    public void Blit(Texture source, RenderTexture? destination, Material material, int variant = 0)
    {
        BeginPass(destination, null, Matrix4x4.Identity, Matrix4x4.Identity, usesDepth: false);
        var call = new DrawCall(_blitTriangle, material, source, 0, 3, _instances.Count, 1, null, variant);
        Append(call, Instance.Identity);
    }

    internal void Clear()
    {
        _passes.Clear();
        _calls.Clear();
        _instances.Clear();
        TriangleCount = 0;
    }

    private static Vertex BlitCorner(float u, float v) =>
        new(new Vector3(2f * u - 1f, 2f * v - 1f, 0f), default, new Vector2(u, v), Color.White);

    private void Append(in DrawCall call, in Instance instance)
    {
        _calls.Add(call);
        _instances.Add(instance);
        CollectionsMarshal.AsSpan(_passes)[^1].CallCount++;
        TriangleCount += call.IndexCount / 3;
    }
}
