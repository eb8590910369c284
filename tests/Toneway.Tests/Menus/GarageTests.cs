/*
 * Covers the garage page: buying a bike, unlocking one by level, swiping along the strip and the
 * panel that shows off new bikes. The tests act by taps and drags and read the result from the
 * labels on screen and from SaveData. Bikes are named by their place in the moto table, which is
 * also their place in the strip, so Card and Choose take an index into Bikes. Waits after a tap
 * let panels open and animations end before the next step.
 */
namespace Toneway.Tests.Menus;

public sealed class GarageTests
{
    private static List<TableDataMoto> Bikes => TableTool.Tables.moto.Data;

    private static string Selected(TestHost game) => game.TextOf("NamePlate/TxtName");

    [Fact]
    public void A_bike_is_bought_with_exactly_its_price_shown_off_and_then_driven() => Sandbox.Run(() =>
    {
        using var game = new TestHost();
        game.BootToMenus();
        var bike = Bikes[1];
        // One coin short of the price, so the first attempt to buy opens the coin panel and leaves
        // the bike locked. The single coin added later makes up the exact price, and the balance
        // must end at 0.
        SaveData.ModifyCoin(bike.unlockArg - 1, save: false);
        game.Tap("BtnMoto");
        Assert.True(game.IsShown("StateEquip"));
        Choose(game, place: 1);
        Assert.Equal($"{bike.unlockArg}", game.TextOf("RoomSubPanel/BtnBuy/TxtCoin"));

        game.Tap("RoomSubPanel/BtnBuy");
        game.Run(0.5);
        game.Tap("GetCoinPanel/BtnClose");
        Assert.False(SaveData.FindMotoData(bike.id).IsUnlock);

        SaveData.ModifyCoin(1, save: false);
        game.Tap("RoomSubPanel/BtnBuy");
        game.Run(0.8);
        Assert.Equal(NameOf(bike), game.TextOf("GetMotoPanel/TxtName"));
        // At 0.8 s the new bike is on show but its panel cannot be closed yet, and it keeps
        // BtnDrive below it out of reach. At 1.1 s it can be closed.
        Assert.False(game.CanTap("GetMotoPanel/BtnClose") || game.CanTap("BtnDrive"));
        game.Run(0.3);
        game.Tap("GetMotoPanel/BtnClose");
        game.Tap("BtnDrive");

        Assert.Equal((0, bike.id), (SaveData.Coin, SaveData.DriveMotoId));
        Assert.True(game.IsShown("StateEquip"));
        Assert.False(game.IsShown("BtnDrive") || game.IsShown("RoomSubPanel/BtnBuy"));
    });

    [Fact]
    public void A_bike_locked_by_level_can_be_driven_as_soon_as_its_award_is_claimed() => Sandbox.Run(() =>
    {
        using var game = new TestHost();
        game.BootToMenus();
        var bike = Bikes[2];
        game.Tap("BtnMoto");
        Choose(game, place: 2);
        // The tap on a locked bike must leave the driven bike as it was.
        game.Tap("BtnDrive");
        Assert.Equal($"Unlocks at Lv {bike.unlockArg}", game.TextOf("TxtDrive"));
        Assert.NotEqual(bike.id, SaveData.DriveMotoId);

        // For this bike unlockArg is a level, while for the bike bought above it is a price in
        // coins.
        CareerTests.Reach(bike.unlockArg);
        CareerTests.Open(game);
        game.Tap(CareerTests.Rung(game, bike.unlockArg).Child("BtnGet"));
        game.Run(1.5);
        game.Tap("GetMotoPanel/BtnClose");
        game.Tap("CareerPanel/BtnClose");

        Assert.Equal("SELECT", game.TextOf("TxtDrive"));
        game.Tap("BtnDrive");
        Assert.Equal(bike.id, SaveData.DriveMotoId);
    });

    [Fact]
    public void A_long_swipe_moves_the_selection_by_one_and_centres_it() => Sandbox.Run(() =>
    {
        using var game = new TestHost();
        game.BootToMenus();
        game.Tap("BtnMoto");
        var y = game.PointOn("MotoList/MotoItem").Y;
        (float Distance, int Place)[] swipes = [(500, 0), (-320, 0), (-330, 1), (-900, 2), (-400, 3), (400, 2)];

        // Traced from place 0: a swipe to the right has nowhere to go, 320 to the left is too
        // short and 330 is enough. The 900 swipe still moves one place only, to 2; then come 3
        // and, swiping back, 2.
        foreach (var (distance, place) in swipes)
        {
            // Starting half the distance off centre keeps a long swipe on the screen: -900 runs
            // from 450 right of the middle to 450 left of it.
            var start = new Vector2(Screen.Width / 2f - distance / 2, y);
            game.Drag(start, start + new Vector2(distance, 0));
            game.Run(1);
            Assert.Equal(NameOf(Bikes[place]), Selected(game));
        }

        Assert.Equal(Screen.Width / 2f, Card(game, 2).RectTransform.ScreenBounds().Center.X, tolerance: 1);
        Assert.False(game.IsShown("RoomSubPanel/ModelStage/LoadingTips"));
    });

    [Fact]
    public void Each_visit_starts_at_the_driven_bike_with_the_strip_in_order() => Sandbox.Run(() =>
    {
        using var game = new TestHost();
        game.BootToMenus();
        game.Tap("BtnMoto");
        // Leaving for another page lets the driven bike change while the garage is away, so the
        // next visit has to pick up the new one.
        game.Tap("BtnMusic");
        SaveData.UnlockMoto(Bikes[^1].id, save: false);
        SaveData.DriveMoto(Bikes[^1].id, save: false);

        game.Tap("BtnMoto");

        Assert.Equal(NameOf(Bikes[^1]), Selected(game));
        Assert.Equal(Bikes.Select(NameOf), game.FindAll("MotoList/TxtName").Select(name => name.Require<Text>().Value));
        // The last card rests near the right edge of the screen, within 60 of it, and not in the
        // middle.
        Assert.InRange(Card(game, Bikes.Count - 1).RectTransform.ScreenBounds().Max.X, Screen.Width - 60, Screen.Width);
    });

    [Fact]
    public void Bikes_gained_together_are_shown_one_after_another() => Sandbox.Run(() =>
    {
        using var game = new TestHost();
        game.BootToMenus();

        UIUtlis.OpenGetMotoPanel(Bikes[4].id, Bikes[6].id);

        foreach (var bike in new[] { Bikes[4], Bikes[6] })
        {
            // Closing the panel for the first bike brings up the second, which needs its own 1.1 s
            // before it can be closed.
            game.Run(1.1);
            Assert.True(game.IsShown("GetMotoPanel/Icon"));
            Assert.Equal(NameOf(bike), game.TextOf("GetMotoPanel/TxtName"));
            game.Tap("GetMotoPanel/BtnClose");
        }

        game.Run(0.3);
        Assert.False(game.IsShown("GetMotoPanel"));
    });

    /// <summary>
    /// Goes through the language table, as the labels on screen hold translated names and not ids.
    /// </summary>
    private static string NameOf(TableDataMoto bike) => LanguageManager.Instance.GetValue(bike.displayNameId);

    private static SceneObject Card(TestHost game, int place) => game.FindAll("MotoList/MotoItem")[place];

    private static void Choose(TestHost game, int place)
    {
        game.Tap(Card(game, place));
        game.Run(0.5);
    }
}
