/*
 * Starts the real program as a separate process and judges it from outside: by its exit code, its
 * output and error lines, and the files in its data folder. Tests that cannot do without a window
 * call Display.Require first, which skips them where there is no display. A test waits for a known
 * line before it acts, because the program runs at its own pace, and ends it with AskToClose, a
 * pressed notice or the disposal of the GameProcess.
 */
using System.Diagnostics;

namespace Toneway.Tests.Desktop;

[Collection<Display>]
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so none sees the files of
    /// another.
    /// </summary>
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// The hint is what the single error line must contain: the option itself, or the form that its
    /// value should have. The options are split at spaces, so a value here cannot contain one.
    /// </summary>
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
        // A folder cannot be created below a plain file, whatever rights the user has, so this
        // fails for an administrator too.
        File.WriteAllText(_data["file"], "");
        using var game = new GameProcess(["--data-dir", _data["file/folder"], "--size", "270x480"]);
        game.WaitForError("cannot be written");
        CloseNotice(game);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("cannot be written", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_second_start_on_a_folder_in_use_says_so_in_one_line_and_in_a_window_and_writes_nothing_there()
    {
        Display.Require();
        using (var first = new GameProcess(["--data-dir", _data.Path, "--size", "270x480"]))
        {
            first.WaitForLine("新建存档    version:    Version10  完成！");
            // Waits until the first program has stopped writing; otherwise its own late writes
            // would be blamed on the second.
            var files = SettledFiles();
            using var second = new GameProcess(["--data-dir", _data.Path, "--size", "270x480"]);
            second.WaitForError("already running");
            CloseNotice(second);

            Assert.Equal(1, second.WaitForExit());
            Assert.Contains(_data.Path, Assert.Single(second.Errors));
            Assert.Equal(files, Files());
            Assert.False(first.HasExited(TimeSpan.Zero));
        }

        // The first was killed, as a crash would end it, and left the folder free.
        using var again = new GameProcess(["--data-dir", _data.Path, "--size", "270x480"]);
        again.WaitForLine("Framework completed!");
    }

    [Fact]
    public void The_terminal_shows_only_warnings_while_the_log_keeps_every_line_beside_the_last_starts()
    {
        Display.Require();
        string[] firstLines;
        using (var first = new GameProcess(["--data-dir", _data.Path, "--size", "270x480"], "SDL_AUDIO_DRIVER=none"))
        {
            first.WaitForLine("Framework completed!");
            first.AskToClose();
            Assert.Equal(0, first.WaitForExit());
            firstLines = [.. first.Output];
        }

        using var game = new GameProcess(
            ["--data-dir", _data.Path, "--size", "270x480"], "SDL_AUDIO_DRIVER=none", "TONEWAY_LOG=");
        // In this run the terminal shows only warnings, so the boot line has to be sought in the
        // log. The previous log is looked for first: until it exists, toneway.log may still be
        // that of the first run, which contains the same line.
        Within(() => File.Exists(_data["toneway.previous.log"])
            && File.ReadAllText(_data["toneway.log"]).Contains("Framework completed!"));
        game.AskToClose();

        Assert.Equal(0, game.WaitForExit());
        // The missing sound device guarantees one warning, without which the check on the next
        // line would pass on empty output.
        Assert.Contains(game.Output, line => line.Contains("Warning: No sound device"));
        Assert.All(game.Output, line => Assert.Contains("Warning: ", line));
        Assert.Equal(game.Output, File.ReadAllLines(_data["toneway.log"]).Where(line => line.Contains("Warning: ")));
        Assert.Equal(firstLines, File.ReadAllLines(_data["toneway.previous.log"]));
    }

    /// <summary>
    /// WAYLAND_DISPLAY is cleared so that the program cannot open its window there instead. The
    /// second setting makes Mesa report OpenGL 2.1, below the 3.3 that is needed.
    /// </summary>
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
        // Drafts with a GUID for a name, an hour old, at the top and in a subfolder: these must
        // go.
        string[] abandoned = [_data[name], _data[$"_music/{name}"]];
        // These must stay: one whose name is no GUID, and one that lies outside and is reached
        // only through the link made below, which the clearing must not follow.
        string[] others = [_data["novel.unfinished"], elsewhere[name]];
        foreach (var path in abandoned.Concat(others))
        {
            AtomicFile.Write(path, "");
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddHours(-1));
        }

        // Has the right kind of name but a fresh time, as a draft still being written would, so it
        // must stay.
        var beingWritten = _data[$"_cachecover/{name}"];
        AtomicFile.Write(beingWritten, "");
        Directory.CreateSymbolicLink(_data["link"], elsewhere.Path);
        using var game = new GameProcess(["--data-dir", _data.Path, "--size", "270x480"]);

        game.WaitForLine("Framework completed!");

        Assert.DoesNotContain(abandoned, File.Exists);
        Assert.All([beingWritten, .. others], path => Assert.True(File.Exists(path), path));
    }

    /// <summary>Presses the button of a notice in the window, if there is a window, until the program ends.</summary>
    private static void CloseNotice(GameProcess game)
    {
        // Without a display there is no window to press, and the program has to end by itself.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return;
        }

        // The program must still be there a second after the error, or nobody could read the
        // notice.
        Assert.False(game.HasExited(TimeSpan.FromSeconds(1)));

        // The notice opens once the window is up and the texts are loaded; a press before that meets nothing.
        for (var presses = 0; !game.HasExited(TimeSpan.FromSeconds(1)); presses++)
        {
            Assert.True(presses < 60, "The notice never took the press of its button.");
            // The point is meant for a window of 270x480, so callers must start the game at that
            // size.
            game.Click(135, 306);
        }
    }

    /// <summary>
    /// The limit is checked between attempts, so a slow condition can run past the 90 seconds.
    /// </summary>
    private static void Within(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(90), "It never happened.");
        }
    }

    /// <summary>Every file and folder in the data folder, with its size and time, once a second has changed none.</summary>
    private List<string> SettledFiles()
    {
        // Starts empty, while Files lists at least the folder itself, so the first look never
        // counts as settled and two equal ones are needed.
        List<string> files = [];
        Within(() =>
        {
            Thread.Sleep(1000);
            try
            {
                var now = Files();
                (var isSettled, files) = (now.SequenceEqual(files), now);
                return isSettled;
            }
            catch (FileNotFoundException)
            {
                // A draft was renamed while it was being looked at.
                return false;
            }
        });
        return files;
    }

    private List<string> Files()
    {
        var entries = new DirectoryInfo(_data.Path).EnumerateFileSystemInfos("*", SearchOption.AllDirectories);
        // The folder itself is listed too, as its time changes when an entry comes or goes. The
        // creation time helps to show a file replaced by one of equal size. A folder has no length
        // and prints none.
        return [.. entries.Prepend(new DirectoryInfo(_data.Path)).Select(entry =>
            $"{entry.FullName} {(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc:O} {entry.CreationTimeUtc:O}")];
    }

    /// <summary>
    /// Takes over the process and disposes of it. Exactly one error line is allowed, so a stack
    /// trace fails the test.
    /// </summary>
    private static void AssertRefused(GameProcess game, string hint)
    {
        using (game)
        {
            Assert.NotEqual(0, game.WaitForExit());
            Assert.Contains(hint, Assert.Single(game.Errors));
        }
    }
}
