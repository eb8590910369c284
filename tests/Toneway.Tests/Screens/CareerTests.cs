/*
 * Checks the career page: claiming level awards, where the list opens, and the daily free coins.
 * Levels and earlier claims are set straight in the save data through Hub and SaveData, then the
 * page is opened and tapped like a player would. The tests compare the coin balance with what the
 * page shows, so that a double payment is caught as well as a wrong label.
 */
namespace Toneway.Tests.Screens;

public sealed class CareerTests
{
    [Fact]
    public void The_awards_of_the_levels_reached_are_claimed_once_each() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        Hub.ReachLevel(2);
        host.OpenCareer();
        Assert.Equal("BtnGet BtnGet StateLock", States());

        // The point is taken before the first tap because claiming replaces BtnGet with StateDone.
        // The second tap lands on the same spot and must pay nothing.
        var button = host.Rung(2).Child("BtnGet").RectTransform.ScreenBounds().Center;
        host.Tap(button);
        host.Tap(button);

        Assert.Equal("BtnGet StateDone StateLock", States());
        Assert.Equal(TableTool.Reader.FindLvAwardById(2).GetCoin(), SaveData.Coin);

        // Lists the visible part of rungs 1 to 3 in order, so a rung showing two parts or none
        // would also change the string.
        string States() => string.Join(' ', Enumerable.Range(1, 3).SelectMany(level =>
            new[] { "BtnGet", "StateDone", "StateLock" }
                .Where(part => TestHost.IsShown(host.Rung(level).Child(part)))));
    });

    [Fact]
    public void The_page_opens_at_the_first_award_to_claim_or_else_at_the_last_one_claimed() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        (int Level, int Claimed, int Shown)[] visits = [(1, 0, 1), (20, 13, 14), (20, 20, 20), (30, 29, 30)];

        foreach (var (level, claimed, shown) in visits)
        {
            Hub.ReachLevel(level);
            Enumerable.Range(1, claimed).ToList().ForEach(award => SaveData.ReceiveCareerAward(award, save: false));
            host.OpenCareer();

            var view = host.Find("CareerAwardList/Viewport").RectTransform.ScreenBounds();
            var rung = host.Rung(shown).RectTransform.ScreenBounds();
            // Rung 30 is measured at the opposite edge of the viewport from the others. A gap of 0
            // to 100 also proves that the rung is not cut off at that edge.
            Assert.InRange(shown < 30 ? rung.Min.Y - view.Min.Y : view.Max.Y - rung.Max.Y, 0, 100);
            host.Tap("CareerPanel/BtnClose");
        }
    });

    [Fact]
    public void The_daily_coins_come_once_and_again_after_midnight() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.Calendar.Now = new DateTimeOffset(2026, 3, 10, 23, 50, 0, TimeSpan.Zero);
        host.BootToMenus();

        // The minutes add up: 23:50 pays 200, 23:55 pays nothing more, and 00:01 on the next day
        // brings the total to 400.
        foreach (var (minutesLater, coins) in new[] { (0, 200), (5, 200), (6, 400) })
        {
            host.Calendar.Now += TimeSpan.FromMinutes(minutesLater);
            host.OpenCareer();
            host.Tap("BtnFreeCoin");
            // The second tap on each visit must not pay again.
            host.Tap("BtnFreeCoin");
            Assert.Equal((coins, "CLAIMED"), (SaveData.Coin, host.TextOf("TxtBtnFreeCoin")));
            host.Tap("CareerPanel/BtnClose");
        }
    });
}
