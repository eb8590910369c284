/*
 * Checks the garage: buying bikes, unlocking them by level, swiping along the strip, and the panel
 * that presents a new bike. Tests open the menus through Hub, set coins or level directly, and
 * then act by taps and drags. Expected names and prices come from the bike table, so the tests
 * follow changes to its values but depend on the order of its rows. Card and Choose rely on the
 * strip having that same order, which one of the tests confirms.
 */
namespace Toneway.Tests.Screens;

public sealed class GarageTests
{
    /// <summary>
    /// Looked up at each use, and used only after Hub.Open has started the game.
    /// </summary>
    private static List<TableDataMoto> Bikes => TableTool.Tables.moto.Data;

    private static string Selected(TestHost host) => host.TextOf("NamePlate/TxtName");

    [Fact]
    public void A_bike_is_bought_with_exactly_its_price_shown_off_and_then_driven() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        var bike = Bikes[1];
        // One coin short, the buy button leads to the coin panel and the bike stays locked.
        Hub.SetCoins(bike.unlockArg - 1);
        host.Tap("BtnMoto");
        Assert.True(host.IsShown("StateEquip"));
        Choose(host, place: 1);
        Assert.Equal($"{bike.unlockArg}", host.TextOf("RoomSubPanel/BtnBuy/TxtCoin"));

        host.Tap("RoomSubPanel/BtnBuy");
        host.Run(0.5);
        host.Tap("GetCoinPanel/BtnClose");
        Assert.False(SaveData.FindMotoData(bike.id).IsUnlock);

        Hub.SetCoins(bike.unlockArg);
        host.Tap("RoomSubPanel/BtnBuy");
        host.Run(0.8);
        Assert.Equal(NameOf(bike), host.TextOf("GetMotoPanel/TxtName"));
        // At 0.8 seconds the new bike's name is up but the panel cannot be closed yet, and it
        // keeps taps from the garage behind it. After 0.3 more it can be closed.
        Assert.False(host.CanTap("GetMotoPanel/BtnClose") || host.CanTap("BtnDrive"));
        host.Run(0.3);
        host.Tap("GetMotoPanel/BtnClose");
        host.Tap("BtnDrive");

        // The balance is exactly 0 because the coins were set to the price.
        Assert.Equal((0, bike.id), (SaveData.Coin, SaveData.DriveMotoId));
        Assert.True(host.IsShown("StateEquip"));
        Assert.False(host.IsShown("BtnDrive") || host.IsShown("RoomSubPanel/BtnBuy"));
    });

    [Fact]
    public void A_bike_locked_by_level_can_be_driven_as_soon_as_its_award_is_claimed() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        // For this bike unlockArg is the level that unlocks it, whereas for Bikes[1] above it is a
        // price.
        var bike = Bikes[2];
        host.Tap("BtnMoto");
        Choose(host, place: 2);
        host.Tap("BtnDrive");
        Assert.Equal($"Unlocks at Lv {bike.unlockArg}", host.TextOf("TxtDrive"));
        // The tap on a locked bike must leave the driven one unchanged.
        Assert.NotEqual(bike.id, SaveData.DriveMotoId);

        Hub.ReachLevel(bike.unlockArg);
        host.OpenCareer();
        // The bike comes from the award at that level; reaching the level alone is not what
        // unlocks it here.
        host.Tap(host.Rung(bike.unlockArg).Child("BtnGet"));
        host.Run(1.5);
        host.Tap("GetMotoPanel/BtnClose");
        host.Tap("CareerPanel/BtnClose");

        Assert.Equal("SELECT", host.TextOf("TxtDrive"));
        host.Tap("BtnDrive");
        Assert.Equal(bike.id, SaveData.DriveMotoId);
    });

    [Fact]
    public void A_long_swipe_moves_the_selection_by_one_and_centres_it() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        host.Tap("BtnMoto");
        var y = host.PointOn("MotoList/MotoItem").Y;
        (float Distance, int Place)[] swipes = [(500, 0), (-320, 0), (-330, 1), (-900, 2), (-400, 3), (400, 2)];

        foreach (var (distance, place) in swipes)
        {
            // Centres the swipe on the screen: for -330 it runs from 165 right of the middle to
            // 165 left of it.
            var start = new Vector2(Screen.Width / 2f - distance / 2, y);
            host.Drag(start, start + new Vector2(distance, 0));
            host.Run(1);
            Assert.Equal(NameOf(Bikes[place]), Selected(host));
        }

        // The last swipe ended at place 2, so that card must be in the middle.
        Assert.Equal(Screen.Width / 2f, Card(host, 2).RectTransform.ScreenBounds().Center.X, tolerance: 1);
        Assert.False(host.IsShown("RoomSubPanel/ModelStage/LoadingTips"));
    });

    [Fact]
    public void Each_visit_starts_at_the_driven_bike_with_the_strip_in_order() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        host.Tap("BtnMoto");
        host.Tap("BtnMusic");
        // The save is changed while the music page is open, so the second visit has to pick up a
        // bike that the first did not show as driven.
        SaveData.UnlockMoto(Bikes[^1].id, save: false);
        SaveData.DriveMoto(Bikes[^1].id, save: false);

        host.Tap("BtnMoto");

        Assert.Equal(NameOf(Bikes[^1]), Selected(host));
        Assert.Equal(Bikes.Select(NameOf), host.FindAll("MotoList/TxtName").Select(name => name.Require<Text>().Value));
        // The last card is checked against the right edge of the screen, not the middle.
        Assert.InRange(Card(host, Bikes.Count - 1).RectTransform.ScreenBounds().Max.X, Screen.Width - 60, Screen.Width);
    });

    [Fact]
    public void Bikes_gained_together_are_shown_one_after_another() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();

        UIUtlis.OpenGetMotoPanel(Bikes[4].id, Bikes[6].id);

        foreach (var bike in new[] { Bikes[4], Bikes[6] })
        {
            // Each bike gets its own 1.1 seconds before closing, the same 0.8 and 0.3 as after a
            // purchase.
            host.Run(1.1);
            Assert.True(host.IsShown("GetMotoPanel/Icon"));
            Assert.Equal(NameOf(bike), host.TextOf("GetMotoPanel/TxtName"));
            host.Tap("GetMotoPanel/BtnClose");
        }

        host.Run(0.3);
        Assert.False(host.IsShown("GetMotoPanel"));
    });

    private static string NameOf(TableDataMoto bike) => LanguageManager.Instance.GetValue(bike.displayNameId);

    /// <summary>
    /// The place is an index from 0 and matches the index in Bikes.
    /// </summary>
    private static SceneObject Card(TestHost host, int place) => host.FindAll("MotoList/MotoItem")[place];

    private static void Choose(TestHost host, int place)
    {
        host.Tap(Card(host, place));
        host.Run(0.5);
    }
}
