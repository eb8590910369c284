/*
 * Plays the game through a TestHost by simulated pointer and hands a picture name to the look
 * callback at chosen moments. Play runs its stages in a fixed order on one shared save: the
 * tutorial earns the first coins, the garage spends coins on a bike, and Win then rides that bike.
 * Tap, Look and LookWhen move the clock on before they name a picture, so that animations have
 * reached the wanted point. Assertions between the pictures compare the save with what the screens
 * did.
 */
namespace Toneway.Tests.WholeGame;

/// <summary>A new player's first evening, by pointer alone. It names each screen that it passes.</summary>
internal sealed class Tour(TestHost host, Action<string> look)
{
    private static TempData Run => TempData.Instance;

    public void Play()
    {
        Tutorial();
        SongMenus();
        Settings();
        CareerAndCoins();
        Garage();
        Win();
        Fail();
    }

    /// <summary>What a player would miss if it were lost.</summary>
    public static string Progress() => string.Join(
        ' ',
        SaveData.Coin,
        SaveData.Exp,
        SaveData.DriveMotoId,
        PlayerPrefData.MusicVolume,
        PlayerPrefData.HasReceiveFreeCoin,
        string.Concat(MusicCenter.Instance.ValidMusic.Select(song => SaveData.FindMusicData(song.musicId))
            .Select(record => $"[{record.Score} {record.FinishTime} {record.IsLike} {record.IsUnlock}]")));

    private void Tutorial()
    {
        host.Boot();
        Look("logo", after: 2);
        Look("boot", after: 1.4);
        host.WaitForRun();
        Look("tutorial-start", after: 1);
        host.StartRide();
        host.RideTo(6);
        look("tutorial-arrows");
        host.Crash();
        Look("tutorial-revival", after: 2.6);
        // No revival button is tapped here, unlike in Win: the tutorial ride resumes straight from
        // this screen.
        host.StartRide();
        host.RideToResult();
        look("tutorial-result");
        Assert.True(SaveData.Coin > 0);
        GoHome();
    }

    private void SongMenus()
    {
        Look("home", after: 2);
        // Read before the drag, so that the assertion can show that the swipe changed the song
        // being played.
        var first = MusicCenter.Instance.MusicPlayer.GetCurPlayingBgm();
        host.Drag(new Vector2(300f, 1400f), new Vector2(800f, 1400f));
        host.Run(1);
        Assert.NotEqual(first, MusicCenter.Instance.MusicPlayer.GetCurPlayingBgm());

        Tap("BtnMusic");
        Tap("MusicSubPanel/BtnLike", "songs");
        Tap("BtnFavourite", "songs-liked");
        Tap("BtnRecommond");
    }

    private void Settings()
    {
        Tap("BtnSetting");
        Tap("MusicSlider", "settings");
        // The tap must store a value between the slider's ends; 0 or 1 would not pass.
        Assert.InRange(PlayerPrefData.MusicVolume, 0.1f, 0.9f);
        Tap("LanguageDropDown", "settings-language");
        host.Tap("LanguageDropDown/Blocker");
        Tap("SettingPanel/BtnClose");
    }

    private void CareerAndCoins()
    {
        var coins = SaveData.Coin;
        // Calls host.Tap because this class's own Tap runs on for 0.9 seconds, which would
        // overshoot the curtain picture at 0.3.
        host.Tap("BtnAdminInfo");
        Look("curtain", after: 0.3);
        Look("career", after: 1.5);
        Tap("CareerPanel/BtnGet");
        Tap("BtnFreeCoin", "career-claimed");
        // Strictly more than the free coins alone, because BtnGet has to pay out too after coins
        // was read.
        Assert.True(SaveData.Coin > coins + GameConfig.FREE_COIN_COUNT);
        Tap("CareerPanel/BtnClose");

        coins = SaveData.Coin;
        Tap("BtnAddCoin", "free-coins");
        Tap("GetCoinPanel/BtnAd");
        Assert.Equal(coins + GameConfig.AD_GET_COIN_COUNT, SaveData.Coin);
    }

    private void Garage()
    {
        Tap("BtnMoto", "garage");
        // Sorting by sibling index makes the choice the second item on screen, whatever order
        // FindAll returns.
        host.Tap(host.FindAll("RoomSubPanel/MotoItem").OrderBy(item => item.Transform.SiblingIndex).ElementAt(1));
        host.Run(1);
        var coins = SaveData.Coin;
        host.Tap("RoomSubPanel/BtnBuy");
        Look("new-bike", after: 1.6);
        Tap("GetMotoPanel/BtnClose");
        Tap("BtnDrive", "garage-driving");
        // DriveMotoId names the new bike by now, so its unlockArg is the price that must have left
        // the purse.
        Assert.Equal(coins - TableTool.Reader.FindMotoById(SaveData.DriveMotoId).unlockArg, SaveData.Coin);
    }

    private void Win()
    {
        Tap("BtnMusic");
        host.Tap("MusicSubPanel/BtnStart");
        Look("loading", after: 0.5);
        host.WaitForRun();
        Assert.Equal(SaveData.DriveMotoId, GameManager.Instance.LevelMotoId);
        Look("ride-start", after: 0.5);
        host.StartRide();
        host.RideTo(12);
        look("ride-normal");

        host.Rider.Lift();
        Tap("BtnPause", "pause");
        host.Tap("BtnContinue");
        // The ride can only be taken up again once the pause panel has gone.
        host.RunUntil(() => !TestHost.IsOpen(PanelType.PausePanel));
        host.StartRide();
        LookWhen("ride-high", () => HighState.IsHigh, after: 3);

        host.Crash();
        Look("ride-crash", after: 0.5);
        Look("revival", after: 3);
        Tap("RevivalPanel/BtnVideo");
        host.StartRide();
        LookWhen("ride-jump", () => Run.Moto.MotoJump.IsJumping, after: 0.5);
        LookWhen("ride-finish", () => Run.Character.FollowTime > Run.Character.Duration - 0.6f, after: 0);
        host.RideToResult();
        look("result-won");
        // The crash and revival on the way must not stop the ride from counting as one finish.
        Assert.Equal(1, SaveData.FindMusicData(GameManager.Instance.LevelMusicId).FinishTime);
    }

    private void Fail()
    {
        host.Tap("BtnVideoNext");
        host.WaitForRun();
        // Both are read before the crash, to compare with the save after the failed ride:
        // experience must grow while the finish count stays 0.
        var (song, experience) = (GameManager.Instance.LevelMusicId, SaveData.Exp);
        host.StartRide();
        host.Crash();
        host.Run(3);
        host.Tap("BtnGiveUp");
        Look("result-failed", after: 3);
        Assert.True(SaveData.Exp > experience);
        Assert.Equal(0, SaveData.FindMusicData(song).FinishTime);
        GoHome();
    }

    private void GoHome()
    {
        host.Tap("WinFailPanel/BtnReturn");
        host.WaitFor(PanelType.Main);
    }

    private void Tap(string button, string? picture = null)
    {
        host.Tap(button);
        host.Run(0.9);
        if (picture is not null)
        {
            look(picture);
        }
    }

    private void Look(string picture, double after)
    {
        host.Run(after);
        look(picture);
    }

    /// <summary>
    /// Rides until the condition holds, then for the given further seconds of ride time; an after
    /// of 0 takes the picture at once.
    /// </summary>
    private void LookWhen(string picture, Func<bool> condition, double after)
    {
        host.RideUntil(condition);
        host.RideTo(Run.Character.FollowTime + after);
        look(picture);
    }
}
