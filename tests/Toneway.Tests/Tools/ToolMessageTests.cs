/*
 * Runs the command line of the tools inside the test process and checks its exit code, errors and
 * usage text. Run captures both outputs, and AssertSpeaksPlainly looks for traces of .NET in the
 * errors. One test spoils a beat file, one gives wrong options and one asks for help.
 */
using System.CommandLine;
using Toneway.Tools;

namespace Toneway.Tests.Tools;

/// <summary>The tools say what was wrong in the terms of the command line and the files that the user wrote.</summary>
public sealed class ToolMessageTests
{
    private const string SONG = "tutorial/tutorial.mp3";

    [Theory]
    [InlineData("""{ "Nodes": [ { "time": "abc" } ] }""", "line 1: time must be a number, not \"abc\"")]
    [InlineData("{ \"Nodes\": [\n  { \"time\": 3000 },\n  { \"time\": 1x }\n] }", "line 3: this is not JSON")]
    [InlineData("""{ "Nodes": [ { "time": 1, "pitch": true } ] }""", "line 1: pitch must be a number, not true")]
    [InlineData("""{ "Nodes": [ { "time": 1, "presskey": null } ] }""", "presskey must be text in quotes, not null")]
    [InlineData("""{ "Nodes": [ { "time": 1 } ], "Hits": [1, "x"] }""", "each of Hits must be a number, not \"x\"")]
    [InlineData("""{ "Nodes": [ 3000 ] }""", "line 1: each of Nodes must be an object in { }, not 3000")]
    [InlineData("""{ "Nodes": 5 }""", "line 1: Nodes must be a list in [ ], not 5")]
    [InlineData("[1]", "line 1: the file must be an object in { }, not [1]")]
    [InlineData("", "line 1: the file is empty")]
    [InlineData("""{ "Nodes": [] }""", "beats.json has no presses")]
    public void A_beat_file_that_cannot_be_read_is_named_with_its_line_and_member(string json, string said) =>
        Sandbox.Run(() =>
        {
            using var folder = new TemporaryFolder();
            File.WriteAllText(folder["beats.json"], json);
            // The audio is a real song from the assets, so the beat file is the only thing the
            // command can complain about.
            var song = Path.Combine(AppContext.BaseDirectory, "assets", SONG);

            var (exitCode, error, _) =
                Run("level", "--audio", song, "--beats", folder["beats.json"], "--out", folder["level.json"]);

            Assert.Equal(1, exitCode);
            // The message must open with the full path of the beat file, before the line and the
            // member.
            Assert.StartsWith(folder["beats.json"], error);
            Assert.Contains(said, error);
            AssertSpeaksPlainly(error);
        });

    /// <summary>
    /// HARD in capitals is accepted as a difficulty, so the second case complains about the seed
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("level --difficulty x", "--difficulty must be easy, normal or hard, not 'x'")]
    [InlineData("level --difficulty HARD --seed 1.5", "--seed must be a whole number, not '1.5'")]
    [InlineData("preview --difficulty medium", "--difficulty must be easy, normal or hard, not 'medium'")]
    [InlineData("songs --only all", "--only must be sounds, audio or levels, not 'all'")]
    [InlineData("songs --jobs -2", "--jobs must be a whole number, 0 or more, not '-2'")]
    public void A_wrong_option_says_what_it_should_be_and_shows_the_usage(string line, string said)
    {
        // The line is cut at each space, so a case cannot hold a quoted value with spaces in it.
        var (exitCode, error, output) = Run(line.Split(' '));

        Assert.Equal(1, exitCode);
        Assert.Contains(said, error);
        AssertSpeaksPlainly(error);
        // The usage must be that of the command in use: for "songs --jobs -2" the first word,
        // songs, has to follow the common part.
        Assert.Contains($"Usage:\n  {ToolCommand.USAGE} {line.Split(' ')[0]} ", output);
    }

    [Fact]
    public void The_usage_is_the_command_that_the_readme_gives()
    {
        var (exitCode, _, output) = Run("--help");

        Assert.Equal(0, exitCode);
        // The command is spelled out here instead of taken from ToolCommand.USAGE, so changing
        // that constant alone fails the test.
        Assert.Contains("Usage:\n  dotnet run -c Release --project tools -- [command] [options]", output);
        // System.CommandLine names the executable in its usage by default, which is not what the
        // user types.
        Assert.DoesNotContain("Toneway.Tools", output);
    }

    private static (int ExitCode, string Error, string Output) Run(params string[] arguments)
    {
        // Each run writes to its own writers instead of the process console, so tests do not mix
        // their output.
        var console = new InvocationConfiguration { Output = new StringWriter(), Error = new StringWriter() };
        var exitCode = ToolCommand.Create().Parse(arguments).Invoke(console);
        var (error, output) = (console.Error.ToString()!, console.Output.ToString()!);
        // Line endings are made uniform so that the expected "\n" also matches on Windows.
        return (exitCode, error.ReplaceLineEndings("\n"), output.ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// These fragments give away a raw exception: the first two begin full type names, and
    /// BytePosition comes from the messages of System.Text.Json.
    /// </summary>
    private static void AssertSpeaksPlainly(string error)
    {
        Assert.DoesNotContain("Toneway.", error);
        Assert.DoesNotContain("System.", error);
        Assert.DoesNotContain("BytePosition", error);
    }
}
