/*
 * Gives the menu tests a booted host, shortcuts into the save data, and gestures that wait until
 * the screen has settled. Open comes first, since the other members read or change the running
 * game. Coins and levels are changed without saving to disk, so they hold for the current session.
 * The caller owns the host and disposes it.
 */
namespace Toneway.Tests.Screens;

/// <summary>What the tests of the menus share.</summary>
internal static class Hub
{
    public static List<MusicInfo> Songs => MusicCenter.Instance.ValidMusic;

    public static MusicInfo? Previewed => MusicCenter.Instance.MusicPlayer.GetCurPlayingBgm();

    public static TestHost Open()
    {
        var host = new TestHost();
        host.BootToMenus();
        return host;
    }

    /// <summary>
    /// Throws if no song has that type of lock, so a test cannot go on without one.
    /// </summary>
    public static MusicInfo FirstLocked(MusicUnlockType type) => Songs.First(song => song.UnlockType == type);

    public static MusicData Record(this MusicInfo song) => SaveData.FindMusicData(song.musicId);

    /// <summary>
    /// ModifyCoin takes a difference, so with 200 coins held, asking for 50 passes -150.
    /// </summary>
    public static void SetCoins(int coins) => SaveData.ModifyCoin(coins - SaveData.Coin, save: false);

    public static void ReachLevel(int level)
    {
        // Adds experience in steps of 20 until the level is reached. A player already there is
        // left alone, and the level is never lowered.
        while (SaveData.GetPlayerLv() < level)
        {
            SaveData.ModifyExp(20, save: false);
        }
    }

    public static void OpenCareer(this TestHost host)
    {
        host.Tap("BtnAdminInfo");
        host.Run(2);
    }

    /// <summary>A level's award on the career page.</summary>
    public static SceneObject Rung(this TestHost host, int level) =>
        host.FindAll("CareerAwardList/CareerAwardItem")
            .Single(item => item.Require<CareerAwardItemMediator>().Lv == level);

    /// <summary>The song that the recommend tab names.</summary>
    public static MusicInfo Featured(this TestHost host) =>
        Songs.Single(song => host.TextOf("MaskSongName/TxtSongName").StartsWith(song.musicName));

    public static void Flick(this TestHost host, float distance)
    {
        host.Drag(new Vector2(540, 1400), new Vector2(540 + distance, 1400), seconds: 0.1);
        host.Run(0.7);
    }

    public static void FlickTo(this TestHost host, MusicInfo song)
    {
        // Gives up after as many flicks as there are songs, so a song that never comes up cannot
        // hang the test.
        for (var flicks = 0; flicks < Songs.Count && host.Featured() != song; flicks++)
        {
            host.Flick(200);
        }
    }
}
