/*
 * Rides a generated half-hour song on hard from start to result, to show that neither the clock
 * nor the judging drifts over a long run. Beats and level come from fixed seeds, so each run of
 * the test rides the same tones.
 */
using Toneway.Tests.Levels;
using Toneway.Tools.Levels;

namespace Toneway.Tests.Ride;

public sealed class LongSongTests
{
    private const float HALF_AN_HOUR = 1800;

    [Fact]
    public void A_song_of_half_an_hour_on_hard_rides_to_its_result_with_every_tone_perfect() => Sandbox.Run(() =>
    {
        var beats = LevelBuilderTests.Improvise(seed: 0, HALF_AN_HOUR);
        var level = LevelBuilder.Build(beats, AudioClip.Silence(HALF_AN_HOUR), DifficultyType.Hard, seed: 0);

        // Fewer frames a second, with the same fixed steps, spare most of the half hour's drawing.
        using var host = new TestHost { FramesPerSecond = 10 };
        ShortRun.HandOver(host, LevelFile.Write(level), HALF_AN_HOUR);
        host.WaitForRun();
        host.StartRide();
        // The extra minute is a margin: a ride that never ends runs into this limit.
        host.RideUntil(() => !TempData.Instance.Character.IsFollow, seconds: HALF_AN_HOUR + 60);

        Assert.Equal(CustomUtlis.CalculateMaxCombo(TempData.Instance.MusicJson), TempData.Instance.Blackboard.Perfect);
        host.RideToResult();
        Assert.True(TestHost.IsOpen(PanelType.WinFaill));
    });
}
