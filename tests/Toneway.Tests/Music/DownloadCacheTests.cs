using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Toneway.Tests.Fixtures;

namespace Toneway.Tests.Music;

public sealed class DownloadCacheTests
{
    [Theory]
    [InlineData(ServerFault.NotFound)]
    [InlineData(ServerFault.CutShort)]
    [InlineData(ServerFault.Stall)]
    [InlineData(ServerFault.Garbage)]
    public void Requests_share_one_download_and_a_failed_one_leaves_nothing(ServerFault fault) => Sandbox.Run(() =>
    {
        using var library = new SongLibrary();
        library.Load(library.Song("a"));
        var song = MusicCenter.Instance.GetMusicClipInfo("a");
        var patience = Network.SilenceLimit;

        library.Server.SetFault("a.mp3", fault);
        Network.SilenceLimit = fault == ServerFault.Stall ? TimeSpan.FromSeconds(3) : patience;
        Assert.Equal(["0 failed"], RequestThrice(library, song));
        Assert.False(File.Exists(song.CachePath));

        library.Server.SetFault("a.mp3", ServerFault.None);
        Network.SilenceLimit = patience;
        Assert.Equal(["0 loaded", "1 loaded", "2 loaded"], RequestThrice(library, song).Order());
        Assert.Equal(2, library.Server.RequestsFor("a.mp3"));
        Assert.True(SongClips.Instance.LoadClipAsync(song).IsCompleted);
        library.Host.Step();
        Assert.Equal(Fixture.Read(Fixture.CLICKS), File.ReadAllBytes(song.CachePath));
    });

    [Fact]
    public void A_later_start_reads_the_disk_and_fetches_again_only_what_is_damaged()
    {
        using var folder = new TemporaryFolder();
        var data = folder.Path;

        // The files are named after their whole addresses, so every start serves at the same port.
        var port = new StrongBox<int>();

        Start(data, songFetches: 1, coverFetches: 1);
        var song = Directory.GetFiles(folder["_music"]).Single();
        var cover = Directory.GetFiles(folder["_cachecover"]).Single();
        Start(data, songFetches: 0, coverFetches: 0);
        File.WriteAllBytes(song, File.ReadAllBytes(song)[..3000]);
        Start(data, songFetches: 1, coverFetches: 0);
        File.WriteAllText(cover, "damaged");
        Start(data, songFetches: 0, coverFetches: 1);
        Start(data, songFetches: 0, coverFetches: 0);

        void Start(string data, int songFetches, int coverFetches) => Sandbox.Run(() =>
        {
            using var library = new SongLibrary(data, port.Value);
            port.Value = library.Server.Address.Port;
            library.Load(library.Song("a"));
            CoverIcons.Instance.LoadTextureAsync(MusicCenter.Instance.GetCoverInfo("a"), null);
            var audio = MusicCenter.Instance.GetMusicClipInfo("a");
            var outcome = library.Host.Await(SongClips.Instance.LoadClipAsync(audio));
            library.Host.WaitUntil(() => CoverIcons.Instance.HasTextures("a"));

            Assert.Equal(ResultState.Success, outcome);
            Assert.Equal(songFetches, library.Server.RequestsFor("a.mp3"));
            Assert.Equal(coverFetches, library.Server.RequestsFor("a.svg"));
        });
    }

