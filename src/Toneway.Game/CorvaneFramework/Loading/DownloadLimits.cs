namespace Corvane;

/// <summary>
/// How large each kind of download may be. The sizes leave ample room above the largest file of each kind that the
/// game ships (a list of 5 KB, a level of 230 KB, a song of 2.4 MB, a cover of 22 KB).
/// How long a download may take is bounded by its progress alone (see <see cref="Network"/>).
/// </summary>
public static class DownloadLimits
{
    public static readonly DownloadLimit SongList = new(4L << 20);

    public static readonly DownloadLimit Level = new(8L << 20);

    public static readonly DownloadLimit Audio = new(32L << 20);

    public static readonly DownloadLimit Picture = new(4L << 20);
}
