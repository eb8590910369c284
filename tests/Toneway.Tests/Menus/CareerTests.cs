/*
 * Plays the career page through taps: claiming level awards, the place at which the list opens,
 * and the daily coins. Reach, Open and Rung prepare the level, open the page and find one award;
 * they are internal because the garage tests use them too. Reach comes before Open, so that the
 * page is built for the new level.
 */
namespace Toneway.Tests.Menus;

public sealed class CareerTests
{
    [Fact]
    public void The_awards_of_the_levels_reached_are_claimed_once_each() => Sandbox.Run(() =>
    {
        using var game = new TestHost();
        game.BootToMenus();
        Reach(level: 2);
        Open(game);
        Assert.Equal("BtnGet BtnGet StateLock", States());

        // The point is taken once, because the button is hidden after the first claim. The second
        // tap lands on the same spot and must not pay again.
        var button = Rung(game, 2).Child("BtnGet").RectTransform.ScreenBounds().Center;
        game.Tap(button);
        game.Tap(button);

        Assert.Equal("BtnGet StateDone StateLock", States());
        Assert.Equal(TableTool.Reader.FindLvAwardById(2).GetCoin(), SaveData.Coin);

        string States() => string.Join(' ', Enumerable.Range(1, 3).SelectMany(level =>
            new[] { "BtnGet", "StateDone", "StateLock" }
                .Where(part => TestHost.IsShown(Rung(game, level).Child(part)))));
    });

    [Fact]
    public void The_page_opens_at_the_first_award_to_claim_or_else_at_the_last_one_claimed() => Sandbox.Run(() =>
    {
        using var game = new TestHost();
        game.BootToMenus();
        (int Level, int Claimed, int Shown)[] visits = [(1, 0, 1), (20, 13, 14), (20, 20, 20), (30, 29, 30)];

        // Progress carries over from visit to visit, so the levels reached never go down. With 20
        // reached and 13 claimed the page opens at 14; with 20 claimed nothing is left to claim
        // and it stays at 20.
        foreach (var (level, claimed, shown) in visits)
        {
            Reach(level);
            Enumerable.Range(1, claimed).ToList().ForEach(award => SaveData.ReceiveCareerAward(award, save: false));
            Open(game);

            var view = game.Find("CareerAwardList/Viewport").RectTransform.ScreenBounds();
            var rung = Rung(game, shown).RectTransform.ScreenBounds();
            // Rung 30 is measured at the opposite edge of the view from the others.
            Assert.InRange(shown < 30 ? rung.Min.Y - view.Min.Y : view.Max.Y - rung.Max.Y, 0, 100);
            game.Tap("CareerPanel/BtnClose");
        }
    });

    [Fact]
    public void The_daily_coins_come_once_and_again_after_midnight() => Sandbox.Run(() =>
    {
        using var game = new TestHost();
        game.Calendar.Now = new DateTimeOffset(2026, 3, 10, 23, 50, 0, TimeSpan.Zero);
        game.BootToMenus();

        // The minutes add up: the visits fall at 23:50, 23:55 and 00:01 the next day, and only the
        // last one pays a second 200.
        foreach (var (minutesLater, coins) in new[] { (0, 200), (5, 200), (6, 400) })
        {
            game.Calendar.Now += TimeSpan.FromMinutes(minutesLater);
            Open(game);
            game.Tap("BtnFreeCoin");
            game.Tap("BtnFreeCoin");
            Assert.Equal((coins, "CLAIMED"), (SaveData.Coin, game.TextOf("TxtBtnFreeCoin")));
            game.Tap("CareerPanel/BtnClose");
        }
    });

    /// <summary>
    /// Adds experience in steps of 20 until the level is reached; a player already there gets none.
    /// </summary>
    internal static void Reach(int level)
    {
        while (SaveData.GetPlayerLv() < level)
        {
            SaveData.ModifyExp(20, save: false);
        }
    }

    internal static void Open(TestHost game)
    {
        game.Tap("BtnAdminInfo");
        game.Run(2);
    }

    internal static SceneObject Rung(TestHost game, int level) =>
        game.FindAll("CareerAwardList/CareerAwardItem")
            .Single(item => item.Require<CareerAwardItemMediator>().Lv == level);
}
