namespace Toneway.Desktop;

/// <summary>The size of a window, in the desktop's own units.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>
    /// This size, or where it would not fit in the room, the largest of its shape that does; rounded so that it is
    /// never wider for its height than this.
    /// </summary>
    public WindowSize Within(WindowSize room)
    {
        if (Width <= room.Width && Height <= room.Height)
        {
            return this;
        }

        var height = (int)Math.Min(room.Height, (long)Height * room.Width / Width);
        return new WindowSize((int)((long)Width * height / Height), height);
    }
}

/// <summary>How a <see cref="DesktopHost"/> is set up.</summary>
/// <param name="DataFolder">Where saves, preferences and caches go.</param>
public sealed record DesktopOptions(string DataFolder)
{
    public string Title { get; init; } = "Toneway";

    /// <summary>Null for 9:16, as tall as fits the desktop.</summary>
    public WindowSize? Size { get; init; }

    /// <summary>What relative web addresses resolve against; null for the shipped files.</summary>
    public Uri? Server { get; init; }

    /// <summary>Keeps the host's <see cref="DesktopHost.Fragments"/>, at some cost to every frame.</summary>
    public bool CountsFragments { get; init; }
}
