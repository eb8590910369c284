/*
 * Feeds small scores to ScoreReader and checks the notes, the presses that BeatChart draws from
 * them and the errors for wrong lines. Read joins HEAD, which declares the parts, a chord loop and
 * a grid, to the body of a test and reads both as one file.
 */
using Toneway.Tools.Music;
using Toneway.Tools.Music.Notation;

namespace Toneway.Tests.Songs;

public sealed class ScoreNotationTests
{
    // Two seconds a bar.
    private const string HEAD = """
        tempo 120
        part lead Bell
        part bass WarmBass from=g1
        part kick ClubKick
        chords loop Am | F G
        grid four xxxx

        """;

    [Fact]
    public void Tunes_keep_their_lengths_and_grids_follow_the_chords()
    {
        var song = Read("""
            tune hook a4/6 c5/2 r e5/6
              | -/8 f#5
            grid root r
            grid fill x...
            section one 2 chords=loop lead=hook bass=root kick=four..fill
            section two 1 like=one transpose=2 lead=_
            """);

        // A bar has sixteen steps of 0.125 seconds. The e5/6 starts at 1.25 and lasts 0.75, and
        // the "-/8" across the bar line adds 1, giving 1.75. A note or rest without a length takes
        // the one before it.
        Assert.Equal([(0, 0.75, 69), (0.75, 0.25, 72), (1.25, 1.75, 76), (3, 1, 78)], Notes("lead"));
        // Roots are placed from g1 (31) upwards, so F becomes 41 because 29 would be too low. The
        // second section moves A from 33 to 35.
        Assert.Equal([(0, 2, 33), (2, 1, 41), (3, 1, 31), (4, 2, 35)], Notes("bass"));
        // The fill takes the last bar of a section, which in section two is its only one.
        Assert.Equal([0, 0.5, 1, 1.5, 2, 4], Notes("kick").Select(note => note.Start));

        IEnumerable<(double Start, double Length, double Pitch)> Notes(string name) =>
            song.Parts.Single(part => part.Name == name).Notes.Select(note => (note.Start, note.Length, note.Pitch));
    }

    [Fact]
    public void Marks_and_drops_become_presses()
    {
        var song = Read("""
            tune hook c5/4 r r r | r g5! a5/8 | e5/12@ r/4 | c5/12^ r/4
            section verse 2 chords=loop ride=lead lead=hook kick=four
            section drop 4 like=verse high
            section end 1 chords=loop kick=four
            """);

        // The format adds a space before a pitch and prints nothing for a press without one.
        var presses = BeatChart.Of(song).Nodes.Select(node => $"{node.time} {node.presskey}{node.pitch: 0.##}");

        // Section drop starts at 4 seconds. Its e5/12@ is held from 8 to 9.5, and its c5/12^ from
        // 10 to 11.5 with light presses on the kicks between.
        Assert.Equal(
            [
                "2500 heavy", "3000 light 1", "4000 startHigh", "6500 heavy", "7000 light 1",
                "8000 startLong", "9500 endLong",
                "10000 startLong", "10500 light 0", "11000 light 0", "11500 endLong", "12000 endHigh",
            ],
            presses);
    }

    [Theory]
    [InlineData("tune hook a4/4 b4 c5", "a4/4 b4 c5")]
    [InlineData("tune hook h4/16", "h4/16")]
    [InlineData("grid beat x.x", "x.x")]
    [InlineData("chords odd Am13", "Am13")]
    [InlineData("part solo Kazoo", "Kazoo")]
    [InlineData("section one 4 chords=loop horn=four", "horn")]
    [InlineData("section one 4 chords=loop kick=five", "five")]
    [InlineData("section one 4 like=verse", "verse")]
    [InlineData("volume 11", "volume")]
    public void A_wrong_line_is_named(string line, string culprit)
    {
        var error = Assert.Throws<FormatException>(() => Read(line));

        Assert.StartsWith("song.score, line 7:", error.Message);
        Assert.Contains(culprit, error.Message);
    }

    private static Song Read(string body)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "song.score");
        File.WriteAllText(Path.Combine(folder.Path, "stock.patterns"), "");
        File.WriteAllText(path, HEAD + body);
        return ScoreReader.Read(path);
    }
}
