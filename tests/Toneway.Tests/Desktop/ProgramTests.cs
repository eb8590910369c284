using System.Diagnostics;

namespace Toneway.Tests.Desktop;

[Collection<Display>]
public sealed class ProgramTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--size 960x540", "9:16")]
    [InlineData("--size big", "9:16")]
    [InlineData("--size", "--size")]
    [InlineData("--server ftp://example.org", "https://")]
    [InlineData("--phone maybe", "no-video")]
    public void A_wrong_option_is_refused_in_one_line(string options, string hint) =>
        AssertRefused(new GameProcess(["--data-dir", _data.Path, .. options.Split(' ')]), hint);

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused_in_one_line_and_in_a_window_until_it_is_read()
    {
        File.WriteAllText(_data["file"], "");
        using var game = new GameProcess(["--data-dir", _data["file/folder"], "--size", "270x480"]);
        game.WaitForError("cannot be written");
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Assert.False(game.HasExited(TimeSpan.FromSeconds(1)));

            // The notice opens once the window is up and the texts are loaded; a press before that meets nothing.
            for (var presses = 0; !game.HasExited(TimeSpan.FromSeconds(1)); presses++)
            {
                Assert.True(presses < 60, "The notice never took the press of its button.");
                using var robot = Process.Start(
                    "xdotool", ["search", "--sync", "--name", "^Toneway$", "mousemove", "--window", "%1", "135", "306",
                        "click", "1"]);
                robot.WaitForExit();
            }
        }

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("cannot be written", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData("DISPLAY=", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_line(string setting, string hint)
    {
        Display.Require();
        AssertRefused(new GameProcess(["--data-dir", _data.Path], "WAYLAND_DISPLAY=", setting), hint);
    }

    [Fact]
    public void Help_names_every_option()
    {
        using var game = new GameProcess(["--help"]);

        Assert.Equal(0, game.WaitForExit());
        Assert.All(
            ["--data-dir", "--size", "--server", "--phone"],
            option => Assert.Contains(game.Output, line => line.Contains(option)));
    }

    [Fact]
    public void Without_a_sound_device_the_game_boots_in_silence_and_closes_cleanly()
    {
        Display.Require();
        using var game = new GameProcess(["--data-dir", _data.Path, "--size", "270x480"], "SDL_AUDIO_DRIVER=none");

        game.WaitForLine("Framework completed!");
        game.AskToClose();

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains("silence"));
        Assert.DoesNotContain(game.Output, line => line.Contains("Error:"));
        Assert.Equal(game.Output, File.ReadAllLines(_data["toneway.log"]));
    }

    [Fact]
    public void A_start_clears_away_abandoned_drafts_and_nothing_else()
    {
        Display.Require();
        using var elsewhere = new TemporaryFolder();
        var name = $"{Guid.NewGuid():N}.unfinished";
        string[] abandoned = [_data[name], _data[$"_music/{name}"]];
        string[] others = [_data["novel.unfinished"], elsewhere[name]];
        foreach (var path in abandoned.Concat(others))
        {
            AtomicFile.Write(path, "");
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddHours(-1));
        }

        var beingWritten = _data[$"_cachecover/{name}"];
        AtomicFile.Write(beingWritten, "");
        Directory.CreateSymbolicLink(_data["link"], elsewhere.Path);
        using var game = new GameProcess(["--data-dir", _data.Path, "--size", "270x480"]);

        game.WaitForLine("Framework completed!");

        Assert.DoesNotContain(abandoned, File.Exists);
        Assert.All([beingWritten, .. others], path => Assert.True(File.Exists(path), path));
    }

    private static void AssertRefused(GameProcess game, string hint)
    {
        using (game)
        {
            Assert.NotEqual(0, game.WaitForExit());
            Assert.Contains(hint, Assert.Single(game.Errors));
        }
    }
}
