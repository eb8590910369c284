using static SDL.SDL3;

namespace Toneway.Desktop.Windowing;

/// <summary>Holds the loop to the frame rate that the game asks for.</summary>
/// <param name="canSynchronise">False when waiting for the display would only halve a low frame rate.</param>
internal sealed class FramePacer(GameWindow window, bool canSynchronise)
{
    private const double NANOSECONDS = 1e9;
    private const double RATE_TOLERANCE = 0.02;

    // When the display sets the pace the timer keeps just behind it, in case the driver does not wait after all.
    private const double SHARE_OF_SYNCHRONISED_FRAME = 0.9;

    private int _swapInterval = -1;
    private double _dueNanoseconds;

    public void WaitForNextFrame()
    {
        var interval = App.VerticalSyncCount > 0 ? App.VerticalSyncCount : RefreshesPerFrame();
        if (interval != _swapInterval)
        {
            _swapInterval = interval;
            SDL_GL_SetSwapInterval(interval);
        }

        if (App.VerticalSyncCount > 0 || App.TargetFrameRate <= 0)
        {
            return;
        }

        var now = SDL_GetTicksNS();
        var period = NANOSECONDS / App.TargetFrameRate * (interval > 0 ? SHARE_OF_SYNCHRONISED_FRAME : 1);
        _dueNanoseconds = Math.Max(_dueNanoseconds + period, now);
        SDL_DelayPrecise((ulong)(_dueNanoseconds - now));
    }

    /// <summary>A display at a multiple of the frame rate can keep the pace without tearing; otherwise 0.</summary>
    private int RefreshesPerFrame()
    {
        var ratio = canSynchronise && App.TargetFrameRate > 0 ? window.RefreshRate / App.TargetFrameRate : 0;
        var whole = (int)MathF.Round(ratio);
        return Math.Abs(ratio - whole) <= RATE_TOLERANCE * whole ? whole : 0;
    }
}
