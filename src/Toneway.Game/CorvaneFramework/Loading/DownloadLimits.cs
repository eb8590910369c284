namespace Corvane;

/// <summary>
/// What each kind of download may take. The sizes leave ample room above the largest file of each kind that the game
/// ships (a list of 5 KB, a level of 230 KB, a song of 2.4 MB, a cover of 22 KB). The times allow a slow phone line,
/// about 200 kbit/s for a song of 3 MB, yet spare a player who watches the loading screen a longer wait.
/// </summary>
public static class DownloadLimits
{
    public static readonly DownloadLimit SongList = new(4L << 20, TimeSpan.FromSeconds(60));

    public static readonly DownloadLimit Level = new(8L << 20, TimeSpan.FromSeconds(60));

    public static readonly DownloadLimit Audio = new(32L << 20, TimeSpan.FromMinutes(2));

    public static readonly DownloadLimit Picture = new(4L << 20, TimeSpan.FromSeconds(60));
}
