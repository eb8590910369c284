namespace Toneway.Game.Music;

public enum AddressType
{
    /// <summary>A file on the web, kept in a cache on disk.</summary>
    Http,

    /// <summary>An asset of the asset store.</summary>
    Local,
}

/// <summary>Where one of a song's files comes from. The paths that do not apply to its type are empty.</summary>
public abstract class SongFile
{
    private const string WEB_PREFIX = "https://";

    protected SongFile(string musicId, string location, CacheFolder cache)
    {
        MusicId = musicId;
        if (location.StartsWith(WEB_PREFIX, StringComparison.Ordinal))
        {
            HttpPath = location;
            CachePath = cache.PathOf(location);
        }
        else
        {
            AddressType = AddressType.Local;
            AddressablePath = location;
        }
    }

    public string MusicId { get; }

    public AddressType AddressType { get; }

    public string HttpPath { get; } = "";

    public string CachePath { get; } = "";

    public string AddressablePath { get; } = "";
}
