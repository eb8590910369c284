/*
 * Checks that progress outlives the process, by running the game more than once on one data
 * folder. One test plays a whole evening and compares Tour.Progress before and after a restart;
 * the other kills a saving process at varying moments and reads what it left. Each run has its own
 * sandbox, so only the folder carries state over.
 */
using System.Globalization;

namespace Toneway.Tests.WholeGame;

public sealed class PlayThroughTests
{
    [Fact]
    public void A_first_evening_in_a_decimal_comma_summer_is_all_there_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        var progress = new List<string>();
        Sandbox.Run(() =>
        {
            using var host = AbroadHost(path);
            new Tour(host, _ => { }).Play();
            progress.Add(Tour.Progress());
        });
        Sandbox.Run(() =>
        {
            using var host = AbroadHost(path);
            host.Boot();
            host.WaitFor(PanelType.Main);

            // The career page is what looks at the calendar: today's coins must stay claimed.
            host.Run(1);
            host.Tap("BtnAdminInfo");
            host.Run(2);
            progress.Add(Tour.Progress());
        });

        Assert.Equal(progress[0], progress[1]);
    }

    [Fact]
    public void A_process_killed_again_and_again_while_it_saves_leaves_a_whole_save()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        var coins = new List<int> { 0 };
        for (var kill = 0; kill < 12; kill++)
        {
            using (var saver = EndlessSaver.Start(path))
            {
                saver.WaitForLine(EndlessSaver.UNDER_WAY);
                // Waits 0, 3, 6 and up to 33 milliseconds, so that the kills strike at different
                // points of a save.
                Thread.Sleep(kill * 3);
            }

            Sandbox.Run(() =>
            {
                using var host = new TestHost(path);
                host.Await(TableTool.Build());
                // Equal values show that the save is not a mix of two; the next check shows that
                // it is newer than the one before.
                Assert.Equal(SaveData.Coin, SaveData.Exp);
                Assert.True(SaveData.Coin > coins[^1]);
                coins.Add(SaveData.Coin);
            });
        }
    }

    private static TestHost AbroadHost(string dataFolder)
    {
        // The invariant culture is read-only, so a clone is changed. One and a half is then
        // written 1,5.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = culture;

        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(1980, 1, 1),
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(2), 3, 29),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(3), 10, 25));
        var host = new TestHost(dataFolder) { Locale = "de-DE" };
        // One hour from UTC plus one of summer time gives the two hours used for the July date
        // below.
        host.Calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("Central", TimeSpan.FromHours(1), "", "", "", [summer]);
        host.Calendar.Now = new DateTimeOffset(2026, 7, 14, 19, 0, 0, TimeSpan.FromHours(2));
        return host;
    }
}
