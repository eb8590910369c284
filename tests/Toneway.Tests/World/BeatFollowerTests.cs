/*
 * Feeds BeatFollower a made-up bass level, frame by frame, and checks that its pulse is high on
 * the kick and low just before the next, whatever the loudness.
 */
using Toneway.Content.World;

namespace Toneway.Tests.World;

public sealed class BeatFollowerTests
{
    [Theory]
    [InlineData(0.08f, 0)]
    [InlineData(0.6f, 0)]
    [InlineData(0.2f, 0.3f)]
    public void Light_leaps_on_each_kick_and_rests_between_however_loud_the_song(float kick, float bassLine)
    {
        const int FRAMES_PER_BEAT = 30;
        var follower = new BeatFollower();
        // Overwritten on each beat, so only the twelfth is judged, after the follower has had six
        // seconds to adapt.
        var pulses = new float[FRAMES_PER_BEAT];
        for (var frame = 0; frame < FRAMES_PER_BEAT * 12; frame++)
        {
            follower.Hear(bassLine + (frame % FRAMES_PER_BEAT < 5 ? kick : 0), 1 / 60f);
            pulses[frame % FRAMES_PER_BEAT] = follower.Pulse;
        }

        Assert.InRange(pulses[0], 0.9f, 1);
        Assert.InRange(pulses[^1], 0, 0.15f);
    }
}
