/*
 * Checks how the static SaveData and SaveDataTool treat the save, its version file and its last
 * good copy on disk. The usual start is StartWithSave, which writes a save and then drops the
 * loaded data, so that a test can edit the files before anything reads them. The next use of
 * SaveData or SaveDataTool.Build loads them again, and the assertions look at both the values and
 * the files left behind. The body of a Sandbox.Run stands for one run of the program, which is why
 * the restart test has two.
 */
namespace Toneway.Tests.Data;

public sealed class SaveFileTests
{
    /// <summary>
    /// Not zero, so that a kept save can be told from one begun anew, whose Coin is 0.
    /// </summary>
    private const int SAVED_COINS = 450;

    private static string SavePath => SaveDataConfig.SaveDataFilePath;

    private static string VersionPath => SaveDataConfig.VersionFilePath;

    private static string LastGoodPath => SaveDataConfig.LastGoodFilePath;

    [Fact]
    public void Progress_survives_a_restart()
    {
        // Owned by the test and not by a host, so that the folder outlives the first host and the
        // second finds its files.
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Sandbox.Run(() =>
        {
            using var host = StartWithSave(path);
            SaveData.UpdateMusicData([new MusicInfo { musicId = "song", unlockType = "video" }]);
            SaveData.ChangeLikeState("song", save: false);
            // This save also writes the like set above without one. The experience added after it
            // is not saved, so the second run must read 0 and not 10.
            SaveData.SettleWinMusicData("song", 900, 0.9f, save: true);
            SaveData.ModifyExp(10, save: false);
        });

        Sandbox.Run(() =>
        {
            using var host = new TestHost(path);
            SmallTables.Load();
            var song = SaveData.FindMusicData("song");
            Assert.Equal((SAVED_COINS, 0, 2), (SaveData.Coin, SaveData.Exp, SaveData.DriveMotoId));
            Assert.Equal((900, 0.9f, 1, true, false),
                (song.Score, song.TpRatio, song.FinishTime, song.IsLike, song.IsUnlock));
            Assert.Equal("""{"Version":10,"BuildTimeStamp":1773144000}""", File.ReadAllText(VersionPath));
        });
    }

    /// <summary>
    /// With null the version file stays deleted; the other rows put back text that gives no usable
    /// version. The numbers 5, 9 and -10 all lie below 10; a higher one, 11, is refused in a test
    /// of its own.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not JSON")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"Version":5}""")]
    [InlineData("""{"Version":9}""")]
    [InlineData("""{"Version":-10}""")]
    public void A_save_is_kept_when_its_version_file_is_lost_damaged_or_names_no_version(string? version) =>
        Sandbox.Run(() =>
        {
            using var host = StartWithSave();
            File.Delete(VersionPath);
            if (version is not null)
            {
                File.WriteAllText(VersionPath, version);
            }

            // Reading Coin is what loads the save, so it has to come before the checks on the
            // version, the folder and the log.
            Assert.Equal(SAVED_COINS, SaveData.Coin);

            Assert.Equal(SaveDataVersion.Version10, SaveDataTool.GetVersion());
            Assert.Empty(SavesPutAside());
            Assert.Null(SaveDataTool.DamagedSaveCopy);
            Assert.Contains(host.LogLines, line => line.Contains("VERSION.DAT is written again"));
        });

    /// <summary>
    /// The first row breaks the JSON itself. The other three leave it well formed but lose a
    /// member, or put null where the song records or one song should be, so parsing alone does not
    /// make a save readable.
    /// </summary>
    [Theory]
    [InlineData("\"Coin\":", "\0\0\0")]
    [InlineData("\"Coin\":", "\"Lost\":")]
    [InlineData("\"MusicData\":{}", "\"MusicData\":null")]
    [InlineData("\"MusicData\":{}", "\"MusicData\":{\"song\":null}")]
    public void Each_unreadable_save_is_moved_aside_and_restored_from_the_last_good_copy_or_else_begun_anew(
        string part, string damage) => Sandbox.Run(() =>
    {
        using var host = StartWithSave();
        var damaged = File.ReadAllText(SavePath).Replace(part, damage);
        File.WriteAllText(SavePath, damaged);

        Assert.Equal(SAVED_COINS, SaveData.Coin);
        Assert.True(SaveDataTool.RestoredFromLastGood);
        Assert.Equal($"{SavePath}.damaged-1", SaveDataTool.DamagedSaveCopy);
        // A second load finds nothing damaged, which shows that the restored data was written back
        // to the save file and not only held in memory.
        SaveDataTool.DataSetNull();
        Assert.Equal(SAVED_COINS, SaveData.Coin);
        Assert.Null(SaveDataTool.DamagedSaveCopy);

        // Now the copy is damaged too, so nothing is left to restore and Coin starts from 0. The
        // name ending in damaged-1 is taken, so this save is put aside as damaged-2.
        File.WriteAllText(SavePath, damaged);
        File.WriteAllText(LastGoodPath, damaged);
        SaveDataTool.DataSetNull();
        Assert.Equal(0, SaveData.Coin);
        Assert.False(SaveDataTool.RestoredFromLastGood);
        Assert.Equal($"{SavePath}.damaged-2", SaveDataTool.DamagedSaveCopy);

        // Two damaged saves and one damaged last good copy, whose name also starts with the save's
        // path and a dot.
        Assert.Equal([damaged, damaged, damaged], SavesPutAside());
        Assert.Equal(damaged, File.ReadAllText($"{LastGoodPath}.damaged-1"));
        Assert.Equal(File.ReadAllText(SavePath), File.ReadAllText(LastGoodPath));
        Assert.Contains(host.LogLines, line => line.Contains("SAVE_DATA.DAT.damaged"));
    });

