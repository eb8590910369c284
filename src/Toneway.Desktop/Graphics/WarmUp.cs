using System.Collections.Concurrent;

namespace Toneway.Desktop.Graphics;

/// <summary>
/// Paints, uploads and compiles whatever content has just been built, shown yet or not. Content is built behind the
/// logo and the loading screen, so the first hit or the first crash of a ride costs no frame.
/// </summary>
internal sealed class WarmUp : IDisposable
{
    private readonly GlRenderer _renderer;
    private readonly ConcurrentQueue<Texture> _textures = new();
    private readonly ConcurrentQueue<Material> _materials = new();
    private readonly RenderTexture _scratch = new(1, 1, hasDepth: true);
    private readonly Mesh _speck = new("Speck", [default], [0, 0, 0]);

    public WarmUp(GlRenderer renderer)
    {
        _renderer = renderer;
        Texture.AwaitsPainting += _textures.Enqueue;
        Material.Created += _materials.Enqueue;
    }

    public void Run()
    {
        if (!_textures.IsEmpty)
        {
            PrepareTextures();
        }

        if (!_materials.IsEmpty)
        {
            PrepareMaterials();
        }
    }

    public void Dispose()
    {
        Texture.AwaitsPainting -= _textures.Enqueue;
        Material.Created -= _materials.Enqueue;
    }

    private static IEnumerable<T> Drain<T>(ConcurrentQueue<T> queue)
    {
        while (queue.TryDequeue(out var item))
        {
            yield return item;
        }
    }

    private void PrepareTextures()
    {
        var textures = Drain(_textures).Where(texture => !texture.IsDisposed).ToList();
        Parallel.ForEach(Partitioner.Create(textures, loadBalance: true), texture => _ = texture.Pixels);
        textures.ForEach(_renderer.Upload);
    }

    // Drivers finish compiling only when they see a shader together with its drawing state, so each is really drawn.
    private void PrepareMaterials()
    {
        var list = new DrawList();
        list.BeginPass(_scratch, null, Matrix4x4.Identity, Matrix4x4.Identity, usesDepth: true);
        foreach (var material in Drain(_materials))
        {
            list.Add(_speck, material, Instance.Identity);
        }

        _renderer.Draw(list);
    }
}
