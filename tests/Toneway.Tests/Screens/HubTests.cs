/*
 * Drives the main menu through a test host: taps, flicks and direct changes to the save go in, and
 * the checks read what the screen shows. Each test runs inside Sandbox.Run on a host from
 * Hub.Open, which it disposes at the end. The tests cover the tabs, the top bar, the stage with
 * its bikes and the cutting of long names. The last one follows a song from the menu through a
 * ride to the result screen.
 */
namespace Toneway.Tests.Screens;

public sealed class HubTests
{
    [Fact]
    public void The_bottom_bar_shows_one_tab_at_a_time_and_the_career_page_covers_it() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        string[] pages = ["RecommendSubPanel", "MusicSubPanel", "RoomSubPanel", "CareerPanel"];
        Assert.Equal(["RecommendSubPanel"], pages.Where(host.IsShown));

        host.Tap("BtnMoto");
        Assert.Equal(["RoomSubPanel"], pages.Where(host.IsShown));
        Assert.Equal(host.Find("RoomSubPanel/ModelStage").Transform.Position, host.Find("BgRoot").Transform.Position);

        // The favourites filter is set while the music tab is open, and a second tap on that tab
        // must not reset it. The check after the career page closes relies on this.
        host.Tap("BtnMusic");
        host.Tap("BtnFavourite");
        host.Tap("BtnMusic");
        Assert.True(host.IsShown("BtnMusic/StateActive") && !host.IsShown("BtnMoto/StateActive"));

        host.OpenCareer();
        Assert.Equal(["CareerPanel"], pages.Where(host.IsShown));
        host.Tap("CareerPanel/BtnClose");
        host.Run(2);
        Assert.Equal(["MusicSubPanel"], pages.Where(host.IsShown));
        Assert.True(host.IsShown("BtnFavourite/StateSelected"));
    });

    [Fact]
    public void The_top_bar_follows_coins_experience_awards_and_language() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        var bar = host.Find("LvInfoRoot/LvInfo").Require<Image>();
        // Two levels up, plus half of that level's upExp, should fill the bar to 0.5. ModifyExp
        // takes a difference, so the experience already held is subtracted.
        var level = SaveData.GetPlayerLv() + 2;
        var halfWay = CustomUtlis.TotalExpDictionary[level] + TableTool.Reader.FindExpById(level).upExp / 2;

        Hub.SetCoins(1234);
        SaveData.ModifyExp(halfWay - SaveData.Exp, save: false);
        Assert.Equal(("1234", $"Lv {level}"), (host.TextOf("CoinInfo/TxtCoin"), host.TextOf("LvInfo/TxtLv")));
        Assert.Equal(0.5f, bar.FillAmount, 0.02f);

        Assert.True(host.IsShown("BtnAdminInfo/Tag"));
        // The tag goes out once the awards for levels 1 up to the level reached are collected.
        Enumerable.Range(1, level).ToList().ForEach(award => SaveData.ReceiveCareerAward(award, save: false));
        Assert.False(host.IsShown("BtnAdminInfo/Tag"));

        LanguageManager.Instance.ChangeLanguage(LanguageType.TraditionalChinese);
        Assert.Equal(($"等級 {level}", "車庫"), (host.TextOf("LvInfo/TxtLv"), host.TextOf("BtnMoto/TxtName")));

        SaveData.ModifyExp(1_000_000, save: false);
        Assert.Equal((1, Color.Hex(0xF4C33C)), (bar.FillAmount, bar.Color));
    });

    [Fact]
    public void The_stage_shows_the_last_bike_asked_for_and_reports_them_all() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        var stage = UIModelCenter.Instance;
        List<int> reported = [];
        stage.OnModelLoadDoneEvent += reported.Add;
        var driven = SaveData.DriveMotoId;

        // Four requests go out with no frame between them. The bike asked for last ends up active,
        // while 5 and 6 stay as hidden children, and the repeated 6 adds no fourth child.
        stage.LoadModel(5);
        stage.LoadModel(6);
        stage.LoadModel(6);
        stage.LoadModel(driven);
        host.Run(0.5);

        var bikes = Stage.Find("MotoPoint")!.Transform.Children.ToArray();
        Assert.Equal([true, false, false], bikes.Select(bike => bike.Owner.IsActive));
        Assert.Equal([driven, 5, 6], reported.Distinct().Order());
        Assert.Same(stage.ShowStage(300, 200), stage.ShowStage(300, 200));
    });

    [Fact]
    public void A_singer_s_name_of_twenty_thousand_characters_ends_in_an_ellipsis_inside_its_box() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        var song = Hub.Songs[0];
        // The phrase has 41 characters, so 500 copies make 20,500, enough to cut exactly 20,000
        // from.
        var singer = string.Concat(Enumerable.Repeat("Marlo Vesper and the Endless Night Choir ", 500))[..20_000];
        Hub.Songs.ForEach(listed => listed.singerName = singer);

        host.Tap("BtnMusic");
        var row = host.FindAll("SongItemInMusic/Content/TxtSongName").Single(name => name.Require<Text>().Value
            == song.musicName).Transform.Parent!.Owner;
        AssertCut(row.Child("TxtAuthor").Require<Text>());

        host.Tap("BtnRecommond");
        host.FlickTo(song);
        var name = host.Find("MaskSongName/TxtSongName");
        AssertCut(name.Require<Text>());
        var marquee = name.Require<MaskMovingText>();
        // One round of the marquee covers the text's width plus the mask's. Divided by the speed
        // this gives seconds, so an uncut name would take far longer than the 60 allowed.
        var round = name.RectTransform.Size.X + marquee.MaskRectTransform.Size.X;
        Assert.InRange(round / marquee.Speed, 0, 60);

        host.Tap("RecommendSubPanel/BtnStart");
        host.WaitForRun();
        host.StartRide();
        host.RideToResult();
        AssertCut(host.Find("TxtCrnSongName").Require<Text>());
        var next = host.Find("MaskNextSongName/TxtNexSongName").RectTransform;
        AssertCut(next.Owner.Require<Text>());
        var mask = host.Find("MaskNextSongName").RectTransform;
        Assert.InRange((next.Size.X + mask.Size.X) / marquee.Speed, 0, 60);

        // The lower bounds matter as much as the upper ones: an empty text would also fit its box.
        static void AssertCut(Text text)
        {
            Assert.InRange(text.DrawnSize.X, 1, text.RectTransform.Size.X);
            Assert.InRange(text.ShownCharacters, 10, 200);
        }
    });
}
