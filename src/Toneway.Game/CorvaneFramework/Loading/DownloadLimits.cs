namespace Corvane;

/// <summary>
/// How large each kind of download may be. The sizes leave ample room above the largest file of each kind that the
/// game ships (a list of 5 KB, a level of 230 KB, a song of 2.4 MB, a cover of 22 KB), and a song and its level may be
/// as long as the level tool takes: an hour.
/// How long a download may take is bounded by its progress alone (see <see cref="Network"/>).
/// </summary>
public static class DownloadLimits
{
    public static readonly DownloadLimit SongList = new(4L << 20);

    /// <summary>An hour on hard with the densest beats, about 9 MB, three times over.</summary>
    public static readonly DownloadLimit Level = new(32L << 20);

    /// <summary>An hour of sound at 320 kbit/s, 144 MB, with room.</summary>
    public static readonly DownloadLimit Audio = new(160L << 20);

    public static readonly DownloadLimit Picture = new(4L << 20);
}
