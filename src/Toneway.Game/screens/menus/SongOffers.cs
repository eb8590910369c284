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

/// <summary>What the tabs that offer songs have in common: the best result, and the ways into a locked song.</summary>
public static class SongOffers
{
    private const int DRIVEN_MOTO = 0;

    public static SongOffer For(MusicInfo song) => song.UnlockType switch
    {
        _ when SaveData.FindMusicData(song.musicId).IsUnlock => SongOffer.Start,
        MusicUnlockType.Ad => SongOffer.Video,
        MusicUnlockType.Coin => SongOffer.Coins,
        _ => SongOffer.None,
    };

    /// <summary>Shows the best grade of a song that has been won, and hides the emblem of any other.</summary>
    public static void ShowGrade(MusicData record, ImageSelector emblem, CanvasGroup group)
    {
        group.SetValid(record.FinishTime > 0);
        if (record.FinishTime > 0)
        {
            emblem.SetSprite((int)GameConfig.CalculateGrade(record.TpRatio) - 1);
        }
    }

    public static void Ride(string musicId) => CustomUtlis.EnterLevel(musicId, DRIVEN_MOTO);

    /// <summary>Pays for the song, or shows the player who has too few coins where to get more.</summary>
    public static bool TryBuy(MusicInfo song)
    {
        if (SaveData.Coin < song.UnlockCost)
        {
            UIUtlis.ShowMessage(1005001);
            UIManager.Instance.OpenPanel(PanelType.GetCoin);
            return false;
        }

        SaveData.BySong(song, save: true);
        UIUtlis.ShowMessage(1005002);
        return true;
    }

    /// <summary>Offers a video whose reward is this song, whatever the screen has come to show meanwhile.</summary>
    /// <param name="watched">The analytics field that reports the reward.</param>
    public static void RideAfterVideo(string musicId, ShuShuFieldName watched) => UIUtlis.OfferVideo(() =>
    {
        LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.AD_video, watched);
        SaveData.UnlockSong(musicId, save: true);
        Ride(musicId);
    });
}
