using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Toneway.Engine.Rendering.Texture;

namespace Toneway.Desktop.Graphics;

/// <summary>
/// Plays draw lists through OpenGL into a picture, which is then shown or saved. What it makes on the graphics card
/// ends with the context.
/// </summary>
internal sealed class GlRenderer
{
    private readonly GL _gl;
    private readonly Abilities _abilities;
    private readonly ShaderLibrary _shaders;
    private readonly ResourceCache<Mesh, MeshBuffers> _meshes;
    private readonly ResourceCache<Texture, TextureImage> _images;
    private readonly ResourceCache<RenderTexture, Framebuffer> _targets;
    private readonly Framebuffer _picture;
    private readonly WindowSurface _window;
    private readonly uint _instances;
    private readonly bool _mayUseWindow;
    private long _drawStart;
    private bool _isInWindow;
    private DrawList? _last;

    /// <param name="isShown">False when the pictures are only saved, never shown.</param>
    /// <param name="countsFragments">Keeps a <see cref="Census"/> of the pixels that each material writes.</param>
    public GlRenderer(GL gl, Abilities abilities, bool isShown = true, bool countsFragments = false)
    {
        Census = countsFragments ? new FragmentCensus(gl) : null;
        _mayUseWindow = isShown && abilities.IsSoftware;
        _gl = gl;
        _abilities = abilities;
        _shaders = new ShaderLibrary(gl, Path.Combine(App.Host.AssetFolder, "shaders"), abilities.Samples);
        _meshes = new(_ => new MeshBuffers(gl, _instances, abilities.StartsAtInstance), _ => false);
        _images = new(texture => new TextureImage(gl, texture.Repeats), IsDisposed);
        _targets = new(texture => new Framebuffer(gl, abilities.SamplesFor(texture)), IsDisposed);
        _picture = new Framebuffer(gl, abilities.Samples);
        _window = new WindowSurface(gl);
        _instances = gl.GenBuffer();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public FragmentCensus? Census { get; }

    public void Draw(DrawList list) => Draw(list, _mayUseWindow);

    /// <summary>Where the next frame goes in the window, from its lower left corner; the rest of it is black.</summary>
    public void Place(int x, int y, bool fillsWindow) => _window.Place(x, y, fillsWindow);

    /// <summary>Puts a texture's pixels on the graphics card ahead of its first use.</summary>
    public void Upload(Texture texture) => Bind(texture);

    /// <summary>The names of a shader's samplers, in the order of their texture units.</summary>
    public IReadOnlyList<string> SamplersOf(Engine.Rendering.Shader shader) => _shaders.SourceOf(shader).Samplers;

    /// <summary>How many programs have been compiled, each for one variant of a shader.</summary>
    public int ProgramCount => _shaders.ProgramCount;

    /// <summary>Makes a mesh's buffers ahead of its first use; they are filled when it is first drawn.</summary>
    public void Prepare(Mesh mesh) => _ = _meshes[mesh];

    /// <summary>Puts the picture in the window where it was placed, unless it was drawn there already.</summary>
    public void Show()
    {
        if (!_isInWindow)
        {
            CopyToWindow();
        }

        NoteDrawingTime();
        Census?.Collect();
    }

    /// <summary>Saves the last frame. One that was drawn into the window is drawn again, since a swap loses it.</summary>
    public void SavePng(string path)
    {
        if (_isInWindow && _last is { } list)
        {
            Draw(list, mayUseWindow: false);
        }

        using var read = new SKBitmap(_picture.Width, _picture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        _picture.Read(read.GetPixelSpan());

        using var upright = new SKBitmap(read.Width, read.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(upright);
        using var image = SKImage.FromBitmap(read);
        canvas.Scale(1, -1, 0, read.Height / 2f);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);

        using var png = upright.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(path, png.AsSpan());
    }

    private static bool IsDisposed(Texture texture) => texture.IsDisposed;

    private void CopyToWindow()
    {
        if (!_window.FillsWindow)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        _picture.CopyToWindow(_window.X, _window.Y);
    }

    /// <param name="mayUseWindow">
    /// Draws straight into the window, where the processor draws: copying the picture there costs as much as a
    /// full-screen pass.
    /// </param>
    private void Draw(DrawList list, bool mayUseWindow)
    {
        _drawStart = Stopwatch.GetTimestamp();
        _last = list;
        _isInWindow = mayUseWindow && !HasDepthInWindow(list);
        IDrawTarget picture = _isInWindow ? _window : _picture;
        if (_isInWindow)
        {
            _window.Resize(Screen.PixelWidth, Screen.PixelHeight);
            _window.ClearAround();
        }
        else
        {
            _picture.Resize(Screen.PixelWidth, Screen.PixelHeight);
        }

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Instances, BufferUsageARB.StreamDraw);

        var isPictureFresh = true;
        var calls = list.Calls;
        foreach (ref readonly var pass in list.Passes)
        {
            var covers = isPictureFresh && pass.Target is null && CoversTarget(pass, calls);
            var clear = pass.Clear ?? (pass.Target is null && isPictureFresh && !covers ? Color.Black : null);
            isPictureFresh &= pass.Target is not null;
            var target = pass.Target is null ? picture : TargetOf(pass.Target);
            DrawPass(pass, target, clear, calls.Slice(pass.FirstCall, pass.CallCount));
        }

        if (isPictureFresh)
        {
            picture.Begin(Color.Black, withDepth: false);
        }

        _meshes.Sweep();
        _images.Sweep();
        _targets.Sweep();
    }

    /// <summary>
    /// A processor that draws finishes only when asked, or at the swap; asking here costs nothing and tells how long
    /// drawing took, by which the 3D view is made smaller or larger. A graphics card is left to work on.
    /// </summary>
    private void NoteDrawingTime()
    {
        if (_abilities.IsSoftware)
        {
            _gl.Finish();
            DynamicResolution.Note(Time.UnscaledDelta, (float)Stopwatch.GetElapsedTime(_drawStart).TotalSeconds);
        }
    }

    private static int Pixels(float fraction, int size) => (int)MathF.Round(fraction * size);

    /// <summary>The window has no depth, so a view that is drawn straight into it goes through the picture.</summary>
    private static bool HasDepthInWindow(DrawList list)
    {
        foreach (ref readonly var pass in list.Passes)
        {
            if (pass.Target is null && pass.UsesDepth)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A pass that begins with an opaque blit leaves nothing of what was there before.</summary>
    private static bool CoversTarget(in RenderPass pass, ReadOnlySpan<DrawCall> calls) =>
        pass is { UsesDepth: false, CallCount: > 0 }
        && calls[pass.FirstCall] is { Clip: null, Material.Blend: Blend.Opaque, Mesh.Name: DrawList.BLIT_MESH };

    private void DrawPass(in RenderPass pass, IDrawTarget target, Color? clear, ReadOnlySpan<DrawCall> calls)
    {
        target.Begin(clear, pass.UsesDepth);
        var uniforms = new FrameUniforms(pass, Atmosphere.Current, target.Width, target.Height);
        _gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in uniforms), GLEnum.StreamDraw);

        foreach (ref readonly var call in calls)
        {
            UseShader(call);
            SetState(call.Material, pass.UsesDepth);
            SetClip(call.Clip, target);
            Census?.Begin(call, target);
            _meshes[call.Mesh].Draw(call, _instances);
            Census?.End();
        }

        SetClip(null, target);
        target.End(pass.UsesDepth);
    }

    private void UseShader(in DrawCall call)
    {
        var material = call.Material;
        var samplers = _shaders.SourceOf(material.Shader).Samplers;
        var present = 0;
        for (var unit = 0; unit < samplers.Length; unit++)
        {
            var name = samplers[unit];
            var texture = (name == Material.MAIN_TEXTURE ? call.Texture : null) ?? material.GetTexture(name);
            texture = texture is { IsDisposed: false } ? texture : null;
            present |= texture is null ? 0 : 1 << unit;
            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            Bind(texture ?? Texture.White);
        }

        var variant = new ShaderVariant(material.Shader, call.Variant, present, material.Blend == Blend.Opaque);
        _shaders.ProgramFor(variant).Use(material, Atmosphere.Current.Globals);
    }

    private void Bind(Texture texture)
    {
        if (texture is RenderTexture drawn)
        {
            _gl.BindTexture(TextureTarget.Texture2D, TargetOf(drawn).Image.Handle);
        }
        else
        {
            _images[texture].Bind(texture, _abilities);
        }
    }

    private Framebuffer TargetOf(RenderTexture texture)
    {
        var target = _targets[texture];
        var scale = texture.IsInScreenUnits ? Screen.PixelsPerUnit : 1;
        target.Resize(Math.Max(1, Pixels(scale, texture.Width)), Math.Max(1, Pixels(scale, texture.Height)));
        return target;
    }

    private void SetState(Material material, bool hasDepth)
    {
        Switch(EnableCap.DepthTest, hasDepth && material.TestsDepth);
        Switch(EnableCap.CullFace, hasDepth && !material.IsTwoSided);
        Switch(EnableCap.Blend, material.Blend != Blend.Opaque);
        _gl.DepthMask(material.Blend == Blend.Opaque);
        if (material.Blend == Blend.Additive)
        {
            // Light covers nothing, so a picture with a clear background stays clear behind it.
            _gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        }
        else
        {
            _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
    }

    private void SetClip(Rect? clip, IDrawTarget target)
    {
        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is { } area)
        {
            var (left, bottom) = (Pixels(area.X, target.Width), Pixels(area.Y, target.Height));
            var (right, top) = (Pixels(area.Max.X, target.Width), Pixels(area.Max.Y, target.Height));
            _gl.Scissor(
                target.X + left,
                target.Y + bottom,
                (uint)Math.Max(0, right - left),
                (uint)Math.Max(0, top - bottom));
        }
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            _gl.Enable(capability);
        }
        else
        {
            _gl.Disable(capability);
        }
    }
}
