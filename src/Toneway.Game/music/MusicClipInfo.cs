using System.Globalization;

namespace Toneway.Game.Music;

/// <summary>Where a song's audio comes from.</summary>
public sealed class MusicClipInfo(MusicInfo info, CacheFolder cache)
    : SongFile(info.musicId, info.musicFile ?? "", cache)
{
    public const string FOLDER_CACHE_COVER = "_music";

    /// <summary>Where the menu preview starts, in seconds.</summary>
    public float ListenTimeOffset { get; } = float.Parse(info.ex_listen ?? "", CultureInfo.InvariantCulture) / 1000;
}
