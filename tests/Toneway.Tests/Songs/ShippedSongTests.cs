/*
 * Compares the committed audio, beat files and song list with what the scores produce today. The
 * score of each song is read again through ScoreReader; its beats and list entry are generated and
 * matched as text, and its audio is played through the engine by Recording and measured. A changed
 * score therefore fails here until its files are made again.
 */
using Toneway.Tools.Levels;
using Toneway.Tools.Music;
using Toneway.Tools.Music.Mixing;
using Toneway.Tools.Music.Notation;
using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tests.Songs;

/// <summary>The committed audio, beat files and list must be what the scores say.</summary>
public sealed class ShippedSongTests
{
    public static TheoryData<string> Ids => [.. Files.ReadSongs().Select(song => song.Id)];

    private static SongFiles Files => SongFiles.OfCheckout();

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_beat_falls_on_a_note_and_every_kind_of_press_is_there(string id)
    {
        var song = Read(id);
        var text = File.ReadAllText(Files.Beats(song));
        var beats = BeatFile.Parse(text, Files.Beats(song));
        // Note starts are in seconds and beat times in milliseconds, hence the factor of 1000. The
        // check below allows them to differ by 1 ms.
        var onsets = song.Parts.SelectMany(part => part.Notes).Select(note => 1000 * note.Start).ToArray();

        Assert.All(
            beats.Nodes.Select(node => node.time).Concat(beats.Hits!),
            time => Assert.Contains(onsets, onset => Math.Abs(onset - time) <= 1));
        // The six are light, heavy and the start and end of both the long and the high press.
        Assert.Equal(6, beats.Nodes.DistinctBy(node => node.presskey).Count());
        Assert.True(beats.Nodes[0].time >= 2500);
        Assert.Equal(SongJson.Beats(BeatChart.Of(song)), text);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_engine_plays_a_song_in_time_and_at_the_shared_loudness(string id) => Sandbox.Run(() =>
    {
        var song = Read(id);
        var clip = AudioClip.FromMp3(id, File.ReadAllBytes(Files.Asset(SongFiles.AudioAddress(song))));
        var heard = Recording.Of(clip, song.Seconds);
        var kick = song.Parts.Single(part => part.Name == Part.KICK);
        // A clean rendering of the kick alone, as long as the recording, serves as the reference
        // for timing.
        var kickAlone = new Stereo(heard.Length);
        kick.Instrument.Play(kick.Notes, kickAlone, song.BeatSeconds);

        Assert.Equal(song.Seconds, clip.Length, tolerance: 0.005);
        // Eight hits near the start reveal a fixed delay, and the last eight reveal a drift that
        // grows over the song. The very first hit is skipped, since at time 0 a negative lag would
        // read before the first sample.
        Assert.InRange(LagSeconds(kickAlone, heard, kick.Notes[1..9]), -0.005, 0.005);
        Assert.InRange(LagSeconds(kickAlone, heard, kick.Notes[^8..]), -0.005, 0.005);
        Assert.InRange(Loudness.Integrated(heard), -14.5, -13.5);
        Assert.InRange(Loudness.TruePeak(heard), -6, -1);
    });

    [Fact]
    public void The_list_offers_twelve_songs_that_get_busier()
    {
        var songs = Files.ReadSongs();
        // The first song, with order 0, stands outside the twelve that the list offers, so the
        // checks on unlocking, length and covers leave it out.
        var listed = songs[1..];
        var unlocks = listed.CountBy(song => song.Unlock).Select(kind => $"{kind.Value} {kind.Key}");
        var busyness = songs.Select(song => BeatChart.Of(song).Nodes.Length / song.Seconds).ToArray();

        Assert.Equal(SongJson.List(songs), File.ReadAllText(Files.List));
        Assert.Equal(Enumerable.Range(0, 13), songs.Select(song => song.Order));
        Assert.Equal(["3 coin", "3 video", "6 free"], unlocks.Order());
        Assert.All(listed, song => Assert.InRange(song.Seconds, 80, 130));
        Assert.All(listed, song => Assert.True(File.Exists(Files.Asset($"songs/covers/{song.Id}.svg"))));
        // Busyness is presses per second and may stay level but not fall from one song to the
        // next, the first one included.
        Assert.Equal(busyness.Order(), busyness);
    }

    private static Song Read(string id) => ScoreReader.Read(Path.Combine(Files.Scores, id + ScoreReader.EXTENSION));

    // Compares slopes, in which a kick's click stands out and the bass under it does not.
    private static double LagSeconds(Stereo reference, Stereo heard, List<Note> hits)
    {
        // Lags up to 30 ms either way are tried over the 12 ms that follow each hit. Hits must
        // therefore lie more than 30 ms from the start and about 42 ms from the end of the sound.
        var (reach, window) = (Stereo.Samples(0.03), Stereo.Samples(0.012));
        var places = hits.SelectMany(hit => Enumerable.Range(Stereo.Samples(hit.Start), window)).ToArray();
        // The best lag is the shift at which the slopes agree most. It is positive when the
        // recording is late.
        var lag = Enumerable.Range(-reach, 2 * reach)
            .MaxBy(lag => places.Sum(i => Slope(reference.Left, i) * Slope(heard.Left, i + lag)));
        return (double)lag / Stereo.RATE;

        static float Slope(float[] samples, int i) => samples[i + 1] - samples[i];
    }
}
