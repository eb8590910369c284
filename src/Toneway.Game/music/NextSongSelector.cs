namespace Toneway.Game.Music;

/// <summary>Chooses the song to offer next.</summary>
public sealed class NextSongSelector : Component, IBuildBind<List<MusicInfo>>
{
    /// <summary>The ids of the listed songs, of which there is always at least one.</summary>
    public List<string> Songs { get; private set; } = [];

    public int Index { get; set; }

    public void OnBuildBindSuccess(List<MusicInfo> songs) => Songs = songs.ConvertAll(song => song.musicId);

    /// <summary>
    /// The first song after this one, going round the list, that has never been won; failing that, any.
    /// </summary>
    public string GetNextSong(string? musicId = null)
    {
        var start = musicId is null ? 0 : Songs.IndexOf(musicId) + 1;
        return Songs.Skip(start).Concat(Songs.Take(start)).FirstOrDefault(IsNeverWon) ?? Dice.Pick(Songs);
    }

    private static bool IsNeverWon(string musicId) => SaveData.FindMusicData(musicId).FinishTime <= 0;
}
