namespace Toneway.Game.Screens;

/// <summary>The button that a song is offered with.</summary>
public enum SongOffer
{
    /// <summary>The song is locked, and its list entry names no way to unlock it.</summary>
    None,
    Start,
    Video,
    Coins,
}

/// <summary>What the screens that offer songs have in common: the ways into a locked song, and liking one.</summary>
public static class SongOffers
{
    private const int TEXT_TOO_FEW_COINS = 1005001;
    private const int TEXT_BOUGHT = 1005002;

    public static SongOffer For(MusicInfo song) => song.UnlockType switch
    {
        _ when SaveData.FindMusicData(song.musicId).IsUnlock => SongOffer.Start,
        MusicUnlockType.Ad => SongOffer.Video,
        MusicUnlockType.Coin => SongOffer.Coins,
        _ => SongOffer.None,
    };

    /// <summary>Pays for the song, or shows the player who has too few coins where to get more.</summary>
    public static bool TryBuy(MusicInfo song)
    {
        if (SaveData.Coin < song.UnlockCost)
        {
            UIUtlis.ShowMessage(TEXT_TOO_FEW_COINS);
            UIManager.Instance.OpenPanel(PanelType.GetCoin);
            return false;
        }

        SaveData.BySong(song, save: true);
        UIUtlis.ShowMessage(TEXT_BOUGHT);
        return true;
    }

    /// <summary>Offers a video whose reward is this song, whatever the screen has come to show meanwhile.</summary>
    /// <param name="watched">The analytics field that reports the reward.</param>
    public static void UnlockByVideo(string musicId, ShuShuFieldName watched, Action unlocked) =>
        UIUtlis.OfferVideo(watched, () =>
        {
            SaveData.UnlockSong(musicId, save: true);
            unlocked();
        });

    /// <returns>Whether the song is liked now.</returns>
    public static bool ToggleLike(string musicId)
    {
        SaveData.ChangeLikeState(musicId, save: true);
        var isLiked = SaveData.FindMusicData(musicId).IsLike;
        Sounds.Instance.Play(isLiked ? SoundNames.Collet : SoundNames.NormalClick);
        return isLiked;
    }
}
