using System.CommandLine;
using Corvane;
using Ludra;
using Toneway.Content;
using Toneway.Desktop;
using Toneway.Engine.Phone;
using Toneway.Engine.Storage;
using Toneway.Game.Screens;

namespace Toneway;

/// <summary>Reads the options and joins host, game and content.</summary>
internal static class Program
{
    private const int FAILED = 1;
    private const int MISUSED = 2;

    // The first frame takes no time, so the logo, which fades in from nothing, shows from the second: the start is told
    // once the player sees it. Should anything hold the logo back, the start is told all the same.
    private const int FRAMES_TO_LOGO = 10;

    [STAThread]
    private static int Main(string[] arguments)
    {
        Options.Command.SetAction(Run);
        var line = Options.Command.Parse(arguments);
        if (line.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"toneway: {error.Message} See --help.");
            return MISUSED;
        }

        return line.Invoke();
    }

    private static int Run(ParseResult line)
    {
        var options = Options.Desktop(line);
        FolderLock? folderLock;
        try
        {
            folderLock = FolderLock.TryTake(options.DataFolder);
        }
        catch (HostException error)
        {
            Refuse(error.Message);
            TellInWindow(options, FolderNotice.ShowUnwritable, options.DataFolder);
            return FAILED;
        }

        if (folderLock is null)
        {
            TellOfFolderInUse(options);
            return FAILED;
        }

        using (folderLock)
        using (new LogFile(options.DataFolder, Options.ShowsEveryLogLine))
        {
            try
            {
                return Play(options, Options.PhoneHasVideo(line));
            }
            catch (HostException error)
            {
                Refuse(error.Message);
                return FAILED;
            }
        }
    }

    private static void Refuse(string reason) => Console.Error.WriteLine($"toneway: {reason}");

    private static void TellOfFolderInUse(DesktopOptions options)
    {
        Refuse($"The game is already running with the data folder \"{options.DataFolder}\". Close it first.");

        // The window runs on a folder of its own, since even the game's start writes to one. It follows the system's
        // language, the player's choice being in the folder that is left alone.
        var elsewhere = Directory.CreateTempSubdirectory("toneway-");
        try
        {
            TellInWindow(options with { DataFolder = elsewhere.FullName }, FolderNotice.ShowInUse, options.DataFolder);
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
    }

    /// <summary>Also in a window, in the player's language: a game started from an icon shows no console.</summary>
    private static void TellInWindow(DesktopOptions options, Func<string, Action, Task> notice, string folder)
    {
        try
        {
            using var host = new DesktopHost(options);
            GameContent.Register();
            var isRead = false;
            notice(folder, () => isRead = true).Forget();
            while (!isRead && host.RunFrame())
            {
            }
        }
        catch (HostException)
        {
            // There is nowhere to show it: standard error has said it.
        }
    }

    private static int Play(DesktopOptions options, bool? phoneHasVideo)
    {
        using var host = new DesktopHost(options);
        try
        {
            PhoneBridge.Activity = phoneHasVideo is { } isReady ? new StandInActivity { IsVideoReady = isReady } : null;
            Background.Run(() => AtomicFile.SweepDrafts(options.DataFolder)).Forget();
            GameContent.Register();
            Boot().Forget();
            var isOpen = host.RunFrame();
            for (var frame = 1; isOpen && !Splash.HasShownLogo && frame < FRAMES_TO_LOGO; frame++)
            {
                isOpen = host.RunFrame();
            }

            Log.Info($"The first frame is up with the logo, {Screen.PixelWidth} x {Screen.PixelHeight} pixels.");
            if (isOpen)
            {
                host.Run();
            }

            return 0;
        }
        catch (Exception error)
        {
            Log.Error(error);
            throw new HostException($"The game cannot go on: {error.Message.Split('\n')[0]}");
        }
    }

    private static async Task Boot() => await Stage.Show(await AssetStore.Load<SceneTemplate>(SceneNames.FirstIn));
}
