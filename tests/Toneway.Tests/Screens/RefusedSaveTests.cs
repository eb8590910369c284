/*
 * Checks what the player is told, and what ends up on disk, when the save cannot be written. Two
 * tests block the path with a folder; the other two fill a small mounted disk and are skipped when
 * it cannot be mounted. Saved results are read from the file itself, not from the running game's
 * state.
 */
namespace Toneway.Tests.Screens;

/// <summary>A folder in the place of the save file makes every write fail, as a full disk would.</summary>
public sealed class RefusedSaveTests
{
    private static string SavePath => SaveDataConfig.SaveDataFilePath;

    /// <summary>Opens the garage on the first bike for sale, with coins enough for it twice over.</summary>
    private static TableDataMoto ChooseBikeToBuy(TestHost host, bool saveCoins)
    {
        host.BootToMenus();
        var bike = TableTool.Tables.moto.Data[1];
        // Twice the price leaves exactly one price after the purchase, which is what the saved
        // coins are compared with. With saveCoins false these coins are in memory alone until a
        // later save.
        SaveData.ModifyCoin(2 * bike.unlockArg, saveCoins);
        host.Tap("BtnMoto");
        host.Tap(host.FindAll("MotoList/MotoItem")[1]);
        host.Run(0.5);
        return bike;
    }

    [Fact]
    public void A_purchase_goes_through_once_the_player_is_told_and_the_exit_saves_it() => Sandbox.Run(() =>
    {
        using var folder = new TemporaryFolder();
        using (var host = new TestHost(folder.Path))
        {
            ChooseBikeToBuy(host, saveCoins: false);
            // The file has to go first, as a folder cannot be created under a name that is taken.
            File.Delete(SavePath);
            Directory.CreateDirectory(SavePath);

            host.Tap("RoomSubPanel/BtnBuy");
            host.Run(1.1);

            Assert.StartsWith("Progress not saved", host.TextOf("MessagePanel/TxtInfo"));
            host.Tap("GetMotoPanel/BtnClose");
            Assert.False(host.IsShown("RoomSubPanel/BtnBuy"));
            // The path is cleared while the host still lives, because it is the host's disposal
            // that writes the save read below.
            Directory.Delete(SavePath);
        }

        var saved = DatFileTools.Bytes2Object<SaveDataV10>(File.ReadAllBytes(SavePath));
        var bought = TableTool.Tables.moto.Data[1];
        Assert.Equal((bought.unlockArg, true), (saved.Coin, saved.MotoData[bought.id].IsUnlock));
    });

    [Fact]
    public void At_boot_a_save_that_cannot_be_written_is_reported_and_play_goes_on() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        // The path is blocked before Boot, so the first write of a new player's save is the one
        // that fails.
        Directory.CreateDirectory(SavePath);
        host.Boot();
        host.WaitUntil(() => host.IsShown("MessaageItem"));

        Assert.StartsWith("Progress not saved", host.TextOf("MessagePanel/TxtInfo"));
        host.WaitForRun();
        // A failed write must not leave its temporary file behind.
        Assert.Empty(Directory.GetFiles(host.DataFolder, "*.unfinished"));
    });

    [Fact]
    public void A_purchase_on_a_full_disk_is_told_once_and_reaches_the_save_when_the_disk_has_room_again()
    {
        using var disk = FullDisk.TryMount(megabytes: 64);
        Assert.SkipWhen(disk is null, "Mounting a small disk takes root.");
        var (path, filler) = (disk.Path, disk["filler"]);
        Sandbox.Run(() =>
        {
            using var host = new TestHost(path);
            var bike = ChooseBikeToBuy(host, saveCoins: true);
            // Filling comes after the coins were saved, so the purchase is the first change that
            // finds no room.
            disk.Fill();

            host.Tap("RoomSubPanel/BtnBuy");
            host.Run(0.3);
            Assert.True(host.IsShown("MessaageItem"));
            Assert.StartsWith("Progress not saved", host.TextOf("MessagePanel/TxtInfo"));

            // The retries while the disk stays full say nothing more.
            for (var second = 0; second < 20; second++)
            {
                host.Run(1);
                // The first three checks allow for the notice still being on screen; from second 3
                // on it has to stay away.
                Assert.False(second > 2 && host.IsShown("MessaageItem"), $"The notice is back after {second} s.");
            }

            // Nothing is tapped after room is made: within 6 s a retry has to write the purchase
            // without help.
            File.Delete(filler);
            host.Run(6);
            var saved = DatFileTools.Bytes2Object<SaveDataV10>(File.ReadAllBytes(SavePath));
            Assert.Equal((bike.unlockArg, true), (saved.Coin, saved.MotoData[bike.id].IsUnlock));
            Assert.False(host.IsShown("MessaageItem"));
        });
    }

    [Fact]
    public void A_full_disk_under_a_sound_save_takes_neither_coins_nor_a_ride_from_the_veteran()
    {
        using var disk = FullDisk.TryMount(megabytes: 64);
        Assert.SkipWhen(disk is null, "Mounting a small disk takes root.");
        DamagedFileTests.Veteran(disk.Path);
        // The bytes are taken before the disk is filled. After a boot and an abandoned ride the
        // file must match them byte for byte, which rules out a truncated or half-written save.
        var save = File.ReadAllBytes(disk["SAVE_DATA.DAT"]);
        disk.Fill();

        Sandbox.Run(() =>
        {
            using var host = new TestHost(disk.Path);
            host.Boot();
            host.WaitFor(PanelType.Main);
            Assert.Equal(DamagedFileTests.COINS, SaveData.Coin);

            host.EnterSong(MusicCenter.Instance.ValidMusic[0].musicId);
            host.StartRide();
            host.Tap("BtnPause");
            host.Run(1);
            host.Tap("PausePanel/BtnHome");
            host.WaitFor(PanelType.Main);
        });

        Assert.Equal(save, File.ReadAllBytes(disk["SAVE_DATA.DAT"]));
    }
}
