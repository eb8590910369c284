/*
 * Checks that a start survives damaged version, preference and save files, and a save that names
 * an unknown bike. Veteran first plays a session that leaves real files in a temporary folder; the
 * test then edits one of them and starts a new host on the same folder. Each session has its own
 * Sandbox.Run, so what passes between them is what was written to disk. Aside reads the copies
 * that the game keeps of files it could not use.
 */
namespace Toneway.Tests.Screens;

/// <summary>A player who has earned coins comes back to find one of the game's files damaged.</summary>
public sealed class DamagedFileTests
{
    internal const int COINS = 98600;

    /// <summary>
    /// The damage ranges from missing fields to text that is not JSON, JSON cut off in the middle,
    /// and the literal null.
    /// </summary>
    [Theory]
    [InlineData("VERSION.DAT", "{}")]
    [InlineData("VERSION.DAT", """{"Version":5}""")]
    [InlineData("VERSION.DAT", "\0\0\0\0")]
    [InlineData("preferences.json", """{"Integers":{"TUTORIAL_PROCESS_KEY":""")]
    [InlineData("preferences.json", "null")]
    public void Beside_a_sound_save_the_veteran_goes_to_the_menus_with_every_coin(string file, string damage)
    {
        using var folder = new TemporaryFolder();
        Veteran(folder.Path);
        File.WriteAllText(folder[file], damage);

        Sandbox.Run(() =>
        {
            using var host = new TestHost(folder.Path);
            host.Boot();
            host.WaitFor(PanelType.Main);

            Assert.Equal(COINS, SaveData.Coin);
            // The version must be 10 again even where the file claimed 5 or nothing at all.
            Assert.Equal(SaveDataVersion.Version10, SaveDataTool.GetVersion());
            Assert.Equal((int)TutorialProcess.CompleteTutorialLevel1, PlayerPrefData.GetCurTutorialProcess());
        });

        // Damaged preferences are kept word for word in a copy. In the VERSION.DAT cases the
        // preferences were sound, so no copy of them may appear.
        Assert.Equal(file == "preferences.json" ? [damage] : [], Aside(folder, "preferences.json"));
    }

    [Theory]
    [InlineData(false, COINS, "so your progress\nwas restored from the last good copy.")]
    [InlineData(true, 0, "so a new one has begun.")]
    public void A_save_that_cannot_be_read_is_reported_kept_where_the_notice_says_and_restored_from_its_copy(
        bool copyDamaged, int coinsAfter, string told)
    {
        using var folder = new TemporaryFolder();
        Veteran(folder.Path);
        // The added quote opens a string in front of the number, which spoils the JSON but leaves
        // the amount legible in the text.
        var damaged = File.ReadAllText(folder["SAVE_DATA.DAT"]).Replace("\"Coin\":", "\"Coin\":\"");
        File.WriteAllText(folder["SAVE_DATA.DAT"], damaged);
        // With the last good copy damaged too there is nothing to restore from, so the coins start
        // again at 0.
        if (copyDamaged)
        {
            File.WriteAllText(folder["SAVE_DATA.DAT.last-good"], damaged);
        }

        Sandbox.Run(() =>
        {
            using var host = new TestHost(folder.Path);
            host.Boot();
            host.WaitFor(PanelType.NetError);
            host.Run(1);

            var copy = folder["SAVE_DATA.DAT.damaged-1"];
            Assert.Equal("SAVE DAMAGED", host.TextOf("NetErrorPanel/TxtTitle"));
            Assert.Contains(told, host.TextOf("NetErrorPanel/TxtContent"));
            Assert.EndsWith($"kept as\n{copy}", host.TextOf("NetErrorPanel/TxtContent"));
            Assert.Equal(damaged, File.ReadAllText(copy));
            // Confirms that the edit really hit the coin entry and that the kept copy still shows
            // the old balance.
            Assert.Contains($"\"Coin\":\"{COINS}", File.ReadAllText(copy));
            // The player cannot close the notice and has to go on through the reload button.
            Assert.False(host.CanTap("NetErrorPanel/BtnClose"));

            host.Tap("NetErrorPanel/BtnReload");
            host.WaitFor(PanelType.Main);
            Assert.Equal(coinsAfter, SaveData.Coin);
        });

        // The last good copy is set aside only when it was itself unreadable.
        Assert.Equal(copyDamaged ? [damaged] : [], Aside(folder, "SAVE_DATA.DAT.last-good"));
        // A second start reads the folder afresh, which shows that the outcome was saved and not
        // just held in memory.
        Sandbox.Run(() =>
        {
            using var host = new TestHost(folder.Path);
            host.BootToMenus();
            Assert.Equal(coinsAfter, SaveData.Coin);
        });
    }

    [Fact]
    public void A_bike_in_use_that_has_left_the_tables_gives_way_to_the_first_on_the_stage_and_the_road()
    {
        using var folder = new TemporaryFolder();
        Veteran(folder.Path);
        var save = folder["SAVE_DATA.DAT"];
        // The edit relies on the veteran's save naming bike 2; id 99 then plays the bike that has
        // no table entry.
        File.WriteAllText(save, File.ReadAllText(save).Replace("\"DriveMotoId\":2", "\"DriveMotoId\":99"));

        Sandbox.Run(() =>
        {
            using var host = new TestHost(folder.Path);
            host.Boot();
            host.WaitFor(PanelType.Main);
            // Makes sure the loading tips exist, so that their being hidden later means the bike
            // has loaded rather than that nothing was found.
            Assert.NotEmpty(host.FindAll("ModelStage/LoadingTips"));
            host.RunUntil(() => !host.IsShown("ModelStage/LoadingTips"), seconds: 5);

            host.EnterSong(MusicCenter.Instance.ValidMusic[0].musicId);
            Assert.Equal(GameConfig.DEFAULT_UNLOCK_MOTO_ID, GameManager.Instance.LevelMotoId);
            Assert.Equal(COINS, SaveData.Coin);
        });
    }

    /// <summary>A player who has done the tutorial and has coins, and has left the game.</summary>
    internal static void Veteran(string folder, string locale = "en-GB") => Sandbox.Run(() =>
    {
        using var host = new TestHost(folder) { Locale = locale };
        host.BootToMenus();
        // Saving at once is essential, because the host is disposed next and later sessions see
        // only the files. The tutorial itself is done by BootToMenus.
        SaveData.ModifyCoin(COINS, save: true);
    });

    /// <summary>
    /// Returns the contents of the copies, not their paths, and an empty array when there are none.
    /// </summary>
    private static string[] Aside(TemporaryFolder folder, string file) =>
        [.. Directory.GetFiles(folder.Path, file + ".damaged-*").Select(File.ReadAllText)];
}
