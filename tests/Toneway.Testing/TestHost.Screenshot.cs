using Toneway.Desktop;

namespace Toneway.Testing;

public sealed partial class TestHost
{
    /// <summary>A window shows only one frame in so many, to keep the test far faster than real time.</summary>
    private const int FRAMES_PER_SHOWN_FRAME = 60;

    private readonly DesktopHost? _window;

    /// <summary>Saves the last frame as a PNG, drawn by the real renderer. Needs a display.</summary>
    public void Screenshot(string path)
    {
        if (_window is null)
        {
            Snapshot.Save(path);
            return;
        }

        _window.ShowFrame();
        _window.Screenshot(path);
    }
}
