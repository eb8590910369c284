/*
 * Follows the start of the game from the logo to a playable tutorial, and the ways in which that
 * start can fail. Each test builds a TestHost in the sandbox, prepares the locale, server, save
 * files or assets, and only then calls Boot. After that it advances the host by set times or until
 * a condition holds, and reads what is on screen or in the log. Faults have to be in place before
 * Boot, because the boot is what runs into them.
 */
namespace Toneway.Tests.Screens;

public sealed class BootTests
{
    private const string SONG_LIST = "songs/list.json";

    [Theory]
    [InlineData("en-GB", "titles/wordmark-en", "Loading [1/2] Warming up the engine… ")]
    [InlineData("zh-TW", "titles/wordmark-zh", "載入中 [1/2] 正在預熱引擎… ")]
    public void A_first_start_goes_from_the_logo_into_the_tutorial(string locale, string title, string line) =>
        Sandbox.Run(() =>
        {
            using var host = new TestHost { Locale = locale };
            host.Boot();
            host.Run(2.9);
            Assert.Equal(title, host.Find("ImgTitle").Require<Image>().Sprite!.Name);
            Assert.True(host.IsShown("LogoDesc") && !host.IsShown("Loading/Tips"));

            // Made behind the still logo, so that the loading screen does not stall as it comes.
            Assert.Contains("Framework completed!", host.LogLines);

            // The tips are absent at 2.9 seconds and must be there within another 0.2, which
            // brackets the moment at which the logo gives way.
            host.RunUntil(() => host.IsShown("Loading/Tips"), seconds: 0.2);
            // The expected line ends in a space, and the percentage follows it directly.
            Assert.Equal(line + "0%", host.TextOf("Loading/Tips"));

            host.WaitForRun();
            host.Run(0.4);
            Assert.True(host.IsShown("NpcTipsPanel/TxtDesc") && host.CanTap("GamePanel/BtnPrivacy"));
            host.Tap("GamePanel/BtnPrivacy");
            host.Run(0.2);
            Assert.True(host.IsShown("MessaageItem"));

            host.Tap("BtnPause");
            host.Run(2);
            Assert.False(host.IsShown("MessaageItem"));
            // Neither button may leave the pause panel here, so it must still be open after both
            // taps.
            host.Tap("PausePanel/BtnHome");
            host.Tap("PausePanel/BtnReplay");
            Assert.True(TestHost.IsOpen(PanelType.PausePanel));
        });

    [Fact]
    public void The_title_stays_until_the_tutorial_stands_and_dissolves_before_the_ride_s_screens_show() =>
        Sandbox.Run(() =>
        {
            using var host = new TestHost();
            host.Boot();
            host.WaitUntil(() => TestHost.IsOpen(PanelType.Game));
            Assert.True(host.IsShown("Title/ImgTitle"));
            // The Game panel is already open at this point, but its tips must stay hidden while
            // the title covers the wait.
            Assert.False(host.IsShown("GamePanel/StartTips") || host.IsShown("NpcTipsPanel/TxtDesc"));

            host.WaitForRun();
            // An empty search means that the title object is gone, not merely hidden.
            Assert.Empty(host.FindAll("Title/ImgTitle"));
            Assert.True(host.CanTap("GamePanel/BtnPause"));
            host.Run(1);
            Assert.False(host.IsShown("Panel/Img_Loading"));
        });

    [Fact]
    public void A_server_that_is_down_is_tried_again_until_it_answers() => Sandbox.Run(() =>
    {
        using var server = new LoopbackServer();
        using var host = new TestHost { Server = server.Address };
        // The host needs the server's address when it is built, and the server needs the host's
        // asset folder, so the folder can only be set afterwards.
        server.Folder = host.AssetFolder;
        server.SetFault(SONG_LIST, ServerFault.NotFound);
        host.Boot();
        Reload();
        // The second failure has to be on screen before the fault is lifted; otherwise the first
        // retry could succeed and the count would be 2.
        host.WaitFor(PanelType.NetError);
        server.SetFault(SONG_LIST, ServerFault.None);
        Reload();

        host.WaitForRun();
        // One request from the boot and one from each of the two reloads: two fail and the third
        // is answered.
        Assert.Equal(3, server.RequestsFor(SONG_LIST));

        void Reload()
        {
            host.WaitFor(PanelType.NetError);
            host.Run(0.4);
            // The notice cannot be dismissed, which leaves reloading as the way on.
            Assert.False(host.CanTap("NetErrorPanel/BtnClose"));
            host.Tap("NetErrorPanel/BtnReload");
        }
    });

    [Theory]
    [InlineData("en-GB", "Your save is from a newer version")]
    [InlineData("zh-TW", "你的存檔來自較新版本")]
    public void A_newer_save_is_explained_in_the_players_language(string locale, string line) => Sandbox.Run(() =>
    {
        // The refusal is logged in the same words for both locales, while the text on screen
        // follows the player's language.
        const string REFUSAL = "无法进行存档降级";
        using var host = new TestHost { Locale = locale, ExpectedErrors = { REFUSAL } };
        File.WriteAllText(Path.Combine(host.DataFolder, "SAVE_DATA.DAT"), "from the future");
        // Version 11 is one above the Version10 that DamagedFileTests finds after a boot, so the
        // save counts as newer.
        File.WriteAllText(Path.Combine(host.DataFolder, "VERSION.DAT"), """{"Version":11,"BuildTimeStamp":0}""");
        host.Boot();
        // Inside the lambda, line is a log entry and hides the test's parameter of the same name.
        host.WaitUntil(() => host.LogLines.Any(line => line.Contains(REFUSAL)));
        host.Run(1);

        Assert.StartsWith(line, host.TextOf("Loading/Tips"));
    });

    [Fact]
    public void Any_other_failure_of_the_boot_is_shown_with_its_reason() => Sandbox.Run(() =>
    {
        using var host = new TestHost { ExpectedErrors = { "broken tables" } };
        // The exception is thrown when the boot asks for the tables, and its message must reach
        // the loading screen.
        AssetStore.Register<TextAsset>("tableData", () => throw new InvalidDataException("broken tables"));
        host.Boot();

        host.WaitUntil(() => host.TextOf("Loading/Tips").StartsWith("The game could not start"));
        Assert.Contains("broken tables", host.TextOf("Loading/Tips"));
    });
}
