using System.Collections.Concurrent;
using SkiaSharp;

namespace Toneway.Desktop.Graphics;

/// <summary>
/// Paints, uploads and compiles whatever content has just been built, shown yet or not. Content is built behind the
/// logo and the loading screen, so the first hit or the first crash of a ride costs no frame.
/// </summary>
internal sealed class WarmUp : IDisposable
{
    // Enough to keep every core busy, without holding all the game's pixels twice.
    private const int TEXTURES_AT_ONCE = 32;

    private readonly GlRenderer _renderer;
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly List<Texture> _textures = [];
    private readonly List<Material> _materials = [];
    private readonly List<Mesh> _meshes = [];
    private readonly RenderTexture _scratch = new(1, 1, hasDepth: true);
    private readonly Mesh _speck = new("Speck", [default], [0, 0, 0]);

    public WarmUp(GlRenderer renderer)
    {
        _renderer = renderer;
        Texture.AwaitsPainting += Note;
        Material.Created += Note;
        Mesh.Created += Note;
    }

    public void Run()
    {
        if (_textures.Count > 0)
        {
            PrepareTextures();
        }

        if (_materials.Count > 0)
        {
            PrepareMaterials();
        }

        foreach (var mesh in _meshes)
        {
            _renderer.Prepare(mesh);
        }

        _meshes.Clear();
    }

    public void Dispose()
    {
        Texture.AwaitsPainting -= Note;
        Material.Created -= Note;
        Mesh.Created -= Note;
    }

    private void Note(Texture texture) => Note(_textures, texture);

    private void Note(Material material) => Note(_materials, material);

    private void Note(Mesh mesh) => Note(_meshes, mesh);

    // What another thread makes may still be in the making.
    private void Note<T>(List<T> fresh, T item)
    {
        if (Environment.CurrentManagedThreadId == _mainThread)
        {
            fresh.Add(item);
        }
    }

    private void PrepareTextures()
    {
        var batches = _textures.Where(texture => !texture.IsDisposed).Chunk(TEXTURES_AT_ONCE).ToList();
        _textures.Clear();
        foreach (var batch in batches)
        {
            Parallel.ForEach(Partitioner.Create(batch, loadBalance: true), texture => texture.Prepare());
            Array.ForEach(batch, _renderer.Upload);
        }

        SKGraphics.PurgeResourceCache();
        NativeHeap.Trim();
    }

    // Drivers finish compiling only when they see a shader together with its drawing state, so each is really drawn.
    private void PrepareMaterials()
    {
        var list = new DrawList(expectedCalls: _materials.Count);
        list.BeginPass(_scratch, null, Matrix4x4.Identity, Matrix4x4.Identity, usesDepth: true);
        _materials.ForEach(material => list.Add(_speck, material, Instance.Identity));
        _materials.Clear();
        _renderer.Draw(list);
    }
}
