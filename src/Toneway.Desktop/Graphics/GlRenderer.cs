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
    private readonly uint _instances;

    public GlRenderer(GL gl, Abilities abilities)
    {
        _gl = gl;
        _abilities = abilities;
        _shaders = new ShaderLibrary(gl, Path.Combine(App.Host.AssetFolder, "shaders"), abilities.Samples);
        _meshes = new(_ => new MeshBuffers(gl), _ => false);
        _images = new(texture => new TextureImage(gl, texture.Repeats), IsDisposed);
        _targets = new(texture => new Framebuffer(gl, abilities.SamplesFor(texture)), IsDisposed);
        _picture = new Framebuffer(gl, abilities.Samples);
        _instances = gl.GenBuffer();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public void Draw(DrawList list)
    {
        _picture.Resize(Screen.PixelWidth, Screen.PixelHeight);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Instances, BufferUsageARB.StreamDraw);

        var isPictureFresh = true;
        foreach (ref readonly var pass in list.Passes)
        {
            var clear = pass.Clear ?? (pass.Target is null && isPictureFresh ? Color.Black : null);
            isPictureFresh &= pass.Target is not null;
            DrawPass(pass, clear, list.Calls.Slice(pass.FirstCall, pass.CallCount));
        }

        if (isPictureFresh)
        {
            _picture.Begin(Color.Black, withDepth: false);
        }

        _meshes.Sweep();
        _images.Sweep();
        _targets.Sweep();
    }

    /// <summary>Puts a texture's pixels on the graphics card ahead of its first use.</summary>
    public void Upload(Texture texture) => Bind(texture);

    /// <summary>Copies the picture into the window, this far from its lower left corner, on black.</summary>
    public void Show(int x, int y, bool fillsWindow)
    {
        if (!fillsWindow)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        _picture.CopyToWindow(x, y);
    }

    public void SavePng(string path)
    {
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

    private static int Pixels(float fraction, int size) => (int)MathF.Round(fraction * size);

    private void DrawPass(in RenderPass pass, Color? clear, ReadOnlySpan<DrawCall> calls)
    {
        var target = pass.Target is null ? _picture : TargetOf(pass.Target);
        target.Begin(clear, pass.UsesDepth);
        var uniforms = new FrameUniforms(pass, Atmosphere.Current, target.Width, target.Height);
        _gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in uniforms), GLEnum.StreamDraw);

        foreach (ref readonly var call in calls)
        {
            UseShader(call);
            SetState(call.Material, pass.UsesDepth);
            SetClip(call.Clip, target);
            _meshes[call.Mesh].Draw(call, _instances);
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

    private void SetClip(Rect? clip, Framebuffer target)
    {
        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is { } area)
        {
            var (left, bottom) = (Pixels(area.X, target.Width), Pixels(area.Y, target.Height));
            var (right, top) = (Pixels(area.Max.X, target.Width), Pixels(area.Max.Y, target.Height));
            _gl.Scissor(left, bottom, (uint)Math.Max(0, right - left), (uint)Math.Max(0, top - bottom));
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