    [Fact]
    public void A_save_kept_before_there_was_a_copy_gets_one_once_it_reads() => Sandbox.Run(() =>
    {
        using var host = StartWithSave();
        File.Delete(LastGoodPath);
        // Loading the sound save must write the missing copy. Without that, the damage below would
        // leave nothing to restore and Coin would read 0.
        SaveDataTool.Build();
        SaveDataTool.DataSetNull();

        File.WriteAllText(SavePath, "\0");

        Assert.Equal(SAVED_COINS, SaveData.Coin);
    });

    [Fact]
    public void A_newer_save_is_refused_and_left_untouched() => Sandbox.Run(() =>
    {
        using var host = StartWithSave();
        // This text is no save at all, so the version has to be checked before the content;
        // otherwise the file would be taken for a damaged one and moved aside.
        File.WriteAllText(SavePath, "from the future");
        File.WriteAllText(VersionPath, """{"Version":11}""");

        var error = Assert.ThrowsAny<Exception>(SaveDataTool.Build);
        // A save asked for after the refused load must write nothing over the newer files.
        SaveDataTool.Save();

        Assert.Equal("存档   targetVersion:  Version10 < curVersion:   Version11 无法进行存档降级！", error.Message);
        Assert.Equal("from the future", File.ReadAllText(SavePath));
        Assert.Equal("""{"Version":11}""", File.ReadAllText(VersionPath));
    });

    [Fact]
    public void A_write_replaces_the_file_and_never_touches_the_bytes_of_the_old_one() => Sandbox.Run(() =>
    {
        using var host = StartWithSave();
        var before = File.ReadAllText(SavePath);
        // The open reader stays with the old file even when another takes its name, and it has
        // read nothing yet, so a write in place would show in ReadToEnd. FileShare.Delete lets the
        // file be replaced while open on Windows.
        using var old = new StreamReader(
            File.Open(SavePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

        SaveData.ModifyCoin(1, save: true);

        Assert.Equal(before, old.ReadToEnd());
        Assert.NotEqual(before, File.ReadAllText(SavePath));
    });

    [Fact]
    public void A_bike_in_use_that_has_left_the_tables_gives_way_to_the_first_bike() => Sandbox.Run(() =>
    {
        using var host = StartWithSave();
        var edited = File.ReadAllText(SavePath).Replace("\"DriveMotoId\":2", "\"DriveMotoId\":99");
        // Makes sure that the replacement found its text; with an unchanged save the bike would be
        // 2 anyway and the test would prove nothing.
        Assert.Contains("\"DriveMotoId\":99", edited);
        File.WriteAllText(SavePath, edited);

        Assert.Equal((2, SAVED_COINS), (SaveData.DriveMotoId, SaveData.Coin));
        Assert.True(SaveData.FindMotoData(2).IsUnlock);
    });

    [Fact]
    public void A_write_that_would_change_nothing_is_left_out() => Sandbox.Run(() =>
    {
        using var host = StartWithSave();
        // Loads first, so that anything loading may write is done before the time is noted.
        SaveDataTool.Build();
        var written = File.GetLastWriteTimeUtc(SavePath);
        // Set back an hour, since a rewrite soon after the first could carry the same time on a
        // coarse clock.
        File.SetLastWriteTimeUtc(SavePath, written.AddHours(-1));

        SaveData.UpdateMusicData([]);
        SaveData.ModifyCoin(0, save: true);
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(SavePath));

        SaveData.ModifyCoin(1, save: true);
        Assert.Equal(SAVED_COINS + 1, DatFileTools.Bytes2Object<SaveDataV10>(File.ReadAllBytes(SavePath)).Coin);
    });

    [Fact]
    public void Bikes_and_awards_that_are_newer_than_the_save_get_their_records() => Sandbox.Run(() =>
    {
        // Does not use StartWithSave, which loads the full small tables and would give bike 5 and
        // award 2 their records from the start.
        using var host = new TestHost();
        SmallTables.Load(("moto", $"[{SmallTables.STARTER}]"), ("lvAward", $"[{SmallTables.COIN_AWARD}]"));
        SaveData.ReceiveCareerAward(1, save: true);
        SaveDataTool.DataSetNull();

        SmallTables.Load();

        Assert.Equal((true, false), (SaveData.FindMotoData(2).IsUnlock, SaveData.FindMotoData(5).IsUnlock));
        Assert.Equal([true, false], SaveData.GetLvAwardData().Select(award => award.IsReceive));
    });

    /// <summary>A host whose data folder holds a save with some coins, not yet loaded.</summary>
    private static TestHost StartWithSave(string? folder = null)
    {
        // The order matters: the host supplies the folder, the tables must be loaded before a save
        // is made, and the data is dropped last. The caller disposes of the host.
        var host = new TestHost(folder);
        SmallTables.Load();
        SaveData.ModifyCoin(SAVED_COINS, save: true);
        SaveDataTool.DataSetNull();
        return host;
    }

    /// <summary>
    /// The dot after the path leaves out the save itself. The files come in no promised order, so a
    /// test can compare them as a list only when their texts are equal.
    /// </summary>
    private static IEnumerable<string> SavesPutAside() =>
        Directory.GetFiles(App.Host.DataFolder)
            .Where(file => file.StartsWith(SavePath + ".") && file != LastGoodPath)
            .Select(File.ReadAllText);
}
