/*
 * Tests that LevelBuilder turns beats into playable levels, repeatably and for short and very long
 * songs. Improvise makes up awkward beats from a seed, Beats parses hand-written ones, and the
 * built level goes through LevelFile or Fairness to be judged. Silence stands in for the audio, so
 * the presses are what shapes these levels apart from difficulty and seed. Beats also feeds the
 * command and road authoring tests, so a change to its notation reaches them.
 */
using Toneway.Tools.Levels;

namespace Toneway.Tests.Levels;

public sealed class LevelBuilderTests
{
    private const float SECONDS = 90;

    [Theory]
    [InlineData(DifficultyType.Easy)]
    [InlineData(DifficultyType.Normal)]
    [InlineData(DifficultyType.Hard)]
    public void Any_beats_make_a_fair_level(DifficultyType difficulty) => Sandbox.Run(() =>
    {
        for (var seed = 0; seed < 8; seed++)
        {
            var level = LevelBuilder.Build(Improvise(seed, SECONDS), AudioClip.Silence(SECONDS), difficulty, seed);
            // Fairness gets the level after a round trip through its file form, so the reader's
            // own refusals count as failures too.
            new Fairness(LevelFile.Read(LevelFile.Write(level)), SECONDS).CheckAll();
        }
    });

    [Fact]
    public void A_seed_decides_the_level() => Sandbox.Run(() =>
    {
        // The beats always come from seed 0, so a difference between two results can stem only
        // from the builder's seed.
        string Build(int seed) =>
            LevelFile.Write(
                LevelBuilder.Build(Improvise(0, SECONDS), AudioClip.Silence(SECONDS), DifficultyType.Hard, seed));

        Assert.Equal(Build(1), Build(1));
        Assert.NotEqual(Build(1), Build(2));
    });

    [Theory]
    [InlineData(DifficultyType.Easy)]
    [InlineData(DifficultyType.Normal)]
    [InlineData(DifficultyType.Hard)]
    public void A_song_of_an_hour_makes_a_level_that_can_be_read(DifficultyType difficulty) => Sandbox.Run(() =>
    {
        const float HOUR = 3600;

        var level = LevelBuilder.Build(Improvise(0, HOUR), AudioClip.Silence(HOUR), difficulty, seed: 0);

        var road = LevelFile.Read(LevelFile.Write(level)).SplinePoints;
        // The road must reach at least the distance ridden in 3240 of the 3600 seconds at the
        // difficulty's speed. Read has by then accepted its length.
        Assert.InRange(road[^1].Position.Z, 0.9f * HOUR * LevelStyle.Of(difficulty).Speed, float.PositiveInfinity);
    });

    [Fact]
    public void A_held_press_is_a_ring_a_jump_or_a_jump_over_a_gap() => Sandbox.Run(() =>
    {
        // The first hold stands alone and becomes a ring, the second has a light inside it and
        // becomes a plain jump, and the third lasts 2 s and becomes a high jump over a gap.
        var beats = Beats(
            "10000 startLong, 11500 endLong, 20000 startLong, 20500 light, 21000 endLong, "
            + "30000 startLong, 32000 endLong");

        var level = LevelBuilder.Build(beats, AudioClip.Silence(40), DifficultyType.Normal, seed: 1);

        var road = new Fairness(level, 40).Road;
        float Uprightness(float seconds) => road.Rotations[(int)(seconds / Time.FIXED_STEP)].Up().Y;
        // Samples just before the press, at its middle (10.75 lies halfway between 10 and 11.5)
        // and just after it: upright, upside down, upright.
        Assert.True(Uprightness(9.95f) > 0.99f && Uprightness(10.75f) < -0.85f && Uprightness(11.55f) > 0.99f);
        Assert.Equal(
            [(20000f, 1000f, false), (30000f, 2000f, true)],
            level.Nodes.Select(node => node.Platform).OfType<TonePlatformElementData>()
                .Select(jump => (jump.ToneTime, jump.Duration, jump.IsHigh)));
        // There is a single gap, at the high jump. The plain jump at 20 s leaves the road whole.
        Assert.Equal([new(0, 0.75f), new(0.79f, 1)], level.RoadClips);
    });

    /// <summary>Presses written as "1000 light, 1500 heavy".</summary>
    internal static Score Beats(string presses) => new()
    {
        Nodes =
        [
            .. presses.Split(", ").Select(press => press.Split(' '))
                .Select(press => new ScoreNode { time = float.Parse(press[0]), presskey = press[1] }),
        ],
    };

    /// <summary>An unkind beat file: it starts at once, crowds its tones, leaps in pitch and names no hits.</summary>
    internal static Score Improvise(int seed, float seconds)
    {
        var random = new Random(seed);
        // These two go in first, so the finished list is not sorted by time and the builder has to
        // cope with that.
        var presses = Beats("30000 startHigh, 60000 endHigh").Nodes.ToList();
        // One step in eight is a pause of 2600 ms, the others are 40 to 599 ms. Stopping 6 s early
        // leaves room for a hold of up to 2999 ms begun at the very end.
        for (var time = 100; time < (seconds - 6) * 1000; time += random.Next(8) == 0 ? 2600 : random.Next(40, 600))
        {
            if (time > 3000 && random.Next(14) == 0)
            {
                presses.Add(new() { time = time, presskey = "startLong" });
                // The assignment also moves the loop's clock to the release, so no later press
                // falls inside the hold.
                presses.Add(new() { time = time += random.Next(900, 3000), presskey = "endLong" });
            }
            else
            {
                // Even seeds jump between pitch 0 and 1 at random, odd seeds give no pitch at all.
                presses.Add(new() { time = time, presskey = "light", pitch = seed % 2 == 0 ? random.Next(2) : null });
            }
        }

        return new Score { Nodes = [.. presses] };
    }
}
