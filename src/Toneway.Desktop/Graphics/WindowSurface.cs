using Silk.NET.OpenGL;

namespace Toneway.Desktop.Graphics;

/// <summary>
/// The window itself, drawn into without a picture in between, which saves copying every pixel once a frame. It has
/// no depth, so only passes without it can be drawn here.
/// </summary>
internal sealed class WindowSurface(GL gl) : IDrawTarget
{
    public int X { get; private set; }

    public int Y { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool FillsWindow { get; private set; } = true;

    /// <summary>Where the picture lies in the window, from the lower left corner.</summary>
    public void Place(int x, int y, bool fillsWindow) => (X, Y, FillsWindow) = (x, y, fillsWindow);

    public void Resize(int width, int height) => (Width, Height) = (width, height);

    /// <summary>Blackens what lies around the picture, when it does not fill the window.</summary>
    public void ClearAround()
    {
        if (!FillsWindow)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Disable(EnableCap.ScissorTest);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }

    public void Begin(Color? clear, bool withDepth)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
        if (clear is { } color)
        {
            // A clear knows nothing of the viewport.
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(X, Y, (uint)Width, (uint)Height);
            gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            gl.Disable(EnableCap.ScissorTest);
        }
    }

    public void End(bool withDepth)
    {
    }
}