    [Fact]
    public void A_song_keeps_its_own_files_when_one_whose_addresses_end_alike_is_listed()
    {
        using var folder = new TemporaryFolder();
        string[] former = ["_music/a.mp3", "_cachecover/a.svg", $"_music/{new string('b', 64)}"];
        var (lame, ffmpeg) = (Fixture.Read(Fixture.CLICKS), Fixture.Read("clicks-ffmpeg-48k.mp3"));
        var smaller = SongLibrary.COVER.Replace("r=\"4\"", "r=\"3\"");
        var port = new StrongBox<int>();
        var first = Start(withOther: false);
        foreach (var file in former)
        {
            File.WriteAllText(folder[file], "named as an earlier version named its files");
        }

        var second = Start(withOther: true);

        Assert.Equal(first, second[..2]);
        Assert.Distinct(second);
        Assert.Equal([lame, ffmpeg], new[] { second[0], second[2] }.Select(File.ReadAllBytes));
        Assert.All(former, file => Assert.False(File.Exists(folder[file])));
        Assert.Equal(4, Directory.GetFiles(folder["_music"]).Length + Directory.GetFiles(folder["_cachecover"]).Length);

        string[] Start(bool withOther)
        {
            List<string> paths = [];
            Sandbox.Run(() =>
            {
                using var library = new SongLibrary(folder.Path, port.Value);
                port.Value = library.Server.Address.Port;
                var other = new JsonObject
                {
                    ["musicId"] = "b",
                    ["musicFile"] = library.Server.Serve("other/a.mp3", ffmpeg),
                    ["coverFile"] = library.Server.Serve("other/a.svg", smaller),
                    ["ex_listen"] = "0",
                };
                library.Load(withOther ? [library.Song("a"), other] : [library.Song("a")]);
                string[] songs = withOther ? ["a", "b"] : ["a"];
                foreach (var song in songs)
                {
                    Assert.Equal(ResultState.Success, library.Host.Await(
                        SongClips.Instance.LoadClipAsync(MusicCenter.Instance.GetMusicClipInfo(song))));
                    CoverIcons.Instance.LoadTextureAsync(MusicCenter.Instance.GetCoverInfo(song), null);
                }

                library.Host.WaitUntil(() => songs.All(CoverIcons.Instance.HasTextures)
                    && former.All(file => !File.Exists(folder[file])));
                var fetches = withOther ? 0 : 1;
                var server = library.Server;
                Assert.Equal((fetches, fetches), (server.RequestsFor("a.mp3"), server.RequestsFor("a.svg")));
                paths.AddRange(songs.SelectMany(song => new[]
                {
                    MusicCenter.Instance.GetMusicClipInfo(song).CachePath,
                    MusicCenter.Instance.GetCoverInfo(song).CachePath,
                }));
            });
            return [.. paths];
        }
    }

    [Fact]
    public void An_asset_that_yields_nothing_is_a_failure_and_is_tried_again() => Sandbox.Run(() =>
    {
        using var assets = new TemporaryFolder();
        using var library = new SongLibrary();
        var row = library.Song("a");
        row["musicFile"] = "late.mp3";
        library.Load(row);
        library.Host.AssetFolder = assets.Path;
        var song = MusicCenter.Instance.GetMusicClipInfo("a");

        Assert.Equal(["0 failed"], RequestThrice(library, song));
        Assert.False(SongClips.Instance.HasClip("a"));

        File.WriteAllBytes(assets["late.mp3"], Fixture.Read(Fixture.CLICKS));
        Assert.Equal(["0 loaded", "1 loaded", "2 loaded"], RequestThrice(library, song).Order());
    });

    [Fact]
    public void Covers_end_with_their_scene_while_a_level_stays_until_it_is_forgotten() => Sandbox.Run(() =>
    {
        using var library = new SongLibrary();
        var host = library.Host;
        library.Load(library.Song("a"));
        var song = MusicCenter.Instance.GetMusicInfo("a");
        Texture? cover = null;
        CoverIcons.Instance.LoadTextureAsync(MusicCenter.Instance.GetCoverInfo("a"), new(texture => cover = texture));
        host.Await(MusicJsonLibrary.Instance.LoadJsonAsync(song));
        host.WaitUntil(() => cover is not null);

        host.Await(Stage.Show(new SceneTemplate("Next", () => { })));

        Assert.True(cover!.IsDisposed);
        Assert.False(CoverIcons.Instance.HasTextures("a"));
        Assert.Equal("level of a", MusicJsonLibrary.Instance.GetJson("a"));

        library.Server.Serve("songs/levels/a.json", "mended");
        MusicJsonLibrary.Instance.Forget("a");
        host.Await(MusicJsonLibrary.Instance.LoadJsonAsync(song));
        Assert.Equal("mended", MusicJsonLibrary.Instance.GetJson("a"));
    });

    private static List<string> RequestThrice(SongLibrary library, MusicClipInfo song)
    {
        var heard = new List<string>();
        library.Host.Await(Task.WhenAll(Enumerable.Range(0, 3).Select(i => SongClips.Instance.LoadClipAsync(
            song, new(_ => heard.Add($"{i} loaded")), new(() => heard.Add($"{i} failed"))))));
        return heard;
    }
}
