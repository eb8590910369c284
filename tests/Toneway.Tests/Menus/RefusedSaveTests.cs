/*
 * Makes the save file impossible to write and checks what the player is told, once during a
 * purchase and once at boot. The block is a directory at SavePath, so a test can lift it again by
 * deleting that directory.
 */
namespace Toneway.Tests.Menus;

/// <summary>A folder in the place of the save file makes every write fail, as a full disk would.</summary>
public sealed class RefusedSaveTests
{
    private static string SavePath => SaveDataConfig.SaveDataFilePath;

    [Fact]
    public void A_purchase_goes_through_once_the_player_is_told_and_the_exit_saves_it() => Sandbox.Run(() =>
    {
        using var folder = new TemporaryFolder();
        // The host has its own block because leaving it is the exit that saves; the file is read
        // only after that.
        using (var game = new TestHost(folder.Path))
        {
            game.BootToMenus();
            var bike = TableTool.Tables.moto.Data[1];
            SaveData.ModifyCoin(2 * bike.unlockArg, save: false);
            game.Tap("BtnMoto");
            game.Tap(game.FindAll("MotoList/MotoItem")[1]);
            game.Run(0.5);
            // The file has to go first, since a directory cannot be created where a file of that
            // name exists.
            File.Delete(SavePath);
            Directory.CreateDirectory(SavePath);

            game.Tap("RoomSubPanel/BtnBuy");
            game.Run(1.1);

            Assert.StartsWith("Progress not saved", game.TextOf("MessagePanel/TxtInfo"));
            game.Tap("GetMotoPanel/BtnClose");
            Assert.False(game.IsShown("RoomSubPanel/BtnBuy"));
            // Lifted before the host is disposed, so that the save on exit can succeed.
            Directory.Delete(SavePath);
        }

        var saved = DatFileTools.Bytes2Object<SaveDataV10>(File.ReadAllBytes(SavePath));
        var bought = TableTool.Tables.moto.Data[1];
        // Starting from twice the price, one purchase leaves exactly one price.
        Assert.Equal((bought.unlockArg, true), (saved.Coin, saved.MotoData[bought.id].IsUnlock));
    });

    [Fact]
    public void At_boot_the_loading_page_says_why_it_stops() => Sandbox.Run(() =>
    {
        using var game = new TestHost { ExpectedErrors = { nameof(AtomicFile) } };
        // In place before Boot, so that the write during start-up already fails.
        Directory.CreateDirectory(SavePath);
        game.Boot();
        game.WaitUntil(() => game.LogLines.Any(line => line.Contains(nameof(AtomicFile))));
        game.Run(1);

        Assert.StartsWith("The game could not start", game.TextOf("Loading/Tips"));
        // The failed write must not leave its partly written file behind.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unfinished"));
    });
}
