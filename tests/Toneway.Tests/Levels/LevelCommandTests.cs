/*
 * Runs the level command from its argument list to its exit code, error text and output file. Run
 * writes the presses to a temporary folder as JSON, invokes the command on a song from the assets
 * and returns the outcome. A good run must leave a level that LevelFile.Read accepts, and a bad
 * one must name the fault and leave no file behind.
 */
using System.CommandLine;
using System.Text.Json;
using Toneway.Tools.Levels;

namespace Toneway.Tests.Levels;

public sealed class LevelCommandTests
{
    private const string SONG = "tutorial/tutorial.mp3";

    [Fact]
    public void A_song_and_its_beats_become_a_level_file() => Sandbox.Run(() =>
    {
        // The press at 5000 stands before the one at 3000, so the command has to accept beats out
        // of order.
        var (exitCode, _, level) = Run(SONG, "5000 light, 3000 heavy, 9000 startHigh, 12000 endHigh");

        Assert.Equal(0, exitCode);
        Assert.Equal(4, CustomUtlis.CalculateMaxCombo(LevelFile.Read(level!)));
    });

    /// <summary>
    /// The first two rows break the audio, the rest the presses. With two startLong in a row, the
    /// one at 1000 ms is blamed, since the endLong closes the later one.
    /// </summary>
    [Theory]
    [InlineData("Language.tsv", "1000 light", "Language.tsv cannot be read")]
    [InlineData("missing.mp3", "1000 light", "missing.mp3")]
    [InlineData(SONG, "1000 light, 2000 tap", "\"tap\" at 2000 ms has an unknown press key")]
    [InlineData(SONG, "1000 startLong, 2000 startLong, 3000 endLong", "\"startLong\" at 1000 ms has no \"endLong\"")]
    [InlineData(SONG, "1000 endLong", "\"endLong\" at 1000 ms has no \"startLong\"")]
    [InlineData(SONG, "1000 startHigh", "\"startHigh\" at 1000 ms has no \"endHigh\"")]
    [InlineData(SONG, "600000 heavy", "\"heavy\" at 600000 ms lies past the song's end")]
    public void Bad_input_is_named_and_leaves_no_file(string audio, string presses, string named) => Sandbox.Run(() =>
    {
        var (exitCode, message, level) = Run(audio, presses);

        Assert.Equal((1, null), (exitCode, level));
        Assert.Contains(named, message);
    });

    /// <summary>
    /// The level comes back as text, or null if no file was written, because the temporary folder
    /// is disposed on return.
    /// </summary>
    private static (int ExitCode, string Message, string? Level) Run(string audio, string presses)
    {
        using var folder = new TemporaryFolder();
        var (beats, level) = (Path.Combine(folder.Path, "beats.json"), Path.Combine(folder.Path, "level.json"));
        File.WriteAllText(beats, JsonSerializer.Serialize(LevelBuilderTests.Beats(presses)));
        // Normal output is discarded and errors are collected, as the tests compare the error text
        // alone.
        var console = new InvocationConfiguration { Output = TextWriter.Null, Error = new StringWriter() };
        var song = Path.Combine(AppContext.BaseDirectory, "assets", audio);

        var exitCode = LevelCommand.Create().Parse(["--audio", song, "--beats", beats, "--out", level]).Invoke(console);

        return (exitCode, console.Error.ToString()!, File.Exists(level) ? File.ReadAllText(level) : null);
    }
}
