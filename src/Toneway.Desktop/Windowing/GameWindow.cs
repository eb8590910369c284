using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Toneway.Desktop.Windowing;

/// <summary>The window as the player knows it: a portrait picture that keeps its shape at any size.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float SHARE_OF_DESKTOP = 0.94f;
    private const int LEAST_WIDTH = 90;

    private readonly GlWindow _window;
    private readonly Vector2 _shape;

    /// <param name="size">Null for 9:16, as tall as fits the desktop.</param>
    public GameWindow(string title, WindowSize? size)
    {
        // The click that brings the window forward is also a touch.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        _window = new GlWindow(title);

        var (width, height) = size is { } asked ? Fit(asked) : TallestThatFits();
        _shape = new Vector2(width, height);
        SDL_SetWindowSize(Handle, width, height);
        SDL_SetWindowMinimumSize(Handle, LEAST_WIDTH, LEAST_WIDTH);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(Handle);
        SDL_SyncWindow(Handle);
        Measure();
    }

    public Silk.NET.OpenGL.GL Gl => _window.Gl;

    public Letterbox Picture { get; private set; }

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Pictures a second on the window's display; 0 when unknown.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    private SDL_Window* Handle => _window.Handle;

    /// <summary>Fits the picture to the window's present size.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Picture = Letterbox.Fit(width, height, _shape);
    }

    /// <summary>From the position in a pointer event to screen units.</summary>
    public Vector2 ToScreen(float x, float y) =>
        Picture.ToPicture(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle))
        * new Vector2(Screen.Width, Screen.Height);

    public void SetIcon(Texture icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var painted = icon.Pixels.PeekPixels();
        painted.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose() => _window.Dispose();

    private static WindowSize TallestThatFits()
    {
        var height = Room()?.Height ?? 960;
        var sixteenths = height / 16;
        return new WindowSize(sixteenths * 9, sixteenths * 16);
    }

    /// <summary>A window larger than the desktop would stand partly off it, with its title bar out of reach.</summary>
    private static WindowSize Fit(WindowSize asked)
    {
        var fitted = Room() is { } room ? asked.Within(room) : asked;
        if (fitted != asked)
        {
            var (wanted, made) = ($"{asked.Width}x{asked.Height}", $"{fitted.Width}x{fitted.Height}");
            Log.Warning($"A window of {wanted} would not fit the desktop, so it is {made}.");
        }

        return fitted;
    }

    /// <summary>Where a window and its title bar fit on the desktop, beside the taskbar; null when unknown.</summary>
    private static WindowSize? Room()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new WindowSize((int)(desktop.w * SHARE_OF_DESKTOP), (int)(desktop.h * SHARE_OF_DESKTOP))
            : null;
    }
}
