/*
 * Drives the game in a real window and saves numbered screenshots, sorted by locale.
 * Display.Require comes first, then a sandbox with a windowed host, and Photographer supplies the
 * function that takes the pictures. Ordinary screens come from Tour, which is handed that
 * function; the error screens are brought about here with server faults, unusable lists and
 * cut-off save files. Little is asserted about the pictures themselves, so a test fails mainly
 * when a screen cannot be reached.
 */
using System.Text.Json.Nodes;
using Toneway.Engine.Phone;
using Toneway.Tests.Desktop;

namespace Toneway.Tests.WholeGame;

/// <summary>Visits every screen in a real window and leaves a picture of each in <c>artifacts/screens</c>.</summary>
[Collection<Display>]
public sealed class PictureTests
{
    private const string LIST = "songs/list.json";

    [Theory]
    [InlineData("en-GB", 540, 960)]
    [InlineData("zh-CN", 450, 1080)]
    [InlineData("zh-TW", 540, 960)]
    public void Every_screen_of_a_first_evening_draws(string locale, int width, int height)
    {
        Display.Require();
        Sandbox.Run(() =>
        {
            using var host = new TestHost(width: width, height: height, inWindow: true) { Locale = locale };
            new Tour(host, Photographer(host, locale, first: 1)).Play();
        });
    }

    [Fact]
    public void The_screens_of_a_lost_connection_and_of_a_phone_without_videos_draw()
    {
        Display.Require();
        Sandbox.Run(() =>
        {
            using var host = new TestHost(inWindow: true);
            using var server = new LoopbackServer { Folder = host.AssetFolder };
            // Starting at 50 keeps these names clear of the tour's, which count from 1 and may go
            // to the same locale's folder.
            var look = Photographer(host, host.Locale, first: 50);
            PhoneBridge.Activity = new StandInActivity { IsVideoReady = false };
            PlayerPrefData.SetTutorialProcess((int)TutorialProcess.CompleteTutorialLevel1, true);
            host.Server = server.Address;
            server.SetFault("songs/list.json", ServerFault.NotFound);
            host.Boot();
            host.WaitFor(PanelType.NetError);
            host.Run(1);
            look("no-connection");

            server.SetFault("songs/list.json", ServerFault.None);
            host.Tap("NetErrorPanel/BtnReload");
            host.WaitFor(PanelType.Main);
            host.Run(1);
            host.Tap("BtnAddCoin");
            host.Run(1);
            host.Tap("GetCoinPanel/BtnAd");
            host.Run(1);
            // Has to be taken before the long wait below, which lasts until the game gives up on
            // the video.
            look("waiting-for-video");
            host.Run(11);
            look("no-video");
            host.Tap("NoAdPanel/BtnGet");
            // The coins are granted although no video was shown. The exact amount holds because
            // this sandbox begins without any.
            Assert.Equal(GameConfig.AD_GET_COIN_COUNT, SaveData.Coin);
        });
    }

    [Theory]
    [InlineData("en-GB")]
    [InlineData("zh-CN")]
    [InlineData("zh-TW")]
    public void The_screens_of_a_list_without_songs_and_of_a_damaged_song_draw(string locale)
    {
        Display.Require();
        Sandbox.Run(() =>
        {
            using var host = new TestHost(width: 450, height: 1080, inWindow: true) { Locale = locale };
            using var server = new LoopbackServer { Folder = host.AssetFolder };
            var look = Photographer(host, locale, first: 60);
            PlayerPrefData.SetTutorialProcess((int)TutorialProcess.CompleteTutorialLevel1, true);
            host.Server = server.Address;
            var rows = JsonNode.Parse(File.ReadAllText(Path.Combine(host.AssetFolder, LIST)))!.AsArray();
            (rows[0]!["unlockType"], rows[0]!["unlockCost"]) = ("coin", "2147483647");
            // The second song is the damaged one. Its audio gets a full web address so that it is
            // fetched from the server, where the fault is waiting.
            var damaged = (string)rows[1]!["musicId"]!;
            var audio = (string)rows[1]!["musicFile"]!;
            rows[1]!["musicFile"] = new Uri(server.Address, audio).AbsoluteUri;
            server.SetFault(audio, ServerFault.Garbage);

            // The lists go from empty through unusable to good, each put in place before the
            // reload that fetches it, so one run shows both errors and then the menu.
            server.Serve(LIST, "[]");
            host.Boot();
            Show("no-songs");
            server.Serve(LIST, "[7]");
            host.Tap("NetErrorPanel/BtnReload");
            Show("unusable-song-list");

            server.Serve(LIST, rows.ToJsonString());
            host.Tap("NetErrorPanel/BtnReload");
            host.WaitFor(PanelType.Main);
            host.Run(2);
            look("dearest-song");
            host.Tap("BtnMusic");
            host.Run(1);
            look("dearest-song-listed");
            // Enters the level by its id, so the damaged song need not be found and tapped in the
            // list.
            CustomUtlis.EnterLevel(damaged);
            Show("damaged-song");

            void Show(string name)
            {
                host.WaitFor(PanelType.NetError);
                host.Run(1);
                look(name);
            }
        });
    }

    [Theory]
    [InlineData("en-GB", 540, 960)]
    [InlineData("zh-CN", 450, 1080)]
    [InlineData("zh-TW", 540, 960)]
    public void The_notice_of_a_damaged_save_draws(string locale, int width, int height)
    {
        Display.Require();
        // First the save alone is damaged, then its last good copy as well. The numbers 70 and 71
        // keep the two pictures apart.
        foreach (var (first, copyDamaged) in new[] { (70, false), (71, true) })
        {
            using var folder = new TemporaryFolder();
            Screens.DamagedFileTests.Veteran(folder.Path, locale);
            // Written after Veteran has filled the folder, so that it replaces a real save. The
            // JSON stops after a colon and cannot be parsed.
            File.WriteAllText(folder["SAVE_DATA.DAT"], "{\"Coin\":");
            if (copyDamaged)
            {
                File.WriteAllText(folder["SAVE_DATA.DAT.last-good"], "{\"Coin\":");
            }

            Sandbox.Run(() =>
            {
                using var host = new TestHost(folder.Path, width, height, inWindow: true) { Locale = locale };
                host.Boot();
                host.WaitFor(PanelType.NetError);
                host.Run(1);
                Photographer(host, locale, first)(copyDamaged ? "damaged-save-begun-anew" : "damaged-save-restored");
                // Taking the notice's button must lead to the main screen in both cases.
                host.Tap("NetErrorPanel/BtnReload");
                host.WaitFor(PanelType.Main);
            });
        }
    }

    /// <summary>
    /// The returned function captures the parameter first and raises it with each picture. Starting
    /// at 60, the names run 60-no-songs.png, 61-unusable-song-list.png and so on; a new call starts
    /// its own count.
    /// </summary>
    private static Action<string> Photographer(TestHost host, string locale, int first)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "../../../screens", locale);
        return name => host.Screenshot(Path.Combine(folder, $"{first++:00}-{name}.png"));
    }
}
