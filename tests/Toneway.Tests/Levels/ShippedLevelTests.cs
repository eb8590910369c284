/*
 * Checks the levels that come with the game, the songs' levels one by one and then the tutorial.
 * For a song, the audio and the level file are loaded and handed to Fairness, which runs its own
 * checks in CheckAll. The asserts after it compare the tones with the notes of the song, look for
 * the full range of elements, and read the shape of the road from the poses that Fairness exposes.
 */
using Toneway.Tools.Music;

namespace Toneway.Tests.Levels;

public sealed class ShippedLevelTests
{
    public static TheoryData<string> Songs => [.. SongFiles.OfCheckout().ReadSongs().Select(song => song.Id)];

    [Theory]
    [MemberData(nameof(Songs))]
    public void A_shipped_level_is_fair_in_time_and_has_everything(string id) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.Await(TableTool.Build());
        var song = SongFiles.OfCheckout().ReadSongs().Single(song => song.Id == id);
        var audio = AudioClip.FromMp3(id, File.ReadAllBytes(AssetStore.PathOf(SongFiles.AudioAddress(song))));
        var level = LevelFile.Read(File.ReadAllText(AssetStore.PathOf(SongFiles.LevelAddress(song))));
        var fairness = new Fairness(level, audio.Length);

        fairness.CheckAll();

        // Notes start in seconds and tones are timed in milliseconds, so a note at 1.5 becomes
        // 1500 and a tone from 1499 to 1501 passes below.
        var onsets = song.Parts.SelectMany(part => part.Notes).Select(note => note.Start * 1000).Distinct().ToList();
        var tones = level.Nodes.Select(node => node.Payload).OfType<BaseToneElementData>().ToList();
        Assert.All(tones, tone => Assert.InRange(onsets.Min(onset => Math.Abs(onset - tone.ToneTime)), 0, 1));

        Assert.Equal(Enum.GetValues<ElementType>(), level.Nodes.Select(node => node.ElementType).Distinct().Order());
        Assert.Equal(2, tones.OfType<TonePlatformElementData>().DistinctBy(jump => jump.IsHigh).Count());
        Assert.Contains(
            tones.OfType<ToneObstacleElementData>(),
            obstacle => MathF.Abs(obstacle.XOffset) < GameConfig.TONE_OBSTACLE_TRIGGER_SIZE);

        // Only nearly upright poses count as bends and climbs, or a loop would supply the slope by
        // itself. With Up().Y above 0.99 the forward Y stays below about 0.14, so 0.1 is a clear
        // climb.
        var directions = fairness.Road.Rotations.Where(pose => pose.Up().Y > 0.99f)
            .Select(pose => pose.Forward()).ToList();
        Assert.True(directions.Min(ahead => ahead.X) < -0.25f && directions.Max(ahead => ahead.X) > 0.25f, "No bends.");
        Assert.True(directions.Max(ahead => ahead.Y) > 0.1f, "No climb.");
        Assert.Contains(fairness.Road.Rotations, pose => pose.Up().Y < -0.8f);
    });

    [Fact]
    public void The_tutorial_brings_in_one_kind_of_element_after_another()
    {
        var level = LevelFile.Parse(File.ReadAllText(SongFiles.OfCheckout().Asset("tutorial/tutorial.json")));

        var firsts = level.Nodes.Select(node => node.Payload).OfType<BaseToneElementData>()
            .DistinctBy(tone => tone.ElementType).ToList();

        Assert.Equal(
            [
                ElementType.ToneLight, ElementType.ToneHeavy, ElementType.Obstacle,
                ElementType.TonePlatform, ElementType.ToneHigh,
            ],
            firsts.Select(tone => tone.ElementType));
        // DistinctBy kept the first tone of each kind, so these gaps of over 3 s lie between first
        // appearances.
        Assert.All(firsts.Zip(firsts.Skip(1)), pair => Assert.True(pair.Second.ToneTime - pair.First.ToneTime > 3000));
    }
}
