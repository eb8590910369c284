using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Toneway.Content;
using Toneway.Desktop;

namespace Toneway.Testing;

/// <summary>
/// Runs the engine and the real content without a window, on a manual clock, with a pointer to play by. Make one
/// inside <see cref="Sandbox.Run"/>. A logged error fails the frame in which it happens.
/// </summary>
public sealed partial class TestHost : IHost, IDisposable
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(90);

    private readonly TemporaryFolder? _ownFolder;
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly ConcurrentQueue<string> _errors = new();

    /// <param name="dataFolder">A folder to keep across hosts, as across restarts; by default a temporary one.</param>
    /// <param name="inWindow">Also shows the game in a real window. Only one test at a time may.</param>
    public TestHost(string? dataFolder = null, int width = 540, int height = 960, int seed = 1, bool inWindow = false)
    {
        DataFolder = dataFolder ?? (_ownFolder = new TemporaryFolder()).Path;
        RandomSeed = seed;
        Log.Written += Record;
        _window = inWindow ? new DesktopHost(new DesktopOptions(DataFolder) { Size = new(width, height) }) : null;
        EngineLoop.Start(this, width, height);
        GameContent.Register();
    }

    public string DataFolder { get; }

    public string AssetFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public Uri? Server { get; set; }

    public TestCalendar Calendar { get; } = new();

    public string Locale { get; set; } = "en-GB";

    public int RandomSeed { get; }

    public bool IsNetworkReachable { get; set; } = true;

    public double FramesPerSecond { get; set; } = 60;

    /// <summary>Everything logged so far.</summary>
    public IReadOnlyCollection<string> LogLines => _lines;

    /// <summary>Errors that contain one of these texts do not fail the test.</summary>
    public List<string> ExpectedErrors { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public int Rumbles { get; private set; }

    public Vector2 Pointer { get; private set; }

    TimeProvider IHost.Calendar => Calendar;

    public void Step()
    {
        // Work on other threads takes no game time, so that a test runs the same on any machine.
        SpinWait.SpinUntil(() => !Background.IsBusy, _patience);
        EngineLoop.RunFrame(1 / FramesPerSecond);
        if (Time.FrameCount % FRAMES_PER_SHOWN_FRAME == 0)
        {
            _window?.ShowFrame();
        }

        ThrowOnErrors();
    }

    public void Run(double seconds)
    {
        for (var frames = Math.Round(seconds * FramesPerSecond); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Runs frames until something is true, and fails when it is not within so much game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds * FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new TimeoutException($"Not true after {seconds} s: {what}");
            }

            Step();
        }
    }

    /// <summary>Runs frames until something is true that waits on the real world, such as a server's answer.</summary>
    public void WaitUntil(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > _patience)
            {
                throw new TimeoutException($"Never true: {what}");
            }

            Thread.Sleep(1);
            Step();
        }
    }

    /// <summary>Runs frames until a task ends, and throws what it threw.</summary>
    public void Await(Task task)
    {
        WaitUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task)"/>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    public void Press(Vector2 at) => Point(InputKind.PointerDown, at);

    public void MoveTo(Vector2 to) => Point(InputKind.PointerMove, to);

    public void Release() => Point(InputKind.PointerUp, Pointer);

    public void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    /// <summary>Presses, moves at an even speed and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.2)
    {
        Press(from);
        var frames = Math.Max(1, (int)Math.Round(seconds * FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, frame / (float)frames));
        }

        Release();
    }

    /// <summary>Another window is made active, or this one minimised: the desktop host reports either so.</summary>
    public void LoseFocus() => Point(InputKind.FocusLost, Pointer);

    public void RegainFocus() => Point(InputKind.FocusGained, Pointer);

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Rumble(float strength, float seconds) => Rumbles++;

    public void Dispose()
    {
        SpinWait.SpinUntil(() => !Background.IsBusy, _patience);
        _window?.Dispose();
        EngineLoop.Stop();
        _ownFolder?.Dispose();
        ThrowOnErrors();
    }

    private void Point(InputKind kind, Vector2 at)
    {
        Pointer = at;
        Input.Post(new InputEvent(kind, at));
        Step();
    }

    private void Record(LogLevel level, string line)
    {
        _lines.Enqueue(line);
        if (level == LogLevel.Error && !ExpectedErrors.Exists(line.Contains))
        {
            _errors.Enqueue(line);
        }
    }

    private void ThrowOnErrors()
    {
        if (!_errors.IsEmpty)
        {
            var errors = string.Join('\n', _errors);
            _errors.Clear();
            throw new InvalidOperationException($"The game logged an error:\n{errors}");
        }
    }
}
