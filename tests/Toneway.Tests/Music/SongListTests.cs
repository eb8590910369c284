using System.Text.Json.Nodes;

namespace Toneway.Tests.Music;

public sealed class SongListTests
{
    [Fact]
    public void Hidden_rows_are_kept_but_only_listed_songs_are_found() => Sandbox.Run(() =>
    {
        using var library = new SongLibrary();
        var (first, last) = (library.Song("a"), library.Song("c"));
        first["ex_show"] = "  ";
        last["coverFile"] = "http://example.test/c.png";
        last["unlockType"] = "Coin";
        last.Remove("json_pelu");

        var hidden = new JsonObject { ["musicId"] = "b", ["ex_show"] = 0 };
        Assert.Equal(WebResult.Success, library.Load(first, hidden, last));

        var center = MusicCenter.Instance;
        Assert.Equal(3, center.MusicInfos!.Length);
        Assert.Throws<KeyNotFoundException>(() => center.GetMusicInfo("b"));
        Assert.Equal("songs/levels/a.json", center.GetMusicInfo("a").GetMusicJsonUrl());
        Assert.Equal(0.5f, center.GetMusicClipInfo("a").ListenTimeOffset);
        var cover = center.GetCoverInfo("a").CachePath;
        Assert.Equal(Path.Combine(library.Host.DataFolder, "_cachecover"), Path.GetDirectoryName(cover));
        Assert.EndsWith("_a.svg", cover);
        Assert.Equal("http://example.test/c.png", center.GetCoverInfo("c").AddressablePath);
        Assert.Equal(MusicUnlockType.None, center.GetMusicInfo("c").UnlockType);
        Assert.False(center.GetMusicInfo("c").MusicJsonUrlIsValid());

        Assert.Equal(WebResult.InProgress, library.Load("[]"));
        Assert.Equal(1, library.Server.RequestsFor(SongLibrary.LIST));
    });

    [Fact]
    public void A_row_that_cannot_be_used_is_left_out_and_the_rest_stand() => Sandbox.Run(() =>
    {
        using var library = new SongLibrary();
        (string Field, string? Value)[] faults =
        [
            ("musicId", ""), ("musicId", null), ("coverFile", null), ("musicFile", null),
            ("ex_listen", null), ("ex_listen", "soon"), ("ex_listen", "1e39"), ("unlockCost", "9.5"),
        ];

        foreach (var (field, value) in faults)
        {
            var row = library.Song("b");
            (row["unlockType"], row["unlockCost"]) = ("coin", "200");
            row[field] = value;
            var list = new JsonArray(library.Song("a"), row, library.Song("c")).ToJsonString();

            var (rows, problem) = SongList.Parse(list);

            var ids = string.Join(' ', rows.Select(song => song.musicId));
            Assert.Equal((SongListProblem.None, "a c"), (problem, ids));
            var line = library.Host.LogLines.Last();
            Assert.Contains($"Row 2 of the song list is left out: it has no usable \"{field}\"", line);
        }

        var again = library.Song("a");
        again["musicName"] = "again";
        var withoutCover = library.Song("c");
        withoutCover.Remove("coverFile");
        var duplicates = new JsonArray(library.Song("a"), again, withoutCover, library.Song("c")).ToJsonString();
        Assert.Equal(["a", "c"], SongList.Parse(duplicates).Rows.Select(song => song.musicId));
        Assert.Contains(library.Host.LogLines, line => line.Contains(
            "Row 2 of the song list is left out: it is a duplicate of row 1, whose \"musicId\" is the same."));
        Assert.DoesNotContain(library.Host.LogLines, line => line.Contains("Row 4"));

        var (first, last) = (library.Song("a").ToJsonString(), library.Song("c").ToJsonString());
        var unreadable = $$$"""[{{{first}}}, {"musicId": {}}, null, 7, {{{last}}}]""";
        Assert.Equal(WebResult.Success, library.Load(unreadable));
        Assert.Equal(["a", "c"], MusicCenter.Instance.ValidMusic.Select(song => song.musicId));
    });

