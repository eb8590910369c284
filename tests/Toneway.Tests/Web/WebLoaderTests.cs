using Toneway.Tests.Fixtures;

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
        if (fault is ServerFault.Stall or ServerFault.Trickle or ServerFault.Drip)
        {
            // Connect first, so that a slow handshake on a busy machine is not taken for the silence.
            host.Await(WebLoader.LoadAsync(server.Serve("hello", "hello"), null));
            Network.SilenceLimit = TimeSpan.FromSeconds(5);
            Network.LongestDeadline = TimeSpan.FromSeconds(fault == ServerFault.Drip ? 3 : 30);
        }

        var results = new List<WebResult>();
        host.Await(WebLoader.LoadAsyncAudioClip(address, AudioEncoding.Mpeg, Check, results.Add));

        Assert.Equal([expected], results);

        void Check(AudioDownload download)
        {
            Assert.Equal(2, download.Clip.Length);
            results.Add(WebResult.Success);
        }
    });

    [Fact]
    public void A_server_that_is_not_vouched_for_or_is_down_is_a_connection_error() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        string address;
        using (var server = new LoopbackServer(isTrusted: false))
        {
            address = server.Serve("list.json", "[]");
            Assert.Equal(WebResult.ConnectionError, Load(host, address).RequestResultState);
            Assert.Equal(0, server.RequestsFor("list.json"));
        }

        var down = Load(host, address);
        Assert.Equal((WebResult.ConnectionError, ResultState.Fail), (down.RequestResultState, down.ResultState));
    });

    [Fact]
    public void A_relative_address_means_the_assets_or_else_the_given_server() => Sandbox.Run(() =>
    {
        using var folder = new TemporaryFolder();
        using var host = new TestHost { AssetFolder = folder["assets"] };
        using var server = new LoopbackServer();
        AtomicFile.Write(folder["assets/note.txt"], "shipped");
        AtomicFile.Write(folder["private file.txt"], "private");
        server.Serve("game/note.txt", "served");

        Assert.Equal("shipped", Load(host, "note.txt").Result?.Text);
        Assert.Equal(ResultState.Fail, Load(host, "../private file.txt").ResultState);
        Assert.Equal("private", Load(host, new Uri(folder["private file.txt"]).AbsoluteUri).Result?.Text);

        host.Server = new Uri(server.Address, "game");
        Assert.Equal("served", Load(host, "note.txt").Result?.Text);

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
        host.WaitUntil(() => host.LogLines.Any(line => line.Contains("trailer.mp4")));
        Assert.False(player.IsPrepared);

        player.Url = server.Serve("trailer.gif", Fixture.Read(Fixture.FILM));
        player.Prepare();
        host.WaitUntil(() => player.IsPlaying);
        host.Run(seconds: 0.05);
        foreach (var colour in new[] { "#ffff0000", "#ff00ff00", "#ff0000ff", "#ffff0000" })
        {
            Assert.Equal(colour, player.Picture!.Pixels.GetPixel(4, 4).ToString());
            host.Run(seconds: 0.1);
        }
    });

    private static LoaderAsyncHandler<Download> Load(TestHost host, string address)
    {
        var loader = WebLoader.CreateAsyncLoader(address);
        host.WaitUntil(() => loader.IsDone);
        return loader;
    }
}
