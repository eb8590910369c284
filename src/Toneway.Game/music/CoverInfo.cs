namespace Toneway.Game.Music;

/// <summary>Where a song's cover picture comes from.</summary>
public sealed class CoverInfo(MusicInfo info, CacheFolder cache) : SongFile(info.musicId, info.coverFile ?? "", cache)
{
    public const string FOLDER_CACHE_COVER = "_cachecover";
}