    [Fact]
    public void A_row_nested_deeper_than_a_row_may_be_is_left_out_alone_and_a_broken_list_is_not() => Sandbox.Run(() =>
    {
        using var library = new SongLibrary();
        var (first, last) = (library.Song("a").ToJsonString(), library.Song("c").ToJsonString());

        string Nested(string id, int depth)
        {
            var value = new string('[', depth) + new string(']', depth);
            return $"{library.Song(id).ToJsonString()[..^1]}, \"ex_notes\": {value}}}";
        }

        var deepest = $"[{first}, {Nested("b", 63)}, {last}]";
        Assert.Equal(["a", "b", "c"], SongList.Parse(deepest).Rows.Select(song => song.musicId));
        foreach (var depth in new[] { 64, 1_000_000 })
        {
            var list = $"[{first}, {Nested("b", depth)}, {last}]";
            var (rows, problem) = SongList.Parse(list);
            Assert.Equal((SongListProblem.None, "a c"), (problem, string.Join(' ', rows.Select(song => song.musicId))));
            Assert.Contains("Row 2 of the song list is left out: it cannot be read: The maximum configured depth of 64",
                library.Host.LogLines.Last());
        }

        Assert.Equal(WebResult.Success, library.Load($"[{Nested("b", 100)}, {first}]"));
        Assert.Equal(["a"], MusicCenter.Instance.ValidMusic.Select(song => song.musicId));
        foreach (var broken in new[] { $"[{first}, {last}] ]", $"[{first}, {Nested("b", 100)[..^60]}", $"[{first}" })
        {
            Assert.Equal(SongListProblem.Unusable, SongList.Parse(broken).Problem);
            Assert.Contains("The song list cannot be read.", library.Host.LogLines.Last());
        }
    });

    [Theory]
    [InlineData("<html>", SongListProblem.Unusable)]
    [InlineData("{}", SongListProblem.Unusable)]
    [InlineData("null", SongListProblem.Unusable)]
    [InlineData("[null, {\"musicId\": {}}]", SongListProblem.Unusable)]
    [InlineData("[{\"musicId\": \"a\"}]", SongListProblem.Unusable)]
    [InlineData("[]", SongListProblem.NoSongs)]
    [InlineData("[{\"musicId\": \"a\", \"ex_show\": \"no\"}]", SongListProblem.NoSongs)]
    public void A_list_with_nothing_to_play_says_why_and_counts_as_not_loaded(string list, SongListProblem problem) =>
        Sandbox.Run(() =>
        {
            using var library = new SongLibrary();

            Assert.Equal(WebResult.DataProcessingError, library.Load(list));
            Assert.Equal(problem, MusicCenter.Instance.Problem);
            Assert.Null(MusicCenter.Instance.MusicInfos);
            Assert.Empty(MusicCenter.Instance.ValidMusic);

            Assert.Equal(WebResult.Success, library.Load(library.Song("a")));
            Assert.Equal(SongListProblem.None, MusicCenter.Instance.Problem);
        });

    [Fact]
    public void No_address_names_a_cache_file_outside_the_folder_or_that_of_another_address() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        string[] endings =
        [
            "", ".", "..", @"..\..\SAVE_DATA.DAT", "a.mp3?key=1", "a.mp3?key=2", "c:a", "NUL.mp3", "a.mp3. ",
            new string('音', 100), "x/same.mp3", "y/same.mp3", "x/SAME.mp3",
        ];
        var addresses = endings.Select(ending => $"https://songs.test/{ending}").ToList();
        var folder = Path.Combine(host.DataFolder, "_music");

        var paths = addresses.ConvertAll(new CacheFolder("_music").PathOf);

        Assert.Distinct(paths.Select(path => path.ToUpperInvariant()));
        var names = paths.ConvertAll(path => Path.GetRelativePath(folder, path));
        Assert.All(names, name => Assert.Matches(@"^[0-9a-f]{16}_([A-Za-z0-9._\- ]*[A-Za-z0-9_\-])?$", name));
        Assert.EndsWith("_night ride.mp3", new CacheFolder("_music").PathOf("https://songs.test/night ride.mp3"));
    });

    [Fact]
    public void The_next_song_is_the_first_unwon_one_after_it_and_any_once_all_are_won() => Sandbox.Run(() =>
    {
        using var library = new SongLibrary();
        library.Load(library.Song("a"), library.Song("b"), library.Song("c"));
        SaveData.UpdateMusicData(MusicCenter.Instance.ValidMusic);
        var selector = MusicCenter.Instance.NextSongSelector;

        Assert.Equal("c a a a", After("b", "c", null, "unknown"));
        Win("a");
        Win("c");
        Assert.Equal("b b b", After("a", "b", "c"));
        Win("b");
        Assert.Equal(3, Enumerable.Range(0, 50).Select(_ => selector.GetNextSong("a")).Distinct().Count());

        string After(params string?[] songs) => string.Join(' ', songs.Select(selector.GetNextSong));

        void Win(string song) => SaveData.SettleWinMusicData(song, score: 100, tpRatio: 1, save: false);
    });
}
