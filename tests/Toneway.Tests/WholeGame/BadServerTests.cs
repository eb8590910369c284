using System.Text.Json.Nodes;

namespace Toneway.Tests.WholeGame;

public sealed class BadServerTests
{
    private const string LIST = "songs/list.json";

    [Theory]
    [InlineData("list", ServerFault.CutShort)]
    [InlineData("list", ServerFault.Garbage)]
    [InlineData("list", ServerFault.Stall)]
    [InlineData("level", ServerFault.NotFound)]
    [InlineData("level", ServerFault.Garbage)]
    [InlineData("audio", ServerFault.CutShort)]
    [InlineData("audio", ServerFault.Garbage)]
    public void A_bad_download_can_be_tried_again(string what, ServerFault fault) => Sandbox.Run(() =>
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
        host.Boot();
        StartUnless(PanelType.NetError);
        host.WaitFor(PanelType.NetError);
        host.Run(1);

        server.SetFault(path, ServerFault.None);
        host.Tap("NetErrorPanel/BtnReload");
        StartUnless(PanelType.Loading);
        host.WaitForRun();
        host.StartRide();

        void StartUnless(PanelType panel)
        {
            host.WaitUntil(() => TestHost.IsOpen(panel) || host.CanTap("RecommendSubPanel/BtnStart"));
            if (!TestHost.IsOpen(panel))
            {
                host.Tap("RecommendSubPanel/BtnStart");
            }
        }
    });

    [Fact]
    public void A_song_whose_cover_is_garbage_keeps_the_default_cover_and_plays() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        using var server = Serve(host, out var song);
        server.SetFault($"songs/covers/{song}.svg", ServerFault.Garbage);
        host.BootToMenus();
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
        foreach (var file in new[] { "coverFile", "musicFile" })
        {
            song[file] = new Uri(server.Address, (string)song[file]!).AbsoluteUri;
        }

        server.Serve(LIST, new JsonArray(song).ToJsonString());
        host.Server = server.Address;
        musicId = (string)song["musicId"]!;
        PlayerPrefData.SetTutorialProcess((int)TutorialProcess.CompleteTutorialLevel1, true);
        return server;
    }
}
