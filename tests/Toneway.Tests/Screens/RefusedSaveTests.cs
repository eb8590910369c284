namespace Toneway.Tests.Screens;

/// <summary>A folder in the place of the save file makes every write fail, as a full disk would.</summary>
public sealed class RefusedSaveTests
{
    private static string SavePath => SaveDataConfig.SaveDataFilePath;

    [Fact]
    public void A_purchase_goes_through_once_the_player_is_told_and_the_exit_saves_it() => Sandbox.Run(() =>
    {
        using var folder = new TemporaryFolder();
        using (var host = new TestHost(folder.Path))
        {
            host.BootToMenus();
            var bike = TableTool.Tables.moto.Data[1];
            SaveData.ModifyCoin(2 * bike.unlockArg, save: false);
            host.Tap("BtnMoto");
            host.Tap(host.FindAll("MotoList/MotoItem")[1]);
            host.Run(0.5);
            File.Delete(SavePath);
            Directory.CreateDirectory(SavePath);

            host.Tap("RoomSubPanel/BtnBuy");
            host.Run(1.1);

            Assert.StartsWith("Progress not saved", host.TextOf("MessagePanel/TxtInfo"));
            host.Tap("GetMotoPanel/BtnClose");
            Assert.False(host.IsShown("RoomSubPanel/BtnBuy"));
            Directory.Delete(SavePath);
        }

        var saved = DatFileTools.Bytes2Object<SaveDataV10>(File.ReadAllBytes(SavePath));
        var bought = TableTool.Tables.moto.Data[1];
        Assert.Equal((bought.unlockArg, true), (saved.Coin, saved.MotoData[bought.id].IsUnlock));
    });

    [Fact]
    public void At_boot_the_loading_page_says_why_it_stops() => Sandbox.Run(() =>
    {
        using var host = new TestHost { ExpectedErrors = { nameof(AtomicFile) } };
        Directory.CreateDirectory(SavePath);
        host.Boot();
        host.WaitUntil(() => host.LogLines.Any(line => line.Contains(nameof(AtomicFile))));
        host.Run(1);

        Assert.StartsWith("The game could not start", host.TextOf("Loading/Tips"));
        Assert.Empty(Directory.GetFiles(host.DataFolder, "*.unfinished"));
    });
}
