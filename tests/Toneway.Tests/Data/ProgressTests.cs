/*
 * Checks the player's saved progress: coins, awards, songs, bikes, the daily coins and levels.
 * Tests that touch saved data call Start inside Sandbox.Run, which loads the small tables and then
 * opens a host that they dispose of. They change progress through SaveData and read back values,
 * events or what stands at each write.
 */
namespace Toneway.Tests.Data;

public sealed class ProgressTests
{
    [Theory]
    [InlineData(300, -500, 0, 1)]
    [InlineData(300, 0, 300, 0)]
    [InlineData(2147483600, 100, int.MaxValue, 1)]
    public void Coins_stay_in_range_and_only_a_change_is_announced(
        int owned, int change, int left, int notices) => Sandbox.Run(() =>
    {
        using var host = Start();
        // Set before anyone listens, so that only the change itself is counted. In the last case
        // the sum would pass int.MaxValue by 53 and must stop there instead of wrapping round.
        SaveData.Coin = owned;
        var heard = 0;
        SaveData.OnCoinValueChanged += () => heard++;

        SaveData.ModifyCoin(change, save: false);

        Assert.Equal((left, notices), (SaveData.Coin, heard));
    });

    [Fact]
    public void A_purchase_or_an_award_reaches_the_disk_whole_in_one_write() => Sandbox.Run(() =>
    {
        using var host = Start();
        var song = new MusicInfo { musicId = "song", unlockType = "coin", unlockCost = "200" };
        SaveData.UpdateMusicData([song]);
        SaveData.Coin = 1000;
        var written = new List<(int Coins, bool Award, bool Song, bool Bike)>();
        // Takes a picture of coins and ownership before each write. A purchase split over two
        // writes would show up as an extra entry or as coins gone without the goods.
        SaveDataTool.BeforeSaveEvent += () => written.Add((
            SaveData.Coin,
            SaveData.FindAwardData(1).IsReceive,
            SaveData.FindMusicData("song").IsUnlock,
            SaveData.FindMotoData(5).IsUnlock));

        Assert.True(SaveData.ReceiveCareerAward(1, save: true));
        Assert.False(SaveData.ReceiveCareerAward(1, save: true));
        SaveData.BySong(song, save: true);
        SaveData.BuyMoto(5, save: true);
        // The 9 coins could be paid, so it is the unknown song that fails, and it must do so
        // before anything is taken or written.
        Assert.Throws<KeyNotFoundException>(
            () => SaveData.BySong(new() { musicId = "?", unlockCost = "9" }, save: true));

        // The award adds 300 to the 1000, the song takes 200 and the bike 1000. The refused second
        // award leaves no entry.
        Assert.Equal([(1300, true, false, false), (1100, true, true, false), (100, true, true, true)], written);
        Assert.Equal(100, SaveData.Coin);
    });

    [Fact]
    public void A_song_keeps_its_best_score_and_ratio_and_counts_only_wins() => Sandbox.Run(() =>
    {
        using var host = Start();
        SaveData.UpdateMusicData([new MusicInfo { musicId = "song" }]);

        Assert.True(SaveData.SettleFailMusicData("song", 500, save: false));
        // Equalling the best score is no new record, but the ratio still rises to 0.6.
        Assert.False(SaveData.SettleWinMusicData("song", 500, 0.6f, save: false));
        Assert.False(SaveData.SettleWinMusicData("song", 400, 0.5f, save: false));
        // A new song of this type would start locked; one already known keeps its lock state and
        // its results.
        SaveData.UpdateMusicData([new MusicInfo { musicId = "song", unlockType = "video" }]);

        var song = SaveData.FindMusicData("song");
        Assert.Equal((500, 0.6f, 2, true), (song.Score, song.TpRatio, song.FinishTime, song.IsUnlock));
    });

    /// <summary>
    /// Free means no unlock type at all, or a price of 0 in coins; a video song stays locked even
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData("coin", "0", true)]
    [InlineData("coin", "1", false)]
    [InlineData("video", "0", false)]
    [InlineData(null, null, true)]
    public void Only_a_free_song_starts_unlocked(string? type, string? cost, bool isUnlocked) =>
        Assert.Equal(isUnlocked, MusicData.For(new MusicInfo { unlockType = type, unlockCost = cost }).IsUnlock);

    [Fact]
    public void The_daily_coins_come_back_at_local_midnight_even_in_summer_time() => Sandbox.Run(() =>
    {
        using var host = Start();
        host.Calendar.Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        // Answers whether the coins were already taken at that time, then takes them. The flag is
        // read in between, after the login has had its chance to clear it for a new day.
        bool IsTakenAt(string localTime)
        {
            host.Calendar.Now = DateTimeOffset.Parse($"{localTime}+02:00");
            SaveData.TryUpgradeLoginToday(save: true);
            var wasTaken = PlayerPrefData.HasReceiveFreeCoin;
            PlayerPrefData.ReceiveFreeCoinDone();
            return wasTaken;
        }

        Assert.False(IsTakenAt("2026-07-01T09:00"));
        Assert.True(IsTakenAt("2026-07-01T23:59"));
        // It is 22:01 UTC on 1 July, so neither the UTC date nor one reckoned without summer time
        // has changed yet.
        Assert.False(IsTakenAt("2026-07-02T00:01"));
        Assert.True(IsTakenAt("2026-07-02T00:02"));
    });

    [Theory]
    [InlineData(-5, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(250, 3)]
    [InlineData(9999, 3)]
    public void Experience_makes_a_level(int experience, int level) => Sandbox.Run(() =>
    {
        SmallTables.Load();
        // Levels start at 100 and 250 in the small tables; below the first the level is 1, even
        // for negative experience, and above the last it stays at 3.
        Assert.Equal(level, CustomUtlis.CalculatePlayerLv(experience));
    });

    private static TestHost Start()
    {
        SmallTables.Load();
        return new TestHost();
    }
}
