using System.Collections.Concurrent;
using System.Diagnostics;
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

    // Where the processor draws, a material or a blit costs 20-110 ms of compiling; those declared ahead share frames
    // out, with what else the frame prepares, so that the picture they are readied behind keeps its pace.
    private static readonly TimeSpan _aheadPerFrame = TimeSpan.FromMilliseconds(100);

    private readonly GlRenderer _renderer;
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly List<Texture> _textures = [];
    private readonly List<Material> _materials = [];
    private readonly Queue<MaterialUse> _ahead = [];
    private readonly List<Mesh> _meshes = [];
    private readonly Queue<PostBlit> _blits = [];
    private readonly RenderTexture _scratch = new(1, 1, hasDepth: true);
    private readonly Mesh _speck = new("Speck", [default], [0, 0, 0]);

    // A view set into a screen may have more samples than the ride's, which is another kind of target to a driver.
    private readonly RenderTexture _screenScratch = RenderTexture.Borrow(1, 1, hasDepth: true, inScreenUnits: true);

    // A driver may compile a shader apart for each kind of texture it reads and each kind of target it fills, so the
    // blits read and fill small flat textures of uneven sizes, as a view's are.
    private readonly RenderTexture _blitSource = new(3, 5);
    private readonly RenderTexture _blitTarget = new(5, 3);

    public WarmUp(GlRenderer renderer)
    {
        _renderer = renderer;
        Texture.AwaitsPainting += Note;
        Material.Created += Note;
        Material.Readying += NoteAhead;
        Mesh.Created += Note;
        PostEffect.Readying += Note;
    }

    public void Run()
    {
        var start = Stopwatch.GetTimestamp();
        if (_textures.Count > 0)
        {
            PrepareTextures();
        }

        if (_materials.Count > 0)
        {
            PrepareMaterials(_materials, _scratch);
            _materials.Clear();
        }

        if (_blits.Count > 0 || _ahead.Count > 0)
        {
            PrepareAhead(start);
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
        Material.Readying -= NoteAhead;
        Mesh.Created -= Note;
        PostEffect.Readying -= Note;
    }

    private void Note(Texture texture) => Note(_textures, texture);

    private void Note(Material material) => Note(_materials, material);

    private void NoteAhead(MaterialUse use)
    {
        _materials.Remove(use.Material);
        _ahead.Enqueue(use);
    }

    private void Note(Mesh mesh) => Note(_meshes, mesh);

    private void Note(PostBlit blit) => _blits.Enqueue(blit);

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
    private void PrepareMaterials(IReadOnlyCollection<Material> materials, RenderTexture target)
    {
        var list = new DrawList(expectedCalls: materials.Count);
        list.BeginPass(target, null, Matrix4x4.Identity, Matrix4x4.Identity, usesDepth: true);
        foreach (var material in materials)
        {
            list.Add(_speck, material, Instance.Identity);
        }

        _renderer.Draw(list);
    }

    /// <summary>
    /// Draws the blits and the materials declared ahead one by one, until this frame's share of time, counted from the
    /// frame's start, is spent.
    /// </summary>
    private void PrepareAhead(long frameStart)
    {
        while (Stopwatch.GetElapsedTime(frameStart) < _aheadPerFrame)
        {
            if (_blits.TryDequeue(out var blit))
            {
                Prepare(blit);
            }
            else if (_ahead.TryDequeue(out var use))
            {
                PrepareMaterials([use.Material], use.InScreenView ? _screenScratch : _scratch);
            }
            else
            {
                break;
            }
        }
    }

    /// <summary>
    /// Draws a declared blit as its effect will: with every sampler of the shader set, which is another program
    /// than a material drawn with its own textures, and into a flat target or the picture.
    /// </summary>
    private void Prepare(PostBlit blit)
    {
        var list = new DrawList(expectedCalls: 1);
        var kept = new List<(string Sampler, Texture? Texture)>();
        foreach (var sampler in _renderer.SamplersOf(blit.Material.Shader))
        {
            kept.Add((sampler, blit.Material.GetTexture(sampler)));
            blit.Material.Set(sampler, _blitSource);
        }

        list.Blit(_blitSource, blit.IntoPicture ? null : _blitTarget, blit.Material, blit.Pass);
        _renderer.Draw(list);
        kept.ForEach(texture => blit.Material.Set(texture.Sampler, texture.Texture));
    }
}
