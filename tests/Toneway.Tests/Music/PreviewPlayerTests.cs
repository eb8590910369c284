namespace Toneway.Tests.Music;

public sealed class PreviewPlayerTests
{
    private static BgmMusicPlayer Player => MusicCenter.Instance.MusicPlayer;

    [Fact]
    public void The_screens_are_told_of_every_change_of_the_preview() => Sandbox.Run(() =>
    {
        using var library = new SongLibrary();
        library.Load(library.Song("a"), library.Song("b"));
        var states = new List<string>();
        Player.OnMusicPlayingStateChanged += player =>
            states.Add($"{player.GetPlayingState("a")}/{player.GetPlayingState("b")}");

        Player.Pause();
        Preview(library, "a");
        Preview(library, "a");
        Preview(library, "b");
        library.Host.Run(seconds: 1.2);
        Assert.Equal(1.5, Player.AudioSource.Position, tolerance: 0.001);
        Player.Pause();
        Preview(library, "b");

        Assert.Equal(0.5f, Player.AudioSource.Position);
        Assert.Equal(
            "Loading/Stop Playing/Stop Stop/Stop Stop/Loading Stop/Playing "
            + "Stop/Pause Stop/Stop Stop/Loading Stop/Playing",
            string.Join(' ', states));
    });

    [Fact]
    public void A_song_stopped_while_it_loads_never_sounds() => Sandbox.Run(() =>
    {
        using var library = new SongLibrary();
        library.Load(library.Song("a"));

        Player.PlayBgmInMain(MusicCenter.Instance.GetMusicInfo("a"));
        Player.Stop();
        library.Host.WaitUntil(() => SongClips.Instance.HasClip("a"));

        Assert.False(Player.AudioSource.IsPlaying);
        Assert.Equal(MusicPlayingState.Loading, Player.GetPlayingState("a"));
    });

    [Fact]
    public void Idle_audio_is_freed_but_not_what_is_playing_or_being_ridden() => Sandbox.Run(() =>
    {
        using var library = new SongLibrary();
        library.Load(library.Song("idle"), library.Song("ridden"), library.Song("playing"));
        foreach (var song in new[] { "playing", "idle", "ridden", "playing" })
        {
            Preview(library, song);
        }

        GameManager.Instance.LevelMusicId = "ridden";
        MusicCenter.Instance.MainSceneMode();
        Assert.Equal(["idle", "ridden", "playing"], Cached());
        library.Host.Run(seconds: 15.5);
        Assert.Equal(["ridden", "playing"], Cached());

        static IEnumerable<string> Cached() =>
            MusicCenter.Instance.NextSongSelector.Songs.Where(SongClips.Instance.HasClip);
    });

    [Fact]
    public void Every_effect_is_shipped_restarts_when_played_again_and_follows_the_setting() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.Await(Sounds.Instance.Initialize());
        var sources = Sounds.Instance.Owner.GetAllInChildren<AudioSource>();

        Sounds.Instance.Play(SoundNames.Die);
        host.Run(seconds: 0.1);
        Sounds.Instance.Play(SoundNames.Die);
        PlayerPrefData.SoundVolume = 0.25f;

        Assert.Equal(Enum.GetNames<SoundNames>(), sources.Select(source => source.Clip!.Name));
        Assert.Equal(0, Assert.Single(sources, source => source.IsPlaying).Position, tolerance: 0.001);
        Assert.All(sources, source => Assert.Equal(0.25f, source.Volume));
    });

    private static void Preview(SongLibrary library, string song)
    {
        var hasStarted = false;
        Player.PlayBgmInMain(MusicCenter.Instance.GetMusicInfo(song), () => hasStarted = true);
        library.Host.WaitUntil(() => hasStarted);
    }
}
