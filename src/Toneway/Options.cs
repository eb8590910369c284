/*
 * Defines the command-line options and turns what was typed into values the program can use. Main
 * parses the arguments with Command; custom parsers check the size, server and phone values and
 * record a bad one as a parse error, which Main prints before it returns without running the game.
 * Otherwise Run reads the result through Desktop and PhoneHasVideo, which look values up by the
 * same option objects that Command holds.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Toneway.Desktop;

namespace Toneway;

/// <summary>The program's command line.</summary>
internal static class Options
{
    private const string VIDEO = "video";
    private const string NO_VIDEO = "no-video";
    private const int LEAST_WIDTH = 90;
    private const string LOG_VARIABLE = "TONEWAY_LOG";
    /// <summary>
    /// Compared exactly, so "ALL" or "1" leaves only warnings and errors on the console.
    /// </summary>
    private const string LOG_EVERYTHING = "all";
    private const int GREATEST_HEIGHT = 8192;

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet. Without it the answer
    /// would be empty, and the default would become a "Toneway" relative to the working directory.
    /// </summary>
    private static readonly Option<string> _dataFolder = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Where saves, preferences, caches and the log go.",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Toneway"),
    };

    private static readonly Option<WindowSize?> _size = new("--size")
    {
        HelpName = "WxH",
        Description = "The window, 9:16 or narrower. By default it is as tall as fits the desktop.",
        CustomParser = ParseSize,
    };

    private static readonly Option<Uri?> _server = new("--server")
    {
        HelpName = "URL",
        Description = "Fetch songs/list.json and songs/levels/ from here in place of the shipped songs.",
        CustomParser = ParseServer,
    };

    private static readonly Option<string?> _phone = new("--phone")
    {
        Description = "Run as on a phone, with stand-in advertising, with or without a rewarded video ready.",
        CustomParser = ParsePhone,
        HelpName = $"{VIDEO}|{NO_VIDEO}",
    };

    /// <summary>
    /// Must stay below the option fields: static initialisers run from top to bottom, so higher up
    /// it would collect nulls.
    /// </summary>
    public static RootCommand Command { get; } =
        new("Toneway: ride a motorbike along a song. Drag to steer onto the tones.\n"
            + $"The log is {LogFile.NAME} in the data folder, beside the last start's, {LogFile.PREVIOUS_NAME}. Only its "
            + $"warnings and errors are shown here; {LOG_VARIABLE}={LOG_EVERYTHING} shows every line.")
        {
            _dataFolder,
            _size,
            _server,
            _phone,
        };

    /// <summary>Whether standard output shows every line of the log, as the file does, and not only the warnings.</summary>
    public static bool ShowsEveryLogLine => Environment.GetEnvironmentVariable(LOG_VARIABLE) == LOG_EVERYTHING;

    /// <summary>
    /// The data folder has a default and so is there even when not given; size and server stay null
    /// when left out.
    /// </summary>
    public static DesktopOptions Desktop(ParseResult line) =>
        new(line.GetRequiredValue(_dataFolder)) { Size = line.GetValue(_size), Server = line.GetValue(_server) };

    /// <summary>Whether the stand-in phone has a rewarded video; null when there is to be no phone.</summary>
    public static bool? PhoneHasVideo(ParseResult line) => line.GetValue(_phone) is { } phone ? phone == VIDEO : null;

    private static WindowSize? ParseSize(ArgumentResult argument)
    {
        // The height is bounded before it is multiplied, so the product cannot overflow. Rounding
        // up admits the nearest whole width: 961 high gives 540.56, so 541 passes and 542 does
        // not. The least width in turn needs a height of at least 159.
        if (argument.Tokens[0].Value.Split('x') is [var across, var up]
            && int.TryParse(across, out var width)
            && int.TryParse(up, out var height)
            && width >= LEAST_WIDTH
            && height is > 0 and <= GREATEST_HEIGHT
            && width <= Math.Ceiling(height * 9 / 16.0))
        {
            return new WindowSize(width, height);
        }

        argument.AddError(
            $"--size must be 9:16 or narrower, such as 540x960, from {LEAST_WIDTH} wide to {GREATEST_HEIGHT} high.");
        return null;
    }

    private static Uri? ParseServer(ArgumentResult argument)
    {
        // Without the last slash, addresses would resolve beside the folder rather than inside it.
        if (Uri.TryCreate(argument.Tokens[0].Value.TrimEnd('/') + "/", UriKind.Absolute, out var server)
            && server.Scheme is "https" or "http" or "file")
        {
            return server;
        }

        argument.AddError("--server must be an address that starts with https://, http:// or file://.");
        return null;
    }

    /// <summary>
    /// Matches the whole word, case included. Null is also what an absent option gives; only the
    /// added error tells a bad value from no phone.
    /// </summary>
    private static string? ParsePhone(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value is VIDEO or NO_VIDEO)
        {
            return argument.Tokens[0].Value;
        }

        argument.AddError($"--phone must be {VIDEO} or {NO_VIDEO}.");
        return null;
    }
}
