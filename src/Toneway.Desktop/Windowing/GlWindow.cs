using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Toneway.Desktop.Windowing;

/// <summary>A native window, hidden at first, whose OpenGL 3.3 context is current on the creating thread.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const SDL_WindowFlags FLAGS = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN |
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>What a taskbar and the sound server call the program, and the class of its windows.</summary>
    private const string APPLICATION = "Toneway";

    private readonly SDL_GLContextState* _context;

    /// <exception cref="HostException">There is no display, or it has no OpenGL 3.3.</exception>
    public GlWindow(string title)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Handle = SDL_CreateWindow(title, 9, 16, FLAGS);
        _context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (_context == null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new HostException($"OpenGL 3.3 is not available on this display ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        NameForX11();
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public void Dispose()
    {
        if (_context != null)
        {
            SDL_GL_DestroyContext(_context);
        }

        if (Handle != null)
        {
            SDL_DestroyWindow(Handle);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    [DllImport("libX11.so.6", EntryPoint = "XSetClassHint")]
    private static extern int SetClassHint(nint display, nuint window, ClassHint* hint);

    /// <summary>
    /// SDL gives the class the application's name but the instance the executable's, and a taskbar may go by either.
    /// A window manager reads both when the window is first shown.
    /// </summary>
    private void NameForX11()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return;
        }

        var properties = SDL_GetWindowProperties(Handle);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var window = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        fixed (byte* name = System.Text.Encoding.UTF8.GetBytes(APPLICATION + "\0"))
        {
            var hint = new ClassHint { Name = name, Class = name };
            SetClassHint(display, (nuint)window, &hint);
        }
    }

    private static void StartVideo()
    {
        // Signals are the host's to answer.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Otherwise SDL names the program after the executable, which is the runtime's.
        SDL_SetHint(SDL_HINT_APP_ID, APPLICATION);
        SDL_SetHint(SDL_HINT_APP_NAME, APPLICATION);
        if (OperatingSystem.IsLinux())
        {
            // Left to choose, SDL falls back on a driver that shows nothing, and the game would run unseen.
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new HostException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    /// <summary>The two names of a window's class on X11.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ClassHint
    {
        public byte* Name;
        public byte* Class;
    }
}
