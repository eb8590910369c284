using Toneway.Desktop;

namespace Toneway.Testing;

public sealed partial class TestHost
{
    /// <summary>Saves the last frame as a PNG of the host's size, drawn by the real renderer. Needs a display.</summary>
    public void Screenshot(string path) => Snapshot.Save(path);
}
