/*
 * Maps the name of each demonstration to a description and a start function, and builds the demo
 * command from that table. Create offers the names as the argument's only values, and running the
 * command opens a tool window that calls Start. Start puts the log on screen first, logs the
 * description and then runs the demonstration. Now adapts plain methods, so that the table holds
 * one kind of function.
 */
using System.CommandLine;

namespace Toneway.Tools.Demos;

/// <summary>The <c>demo</c> command: runs one developer helper or trial in a window, with its log on top.</summary>
public static class DemoCommand
{
    private const int LOG_LINES = 12;
    private const float LINE_HEIGHT = 44;

    /// <summary>
    /// The order of entries is the order in the help text and in Names, which is why the dictionary
    /// is an ordered one. A new entry needs nothing else to be offered by the command.
    /// </summary>
    private static readonly OrderedDictionary<string, (string Shows, Func<Task> Start)> _demos = new()
    {
        ["fps"] = ("The frame rate overlay.", Now(HelperDemos.FrameRate)),
        ["lights"] = ("A vehicle's lights, switched by buttons.", Now(HelperDemos.Lights)),
        ["input"] = ("The input queries: click, drag, scroll, press Space or Ctrl+S.", Now(HelperDemos.InputQueries)),
        ["paths"] = ("The path helpers, on the asset folder.", Now(HelperDemos.Paths)),
        ["panels"] = ("The three demonstration panels, each opening the next.", ScreenDemos.Panels),
        ["loop-list"] = ("Eleven numbers in an endless list: drag it.", Now(ScreenDemos.LoopList)),
        ["loading"] = ("A change of scene by way of the loading scene.", ScreenDemos.Loading),
        ["scripts"] = ("A download, a wait and a JSON file.", TrialDemos.Scripts),
        ["curve"] = ("The keys of a curve.", Now(TrialDemos.CurveKeys)),
        ["scale"] = ("Markers and a spline scaled about their centres.", Now(TrialDemos.Scale)),
        ["sample"] = ("A node placed by distance, and a five-second task.", Now(TrialDemos.Sample)),
        ["json"] = ("A pose as a level file writes it.", Now(TrialDemos.Pose)),
        ["trace"] = ("A spline traced over a mesh, then laid flat.", Now(RoadDemos.Trace)),
        ["background"] = ("A glide over background tiles.", Now(RoadDemos.Background)),
        ["song-list"] = ("The authoring song list, and its first song fetched.", RoadDemos.SongList),
    };

    public static IEnumerable<string> Names => _demos.Keys;

    public static Command Create()
    {
        var list = _demos.Select(demo => $"{demo.Key}: {demo.Value.Shows}");
        var name = new Argument<string>("NAME") { Description = string.Join('\n', list), HelpName = "NAME" };
        var command = new Command(
            "demo",
            "Run a developer helper or trial. TONEWAY_SONGS_URL, TONEWAY_PICTURE_URL and TONEWAY_JSON_PATH "
            + "say what the demonstrations fetch and write.")
        {
            name.AcceptOnlyFromAmong([.. Names]),
        };
        // The parser has already refused unknown names by now, so the lookup in Start finds its
        // entry. A direct call to Start with another name throws.
        command.SetAction(options => ToolWindow.Run("Toneway demo", () => Start(options.GetRequiredValue(name))));
        return command;
    }

    /// <summary>Starts a demonstration in the running engine.</summary>
    public static Task Start(string name)
    {
        // Has to come before the first Log.Info, or the description would be missing from the
        // overlay.
        ShowLog();
        Log.Info(_demos[name].Shows);
        return _demos[name].Start();
    }

    /// <summary>
    /// Wraps a method that finishes at once as one that returns a completed task; an exception from
    /// it reaches the caller directly.
    /// </summary>
    private static Func<Task> Now(Action start) => () =>
    {
        start();
        return Task.CompletedTask;
    };

    private static void ShowLog()
    {
        var lines = new List<string>();
        var text = "";
        Log.Written += (_, line) =>
        {
            // Keeps the list and the joined text in step if lines are logged from several threads.
            lock (lines)
            {
                // Drops a line equal to the one before it, so a message repeated on each frame
                // shows once and does not push the others out. A, A, B, A shows as A, B, A.
                if (lines.LastOrDefault() != line)
                {
                    lines.Add(line);
                    text = string.Join('\n', lines.TakeLast(LOG_LINES));
                }
            }
        };

        var overlay = new SceneObject("Log");
        // The loading demonstration changes scene, and the log must outlive that.
        overlay.KeepAcrossScenes();
        var area = new Rect(Kit.MARGIN, Kit.MARGIN, Screen.Width - (2 * Kit.MARGIN), LOG_LINES * LINE_HEIGHT);
        // The callback reads the text variable each time it draws, so later lines appear without
        // touching the layer.
        overlay.Add(new GuiLayer(() => Gui.Label(area, text)));
    }
}
