using System.Runtime.InteropServices;

namespace Toneway.Benchmarks;

/// <summary>
/// The display's real pointer, moved through the X server's test extension, as a mouse would move it. The server
/// makes the events, so they reach the game by the same way as a player's. Use it from one thread only.
/// </summary>
internal sealed partial class XPointer : IDisposable
{
    private const uint LEFT_BUTTON = 1;
    private const int DEFAULT_SCREEN = -1;

    private readonly nint _display;

    public XPointer()
    {
        _display = XOpenDisplay(0);
        if (_display == 0)
        {
            throw new InvalidOperationException("There is no X display to move a pointer on.");
        }
    }

    /// <summary>Moves the pointer to a pixel of the whole screen.</summary>
    public void MoveTo(int x, int y)
    {
        XTestFakeMotionEvent(_display, DEFAULT_SCREEN, x, y, 0);
        XFlush(_display);
    }

    public void Press() => Button(isPress: true);

    public void Release() => Button(isPress: false);

    public void Dispose() => XCloseDisplay(_display);

    private void Button(bool isPress)
    {
        XTestFakeButtonEvent(_display, LEFT_BUTTON, isPress ? 1 : 0, 0);
        XFlush(_display);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
