/*
 * Holds an image in a flat framebuffer and, once a pass needs depth, a second, deep one beside it.
 * Resize comes first, then Begin binds one of the two, the draws follow, and End is called with
 * the same withDepth. End brings multisampled drawing into the image, which is what Read,
 * CopyToWindow and sampling see.
 */
using Silk.NET.OpenGL;

namespace Toneway.Desktop.Graphics;

/// <summary>
/// An image to draw into. What 3D views need besides, depth and extra samples, is added when the first is drawn.
/// </summary>
internal sealed unsafe class Framebuffer(GL gl, int samples) : IDrawTarget, IDisposable
{
    private readonly uint _flat = gl.GenFramebuffer();
    private readonly List<uint> _buffers = [];
    /// <summary>
    /// Zero until a pass with depth has begun at the present size.
    /// </summary>
    private uint _deep;

    public TextureImage Image { get; } = new(gl);

    public int X => 0;

    public int Y => 0;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public void Resize(int width, int height)
    {
        // Returning here keeps the picture, as the renderer resizes a target each time it is
        // looked up, even just to sample it.
        if ((width, height) == (Width, Height))
        {
            return;
        }

        (Width, Height) = (width, height);
        // The renderbuffers have the old size; the next Begin with depth makes new ones.
        DropDepth();
        gl.BindTexture(TextureTarget.Texture2D, Image.Handle);
        Image.Store(width, height, null);

        // A target can be made in the middle of a pass into another, by being sampled before it was ever drawn.
        var inUse = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _flat);
        AttachImage();
        // New storage has undefined contents, so it is made transparent in case it is sampled
        // before it is drawn.
        Clear(Color.Clear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, inUse);
    }

    public void Begin(Color? clear, bool withDepth)
    {
        if (withDepth && _deep == 0)
        {
            AddDepth();
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, withDepth ? _deep : _flat);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        if (clear is { } color)
        {
            Clear(color);
        }

        if (withDepth)
        {
            // The depth mask governs clearing too, and a blended material drawn earlier may have
            // left it off.
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
    }

    public void End(bool withDepth)
    {
        // With one sample the deep framebuffer draws into the image itself, so there is nothing to
        // copy.
        if (withDepth && samples > 1)
        {
            Copy(_deep, _flat, 0, 0);
        }
    }

    public void CopyToWindow(int x, int y) => Copy(_flat, 0, x, y);

    /// <summary>RGBA bytes, bottom row first.</summary>
    public void Read(Span<byte> pixels)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _flat);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        DropDepth();
        gl.DeleteFramebuffer(_flat);
        Image.Dispose();
    }

    private void Clear(Color color)
    {
        // Blending expects colours already multiplied by alpha: white at half alpha clears to 0.5
        // in all four channels.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Copy(uint from, uint to, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Both rectangles have the same size, which OpenGL demands when it resolves a multisampled
        // source.
        gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    private void AddDepth()
    {
        _deep = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _deep);
        AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (samples > 1)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }
        else
        {
            AttachImage();
        }
    }

    private void AttachImage() =>
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Image.Handle, 0);

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        _buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples makes plain storage, to match the single-sampled image attached beside it.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    private void DropDepth()
    {
        _buffers.ForEach(gl.DeleteRenderbuffer);
        _buffers.Clear();
        // Deleting framebuffer 0 does nothing, so this also works before any depth was added.
        gl.DeleteFramebuffer(_deep);
        _deep = 0;
    }
}
