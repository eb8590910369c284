/*
 * Checks how downloads end, which files a relative address reaches, and that pictures and films
 * are taken in without fetching anything they refer to. Inside Sandbox.Run, a test creates a
 * TestHost and then a LoopbackServer, serves bytes under a path, starts a load at the address
 * returned, and lets host.Await or host.WaitUntil run until it ends. Callbacks write into a local
 * list that is compared only afterwards. The limits on Network are static, so a test sets them for
 * the code under test before the load they are meant for.
 */
using SkiaSharp;
using Toneway.Tests.Fixtures;
using Toneway.Tests.Music;

namespace Toneway.Tests.Web;

public sealed class WebLoaderTests
{
    [Theory]
    [InlineData(ServerFault.None, WebResult.Success)]
    [InlineData(ServerFault.Trickle, WebResult.Success)]
    [InlineData(ServerFault.NotFound, WebResult.ProtocolError)]
    [InlineData(ServerFault.CutShort, WebResult.ConnectionError)]
    [InlineData(ServerFault.Stall, WebResult.ConnectionError)]
    [InlineData(ServerFault.Garbage, WebResult.DataProcessingError)]
    [InlineData(ServerFault.Drip, WebResult.ConnectionError)]
    [InlineData(ServerFault.HugeLength, WebResult.DataProcessingError)]
    [InlineData(ServerFault.Flood, WebResult.DataProcessingError)]
    public void One_callback_hears_how_a_download_ended(ServerFault fault, WebResult expected) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        using var server = new LoopbackServer();
        var address = server.Serve("song.mp3", Fixture.Read(Fixture.CLICKS));
        server.SetFault("song.mp3", fault);
        // These rows depend on time limits, so only they shorten them; the others run with the
        // limits as they stand.
        if (fault is ServerFault.Stall or ServerFault.Trickle or ServerFault.Drip)
        {
            // Connect first, so that a slow handshake on a busy machine is not taken for the silence.
            host.Await(WebLoader.LoadAsync(server.Serve("hello", "hello"), null));
            // Must come after the load above, or the shorter limit would already apply while the
            // first connection is made.
            Network.SilenceLimit = TimeSpan.FromSeconds(5);
            // For Drip the 3 second window is shorter than the 5 second silence limit, so pace can
            // end the download first. The others get 30 seconds, which leaves the decision to the
            // silence limit.
            Network.ProgressWindow = TimeSpan.FromSeconds(fault == ServerFault.Drip ? 3 : 30);
        }

        // Both callbacks write to this one list. A load that calls neither, calls both, or calls
        // one twice therefore fails the comparison with a single expected element.
        var results = new List<WebResult>();
        host.Await(WebLoader.LoadAsyncAudioClip(address, AudioEncoding.Mpeg, Check, results.Add));

        Assert.Equal([expected], results);

