using Toneway.Content;
using Toneway.Desktop;

namespace Toneway.Tools;

/// <summary>Runs a tool in the game's window with the game's content, but with a data folder of its own.</summary>
internal static class ToolWindow
{
    /// <returns>The exit code: 1 if there is no window to be had, or if an error was logged.</returns>
    public static int Run(string title, Func<Task> start)
    {
        var exitCode = 0;
        string? lastLine = null;
        Log.Written += (level, line) =>
        {
            exitCode = level == LogLevel.Error ? 1 : exitCode;
            if (Interlocked.Exchange(ref lastLine, line) != line)
            {
                Console.WriteLine(line);
            }
        };

        try
        {
            var userFolder = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            var dataFolder = Directory.CreateDirectory(Path.Combine(userFolder, "Toneway Tools")).FullName;
            using var host = new DesktopHost(new DesktopOptions(dataFolder) { Title = title });
            GameContent.Register();
            start().Forget();
            host.Run();
        }
        catch (HostException error)
        {
            Log.Error(error.Message);
        }

        return exitCode;
    }
}
