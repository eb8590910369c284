/*
 * Plays the whole game against a server that sends broken, slow, untrusted or incomplete content,
 * and checks what the player is told and whether play can go on. A test calls Serve, which offers
 * a list of one song and points the host at the server, then spoils one path and boots. Set-up
 * comes before the boot because the song list is fetched during it. The outcome is read from the
 * error panel's text, compared through LanguageManager so that it holds in the current language,
 * and from the buttons that can be tapped.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Toneway.Tests.WholeGame;

public sealed class BadServerTests
{
    private const string LIST = "songs/list.json";
    /// <summary>
    /// These are keys for LanguageManager.GetValue, used where NetErrorPanelMediator's own
    /// constants are not.
    /// </summary>
    private const int SONG_FAILED = 1008004;
    private const int SONG_MISSING = 1008009;

    /// <summary>
    /// The same fault reads differently by what it hits: CutShort on the list means no server, on
    /// the audio a failed song, while Garbage in a level or its audio means a damaged song.
    /// </summary>
    [Theory]
    [InlineData("list", ServerFault.CutShort, NetErrorPanelMediator.TEXT_NO_SERVER)]
    [InlineData("list", ServerFault.Garbage, NetErrorPanelMediator.TEXT_UNUSABLE_SONG_LIST)]
    [InlineData("list", ServerFault.Stall, NetErrorPanelMediator.TEXT_NO_SERVER)]
    [InlineData("list", ServerFault.Drip, NetErrorPanelMediator.TEXT_NO_SERVER)]
    [InlineData("list", ServerFault.HugeLength, NetErrorPanelMediator.TEXT_UNUSABLE_SONG_LIST)]
    [InlineData("level", ServerFault.NotFound, SONG_FAILED)]
    [InlineData("level", ServerFault.Garbage, NetErrorPanelMediator.TEXT_DAMAGED_SONG)]
    [InlineData("level", ServerFault.Flood, NetErrorPanelMediator.TEXT_DAMAGED_SONG)]
    [InlineData("audio", ServerFault.CutShort, SONG_FAILED)]
    [InlineData("audio", ServerFault.Garbage, NetErrorPanelMediator.TEXT_DAMAGED_SONG)]
    [InlineData("audio", ServerFault.Drip, SONG_FAILED)]
    [InlineData("audio", ServerFault.HugeLength, NetErrorPanelMediator.TEXT_DAMAGED_SONG)]
    public void A_bad_download_is_explained_and_can_be_tried_again(string what, ServerFault fault, int text) =>
        Sandbox.Run(() =>
        {
            using var host = new TestHost();
            using var server = Serve(host, out var song);
            var path = what switch
            {
                "list" => LIST,
                "level" => $"songs/levels/{song}.json",
                _ => $"songs/audio/{song}.mp3",
            };
            server.SetFault(path, fault);
            // Shortens the wait for the slow faults to three seconds.
            Network.ProgressWindow = TimeSpan.FromSeconds(3);
            host.Boot();
            // A bad list opens the error panel during the boot. A bad level or audio file shows
            // only once the song is started, so the start button is tapped in that case.
            StartUnless(PanelType.NetError);
            host.WaitFor(PanelType.NetError);
            host.Run(1);
            Assert.Equal(LanguageManager.Instance.GetValue(text), host.TextOf("NetErrorPanel/TxtContent"));

            // The server has to be mended before the tap, or the retry would meet the same fault.
            server.SetFault(path, ServerFault.None);
            host.Tap("NetErrorPanel/BtnReload");
            // After a mended list the player is back at the menu and must tap start; after a
            // mended song the retry opens the loading screen by itself.
            StartUnless(PanelType.Loading);
            host.WaitForRun();
            host.StartRide();

            void StartUnless(PanelType panel)
            {
                // Waits for whichever comes first, then looks again at the panel, so that start is
                // not tapped beneath an open one.
                host.WaitUntil(() => TestHost.IsOpen(panel) || host.CanTap("RecommendSubPanel/BtnStart"));
                if (!TestHost.IsOpen(panel))
                {
                    host.Tap("RecommendSubPanel/BtnStart");
                }
            }
        });

    /// <summary>
    /// A list that is empty or holds only a hidden song has no songs. A list whose rows are all
    /// unfit to use is unusable, which is a different message.
    /// </summary>
    [Theory]
    [InlineData("[]", NetErrorPanelMediator.TEXT_NO_SONGS)]
    [InlineData("""[{"musicId": "hidden", "ex_show": "1"}]""", NetErrorPanelMediator.TEXT_NO_SONGS)]
    [InlineData("""[{"musicId": "broken"}, 7]""", NetErrorPanelMediator.TEXT_UNUSABLE_SONG_LIST)]
    public void A_list_with_nothing_to_play_says_so_until_one_with_songs_comes(string list, int text) =>
        Sandbox.Run(() =>
        {
            using var host = new TestHost();
            using var server = Serve(host, out _);
            // The good list is fetched before it is overwritten, since Get returns what the server
            // offers at that moment.
            var good = Encoding.UTF8.GetString(server.Get(LIST));
            server.Serve(LIST, list);
            host.Boot();
            host.WaitFor(PanelType.NetError);
            host.Run(1);
            Assert.Equal(LanguageManager.Instance.GetValue(text), host.TextOf("NetErrorPanel/TxtContent"));
            // Without any song there is no menu to go back to, so closing must not be offered.
            Assert.False(host.CanTap("NetErrorPanel/BtnClose"));

            server.Serve(LIST, good);
            host.Tap("NetErrorPanel/BtnReload");
            host.WaitUntil(() => host.CanTap("RecommendSubPanel/BtnStart"));
        });

    /// <summary>
    /// A float reaches about 3.4e38, so 1e39 does not fit in one at all, while 3e38 fits but lies
    /// close to the edge. Both must be refused.
    /// </summary>
    [Theory]
    [InlineData("1e39")]
    [InlineData("3e38")]
    public void A_level_whose_road_would_not_fit_the_world_is_refused_as_damaged(string coordinate) =>
        Sandbox.Run(() =>
        {
            using var host = new TestHost();
            using var server = Serve(host, out var song);
            var path = $"songs/levels/{song}.json";
            var level = JsonNode.Parse(File.ReadAllText(Path.Combine(host.AssetFolder, path)))!;
            var road = level["SplinePoints"]!.AsArray();
            // Only the last road point is moved; the rest of the shipped level stays valid, so the
            // refusal can come from this number alone.
            road[road.Count - 1]!["Position"]!["Z"] = JsonNode.Parse(coordinate);
            server.Serve(path, level.ToJsonString());
            host.BootToMenus();
            host.Tap("RecommendSubPanel/BtnStart");
            host.WaitFor(PanelType.NetError);
            host.Run(1);

            Assert.Equal(
                LanguageManager.Instance.GetValue(NetErrorPanelMediator.TEXT_DAMAGED_SONG),
                host.TextOf("NetErrorPanel/TxtContent"));
            // Here the song list is good, so closing the panel must lead back to a menu that can
            // be used.
            host.Tap("NetErrorPanel/BtnClose");
            host.WaitUntil(() => host.CanTap("RecommendSubPanel/BtnStart"));
        });

    [Fact]
    public void A_song_on_a_slow_steady_line_shows_its_bytes_on_the_ring_and_plays() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        using var server = Serve(host, out var song);
        var audio = $"songs/audio/{song}.mp3";
        // Sizes come from the shipped files, which the server hands out, so percentages can be
        // worked out apart from the game's own count.
        var audioBytes = new FileInfo(Path.Combine(host.AssetFolder, audio)).Length;
        var levelBytes = new FileInfo(Path.Combine(host.AssetFolder, $"songs/levels/{song}.json")).Length;

        // Some six windows long, at twice the least pace.
        server.SetRate(audio, (int)audioBytes / 6);
        // The rate above is a sixth of the audio each second, and the least allowed below is a
        // twelfth, so the download takes about six windows and passes each with room to spare.
        Network.ProgressWindow = TimeSpan.FromSeconds(1);
        Network.LeastBytesPerWindow = audioBytes / 12;
        host.BootToMenus();
        host.Tap("RecommendSubPanel/BtnStart");
        var readings = new List<(int Ring, int Sent)>();
        // The condition doubles as a sampler: each time it is asked, it records one pair of
        // readings, until the server has sent all the audio.
        host.WaitUntil(() =>
        {
            // The level counts as wholly received. With 900 bytes of audio, 100 of level and 400
            // sent, the share is 100 * 500 / 1000 = 50.
            var sent = server.SentOf(audio);
            var ring = int.Parse(host.TextOf("Center/TxtProgress").TrimEnd('%'), CultureInfo.InvariantCulture);
            readings.Add((ring, (int)(100 * (sent + levelBytes) / (audioBytes + levelBytes))));
            return sent == audioBytes;
        });

        // The ring may lag behind what was sent but not run ahead of it. The one point of slack
        // covers the share being cut down to a whole number.
        Assert.All(readings, reading => Assert.InRange(reading.Ring, 0, reading.Sent + 1));
        // Requires a reading from the middle, so a ring that stands still and then jumps to the
        // end fails.
        Assert.Contains(readings, reading => reading.Ring is >= 50 and < 90);
        host.WaitForRun();
    });

    [Theory]
    [InlineData("list")]
    [InlineData("audio")]
    public void A_server_whose_certificate_is_not_trusted_is_named_as_such(string what) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        using var server = Serve(host, out var song);
        // Offers the same folder as the good server, so that the certificate is what makes the
        // difference.
        using var stranger = new LoopbackServer(isTrusted: false) { Folder = host.AssetFolder };
        if (what == "list")
        {
            host.Server = stranger.Address;
            host.Boot();
        }
        else
        {
            var rows = JsonNode.Parse(server.Get(LIST))!.AsArray();
            // Only the audio moves to the stranger; the list still comes from the good server, so
            // the boot succeeds and the trouble begins with the song.
            rows[0]!["musicFile"] = new Uri(stranger.Address, $"songs/audio/{song}.mp3").AbsoluteUri;
            server.Serve(LIST, rows.ToJsonString());
            host.BootToMenus();
            host.Tap("RecommendSubPanel/BtnStart");
        }

        host.WaitFor(PanelType.NetError);
        host.Run(1);
        Assert.Equal(
            LanguageManager.Instance.GetValue(NetErrorPanelMediator.TEXT_UNTRUSTED_SERVER),
            host.TextOf("NetErrorPanel/TxtContent"));
        Assert.True(host.CanTap("NetErrorPanel/BtnReload"));
    });

    [Fact]
    public void A_song_whose_audio_the_game_does_not_have_says_its_files_are_missing() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        using var server = Serve(host, out _);
        var rows = JsonNode.Parse(server.Get(LIST))!.AsArray();
        // Replaces the full web address set by Serve with a relative one that leads to no file,
        // which must give the message for missing files and not the one for a failed download.
        rows[0]!["musicFile"] = "songs/audio/not-shipped.mp3";
        server.Serve(LIST, rows.ToJsonString());
        host.BootToMenus();
        host.Tap("RecommendSubPanel/BtnStart");
        host.WaitFor(PanelType.NetError);
        host.Run(1);

        Assert.Equal(LanguageManager.Instance.GetValue(SONG_MISSING), host.TextOf("NetErrorPanel/TxtContent"));
        // Trying again cannot help, so the panel is expected once more, and closing it must still
        // lead home.
        host.Tap("NetErrorPanel/BtnReload");
        host.WaitFor(PanelType.NetError);
        host.Tap("NetErrorPanel/BtnClose");
        host.WaitUntil(() => host.CanTap("RecommendSubPanel/BtnStart"));
    });

    [Fact]
    public void Bad_rows_of_the_list_are_left_out_and_the_good_songs_play() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        using var server = Serve(host, out var song);
        var rows = JsonNode.Parse(server.Get(LIST))!.AsArray();
        // A JsonNode can have only one parent, so the row has to be cloned before it can be added
        // to the same array.
        var expensive = rows[0]!.DeepClone();
        (expensive["musicId"], expensive["unlockType"], expensive["unlockCost"]) = ("dear", "coin", "2147483647");
        // One row has an object where text belongs, the next has no files. Both go in front, so
        // reading must carry on past them to reach the good rows.
        rows.Insert(0, JsonNode.Parse("""{"musicId": {"not": "text"}}"""));
        rows.Insert(0, new JsonObject { ["musicId"] = "no-files", ["ex_listen"] = "0" });
        rows.Add(expensive);
        server.Serve(LIST, rows.ToJsonString());

        host.BootToMenus();

        // The good rows must also keep their order.
        Assert.Equal([song, "dear"], MusicCenter.Instance.ValidMusic.Select(info => info.musicId));
        host.Tap("BtnMusic");
        host.Run(1);
        // Single fails unless exactly one buy button is showing, so hidden copies are filtered out
        // first.
        var price = host.FindAll("BtnBuy/TxtStart").Where(TestHost.IsShown).Single().Require<Text>();
        Assert.Equal("2147483647", price.Value);
        // The price is the largest int, ten digits long. It must be drawn at all, hence at least
        // 1, and stay within its label.
        Assert.InRange(price.DrawnSize.X, 1, price.Owner.RectTransform.Rect.Width);

        host.Tap("MusicSubPanel/BtnStart");
        host.WaitForRun();
    });

    [Fact]
    public void A_song_whose_cover_is_garbage_keeps_the_default_cover_and_plays() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        using var server = Serve(host, out var song);
        server.SetFault($"songs/covers/{song}.svg", ServerFault.Garbage);
        host.BootToMenus();
        // Waits until the cover has been asked for; before that, the default would be showing
        // anyway and the check would prove nothing.
        host.WaitUntil(() => server.RequestsFor($"songs/covers/{song}.svg") > 0);
        host.Run(2);

        var cover = host.Find("CoverCur/ImgSong").Require<RawImage>();
        Assert.Same(DynamicTextures.GetTexture("cover_default"), cover.Texture);
        host.Tap("RecommendSubPanel/BtnStart");
        host.WaitForRun();
    });

    /// <summary>Serves the first shipped song alone, its cover and audio by their web addresses.</summary>
    private static LoopbackServer Serve(TestHost host, out string musicId)
    {
        var server = new LoopbackServer { Folder = host.AssetFolder };
        var song = JsonNode.Parse(File.ReadAllText(AssetStore.PathOf(LIST)))![0]!.DeepClone();
        // Makes the cover and audio addresses absolute, so they are fetched from this server
        // rather than looked up as relative names.
        foreach (var file in new[] { "coverFile", "musicFile" })
        {
            song[file] = new Uri(server.Address, (string)song[file]!).AbsoluteUri;
        }

        server.Serve(LIST, new JsonArray(song).ToJsonString());
        host.Server = server.Address;
        musicId = (string)song["musicId"]!;
        // Marks the first tutorial level as done, because the tests expect to arrive at the menus.
        // The caller owns the returned server and disposes of it.
        PlayerPrefData.SetTutorialProcess((int)TutorialProcess.CompleteTutorialLevel1, true);
        return server;
    }
}