        // Success is added only after the clip's length has been checked, so a clip that decodes
        // to the wrong length cannot count as a success.
        void Check(AudioDownload download)
        {
            Assert.Equal(2, download.Clip.Length);
            results.Add(WebResult.Success);
        }
    });

    [Theory]
    [InlineData("song", 144_000_000, WebResult.Success)]
    [InlineData("song", -1, WebResult.DataProcessingError)]
    [InlineData("level", 9_000_000, WebResult.Success)]
    [InlineData("level", -1, WebResult.DataProcessingError)]
    public void An_hour_long_song_and_its_level_download_whole_and_a_byte_past_the_limit_does_not(
        string kind, int bytes, WebResult expected) => Sandbox.Run(() =>
    {
        // An hour at 320 kbit/s, and an hour of the densest beats on hard; -1 is one byte more than is allowed.
        var limit = kind == "song" ? DownloadLimits.Audio : DownloadLimits.Level;
        using var host = new TestHost();
        using var server = new LoopbackServer();
        // For a row of -1 the body has MaxBytes + 1 bytes, the smallest size that must be refused.
        // The content is all zeros because only its length matters here.
        var address = server.Serve(kind, new byte[bytes < 0 ? limit.MaxBytes + 1 : bytes]);

        var results = new List<WebResult>();
        // InProgress marks a body of the wrong length, since no row expects it. In a -1 row no
        // length can equal -1, so an oversized body that got through would show up as InProgress
        // rather than pass.
        host.Await(WebLoader.LoadAsync(
            address, download => results.Add(download.Bytes.Length == bytes ? WebResult.Success : WebResult.InProgress),
            results.Add, limit));

        Assert.Equal([expected], results);
    });

    /// <summary>
    /// With 48,000 bytes, 16,000 a second takes three seconds and brings twice the 8,000 bytes each
    /// one-second window needs. At 4,000 a second the first window already falls short.
    /// </summary>
    [Theory]
    [InlineData(16_000, WebResult.Success)]
    [InlineData(4_000, WebResult.ConnectionError)]
    public void A_download_may_take_as_long_as_it_needs_while_each_window_brings_enough(
        int bytesPerSecond, WebResult expected) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        using var server = new LoopbackServer();
        var body = new byte[48_000];
        var address = server.Serve("level.json", body);
        server.SetRate("level.json", bytesPerSecond);
        // Connects while the window still has its usual length; otherwise the handshake would eat
        // into the one-second window set below.
        host.Await(WebLoader.LoadAsync(server.Serve("hello", "hello"), null));

        // Three windows' worth at twice the least pace; at half of it, the download is given up after one.
        Network.ProgressWindow = TimeSpan.FromSeconds(1);
        Network.LeastBytesPerWindow = 8_000;
        var progress = new DownloadProgress();
        var results = new List<WebResult>();
        host.Await(WebLoader.LoadAsync(
            address, download => results.Add(WebResult.Success), results.Add, progress: progress));

        Assert.Equal([expected], results);
        // The full length is expected in the failing row too, so it has to be known before the
        // body has arrived.
        Assert.Equal(body.Length, progress.Length);
        // Compares two truths: in the failing row it demands that the bytes received differ from
        // the body's length.
        Assert.Equal(expected == WebResult.Success, progress.Received == body.Length);
    });

    [Fact]
    public void A_downloaded_picture_reaches_nothing_outside_itself() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        using var server = new LoopbackServer();
        // This bitmap becomes the only embedded image that is whole, so red in the result proves
        // that inline data is still drawn.
        using var red = new SKBitmap(4, 4);
        red.Erase(SKColors.Red);
        var inline = Convert.ToBase64String(red.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        string[] outside = ["spy.png", "sheet.css", "paint.svg", "other.svg"];
        var (spy, sheet, paint, other) = (outside[0], outside[1], outside[2], outside[3]);
        // The paths really are served, so a fetch would succeed and be counted. Without this, an
        // empty spot might only mean that the file was not there.
        foreach (var path in outside)
        {
            server.Serve(path, SongLibrary.COVER);
        }

        // The picture is a grid of cells 10 units wide. The top row holds a device file, a server
        // image, a cut-off inline PNG and the whole one; the bottom row holds a rectangle painted
        // from the server and one painted by the gradient #g inside the document.
        var cover = server.Serve("cover.svg", $$"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="40" height="20">
              <style>@import url({{server.Address}}{{sheet}}); .a { fill: url({{server.Address}}{{paint}}#g) }</style>
              <image href="file:///dev/zero" width="10" height="10"/>
              <image xlink:href="{{server.Address}}{{spy}}" x="10" width="10" height="10"/>
              <image href="data:image/png;base64,iVBORw0KGgoAAAA" x="20" width="10" height="10"/>
              <image href="data:image/png;base64,{{inline}}" x="30" width="10" height="10"/>
              <use href="{{server.Address}}{{other}}#a"/>
              <rect class="a" y="10" width="10" height="10" style="fill: url('{{server.Address}}{{paint}}')"/>
              <rect x="10" y="10" width="10" height="10" fill="url(#g)"/>
              <linearGradient id="g"><stop offset="0" stop-color="#0f0"/></linearGradient>
            </svg>
            """);

        // Samples the middle of each cell, top row first, so the order of spots must match the
        // expected colours below.
        var pixels = new List<string>();
        host.Await(WebLoader.LoadAsyncTexture(cover, download =>
            pixels.AddRange(new[] { (5, 5), (15, 5), (25, 5), (35, 5), (5, 15), (15, 15) }
                .Select(spot => download.Texture.Pixels.GetPixel(spot.Item1, spot.Item2).ToString()))));

        // Colours read alpha first: #00000000 is untouched, #ffff0000 the inline red and #ff00ff00
        // the local gradient.
        Assert.Equal(["#00000000", "#00000000", "#00000000", "#ffff0000", "#00000000", "#ff00ff00"], pixels);
        // Needed besides the pixels, because the imported style sheet has no cell of its own and a
        // fetch of it would leave nothing to see.
        Assert.All(outside, path => Assert.Equal(0, server.RequestsFor(path)));
    });

    [Fact]
    public void A_document_type_is_passed_over_unfetched_and_one_that_declares_anything_is_refused() =>
        Sandbox.Run(() =>
        {
            using var host = new TestHost();
            using var server = new LoopbackServer();
            var (types, entities) = ("svg11.dtd", "entities.dtd");
            // This type declares the entity hello. The row that uses &hello; expects a refusal,
            // which holds only while the declaration stays unread.
            var named = server.Serve(types, """<!ENTITY hello "hello"><!ATTLIST svg fill CDATA "#f00">""");
            var external = server.Serve(entities, """<!ENTITY hello "hello">""");
            var editors = $"""<!DOCTYPE svg PUBLIC "-//W3C//DTD SVG 1.1//EN" "{named}">""";
            var expansions = string.Join(' ', Enumerable.Repeat("%lol;", 50));
            (string Head, string Body, string Expected)[] pictures =
            [
                (editors, "<rect width='8' height='8' fill='#0f0'/>", "#ff00ff00"),
                ($"<?xml version='1.0'?>\n<!-- by an editor -->\n{editors}\n", "", "#00000000"),
                ("<!DOCTYPE svg SYSTEM 'file:///dev/zero'>", "", "#00000000"),
                (editors, "<text>&hello;</text>", "refused"),
                ("<!DOCTYPE svg [<!ENTITY secret SYSTEM 'file:///etc/hostname'>]>", "<text>&secret;</text>", "refused"),
                ("<!DOCTYPE svg [<!ENTITY unused 'unused'>]>", "", "refused"),
                ($"<!DOCTYPE svg [<!ENTITY % fetched SYSTEM '{external}'> %fetched;]>", "", "refused"),
                ($"<!DOCTYPE svg [<!ENTITY % lol '<!ENTITY a \"lol\">'> {expansions}]>", "", "refused"),
                ("<!DOCTYPE svg [<!ATTLIST svg fill CDATA '#f00'>]>", "", "refused"),
            ];

            // Its count also names the next file, 0.svg and onwards, so each load must add exactly
            // one entry, by either callback, for the rows to stay in step.
            var seen = new List<string>();
            foreach (var (head, body, _) in pictures)
            {
                // The head comes first with nothing before it, because an XML declaration is valid
                // only at the very start of a document.
                var address = server.Serve($"{seen.Count}.svg", $"""
                    {head}<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">{body}</svg>
                    """);
                host.Await(WebLoader.LoadAsyncTexture(
                    address,
                    download => seen.Add(download.Texture.Pixels.GetPixel(4, 4).ToString()),
                    _ => seen.Add("refused")));
            }

            Assert.Equal(pictures.Select(picture => picture.Expected), seen);
            // Refusing a picture is not enough: neither external file may have been asked for on
            // the way.
            Assert.Equal((0, 0), (server.RequestsFor(types), server.RequestsFor(entities)));
        });

    [Fact]
    public void A_server_that_is_not_vouched_for_or_is_down_is_a_connection_error() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        string address;
        // The block ends the server's life early, so that the same address can be tried again
        // below with nothing listening.
        using (var server = new LoopbackServer(isTrusted: false))
        {
            address = server.Serve("list.json", "[]");
            var untrusted = Load(host, address);
            var isUntrusted = untrusted.Result?.Progress.IsUntrusted;
            Assert.Equal((WebResult.ConnectionError, true), (untrusted.RequestResultState, isUntrusted));
            // The connection has to be dropped before a request is sent, not after the answer has
            // come.
            Assert.Equal(0, server.RequestsFor("list.json"));
        }

        var down = Load(host, address);
        Assert.Equal((WebResult.ConnectionError, ResultState.Fail), (down.RequestResultState, down.ResultState));
        // A missing Result would give null, which Assert.False rejects, so a failed load must
        // still carry its progress.
        Assert.False(down.Result?.Progress.IsUntrusted);
    });

    [Fact]
    public void A_relative_address_means_the_assets_or_else_the_given_server() => Sandbox.Run(() =>
    {
        using var folder = new TemporaryFolder();
        using var host = new TestHost { AssetFolder = folder["assets"] };
        using var server = new LoopbackServer();
        AtomicFile.Write(folder["assets/note.txt"], "shipped");
        // Lies beside the asset folder, not in it. The file exists, so the failure of the "../"
        // address below comes from climbing out and not from absence.
        AtomicFile.Write(folder["private file.txt"], "private");
        server.Serve("game/note.txt", "served");

        Assert.Equal("shipped", Load(host, "note.txt").Result?.Text);
        Assert.Equal(ResultState.Fail, Load(host, "../private file.txt").ResultState);
        // A full file address is allowed to leave the assets. AbsoluteUri writes the space as %20,
        // so this also needs the path to be unescaped.
        Assert.Equal("private", Load(host, new Uri(folder["private file.txt"]).AbsoluteUri).Result?.Text);

        // There is no slash after "game". Plain URI resolution would replace that last segment,
        // yet note.txt must be found under game/.
        host.Server = new Uri(server.Address, "game");
        Assert.Equal("served", Load(host, "note.txt").Result?.Text);

        // The given server may also be a folder on disk, and relative names are then looked up
        // there.
        host.Server = new Uri(folder.Path);
        Assert.Equal("private", Load(host, "private file.txt").Result?.Text);
    });

    [Fact]
    public void The_video_player_loops_a_film_and_prepares_nothing_else() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        using var server = new LoopbackServer();
        var player = new SceneObject("Video").Add(new VideoPlayer { IsLooping = true });
        player.PrepareCompleted += prepared => prepared.Play();

        player.Url = server.Serve("trailer.mp4", Fixture.Read(Fixture.CLICKS));
        player.Prepare();
        // The log line shows that the player has dealt with the file. Checked at once, IsPrepared
        // would be false in any case and prove nothing.
        host.WaitUntil(() => host.LogLines.Any(line => line.Contains("trailer.mp4")));
        Assert.False(player.IsPrepared);

        // The same player is used again, so a refused file must not keep it from preparing the
        // next one.
        player.Url = server.Serve("trailer.gif", Fixture.Read(Fixture.FILM));
        player.Prepare();
        host.WaitUntil(() => player.IsPlaying);
        // The small offset moves the samples away from the moments at which the picture changes.
        // The loop then looks every 0.1 seconds, and red coming back as the fourth colour shows
        // that the film has started over.
        host.Run(seconds: 0.05);
        foreach (var colour in new[] { "#ffff0000", "#ff00ff00", "#ff0000ff", "#ffff0000" })
        {
            Assert.Equal(colour, player.Picture!.Pixels.GetPixel(4, 4).ToString());
            host.Run(seconds: 0.1);
        }
    });

    /// <summary>
    /// Returns the finished loader whether it succeeded or failed; callers read the outcome from
    /// its states. Nothing starts it explicitly, as creating it is enough.
    /// </summary>
    private static LoaderAsyncHandler<Download> Load(TestHost host, string address)
    {
        var loader = WebLoader.CreateAsyncLoader(address);
        host.WaitUntil(() => loader.IsDone);
        return loader;
    }
}
