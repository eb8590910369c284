/*
 * Rides the songs that ship with the game in the real scenes. RideUntil steers the bike to the
 * tones, while RunUntil lets it go straight, and the tests use that difference to prove both that
 * each song can be ridden perfectly and that this takes steering.
 */
namespace Toneway.Tests.Ride;

public sealed class ShippedRideTests
{
    private static TempData Run => TempData.Instance;

    [Fact]
    public void Every_song_can_be_ridden_to_the_end_with_every_tone_perfect() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.BootToMenus();
        var bikes = TableTool.Tables.moto.Data;
        foreach (var (index, song) in MusicCenter.Instance.ValidMusic.Index())
        {
            // The bikes take turns over the songs: with three bikes, the songs at index 0 and 3
            // would both get the first.
            host.EnterSong(song.musicId, bikes[index % bikes.Count].id);
            host.StartRide();
            host.RideUntil(() => !Run.Character.IsFollow);

            var tones = CustomUtlis.CalculateMaxCombo(Run.MusicJson);
            // The song's id stands on both sides so that a failure names the song.
            Assert.Equal((song.musicId, tones), (song.musicId, Run.Blackboard.Perfect));
            host.RideToResult();
            Assert.Equal(1f, SaveData.FindMusicData(song.musicId).TpRatio);
        }
    });

    [Fact]
    public void A_rider_who_does_not_steer_misses_and_crashes() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.BootToMenus();
        host.EnterSong(MusicCenter.Instance.ValidMusic[0].musicId);
        host.StartRide();
        host.RunUntil(() => TestHost.IsOpen(PanelType.Revival), seconds: 130);

        Assert.True(Run.Blackboard.Miss > 0);
    });

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_hardest_song_scores_the_same_at_any_frame_rate(int framesPerSecond) => Sandbox.Run(() =>
    {
        using var host = new TestHost { FramesPerSecond = framesPerSecond };
        host.BootToMenus();
        host.EnterSong(MusicCenter.Instance.ValidMusic[^1].musicId);
        host.StartRide();
        host.RideUntil(() => !Run.Character.IsFollow);

        // Judging happens in fixed steps, so 30 and 144 frames a second must both reach the full
        // score.
        Assert.Equal(CustomUtlis.CalculateSongTotalScore(Run.MusicJson), CustomUtlis.CalculateScore(Run.Blackboard));
    });
}
