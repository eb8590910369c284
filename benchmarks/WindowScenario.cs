/*
 * Plays a song in a real desktop window and prints figures on speed, memory, input delay and sync.
 * Run and RunLoaded each hand a script to InWindow, which sets up the recording, window and hand,
 * plays the script, and measures the sound once the window is closed. Waits, taps and ride stages
 * all come down to RunUntil, which steers the rider, runs one host frame and adds to the shared
 * lists and totals while the bike rides. The scripts must therefore print their figures after
 * riding, and BootAndEnter has to come before any ride.
 */
using System.Diagnostics;
using Toneway.Desktop;
using Toneway.Engine.Rendering;
using Toneway.Game.Screens;

namespace Toneway.Benchmarks;

/// <summary>
/// One song in the real window, in real time, with a pause, a stall, a crash and a revival, played through the
/// display's real pointer. Again under load, where it rides through the first high mode and stops.
/// </summary>
internal sealed class WindowScenario
{
    /// <summary>How long a ride's figures wait in the menus before the tap on a song.</summary>
    public const double MENU_SECONDS = 3;

    private const double LOADING_FINISH_SECONDS = 0.3;
    private const int STALL_MS = 2000;
    /// <summary>
    /// Counts seconds of the song. The stages before it in RideUnder run to 30 seconds and through
    /// a crash whatever this says, so a smaller value would not cut them short.
    /// </summary>
    private const float LOADED_RIDE_SECONDS = 45;

    private readonly DesktopHost _host;
    private readonly SoundRecording _sound;
    private readonly Hand _hand;
    private readonly ScriptedRider _rider;
    private readonly SteeringLatency _latency = new();
    private readonly List<double> _highFrameSeconds = new(capacity: 1 << 15);
    private readonly List<double> _frameIntervalsMs = new(capacity: 1 << 15);
    private long _rideFrames;
    private long _rideBytes;
    private int _rideCollections;
    private int _rideScaleChanges;
    /// <summary>
    /// Zero means that there is no earlier ride frame to measure from, so the next frame sets this
    /// without adding an interval.
    /// </summary>
    private long _lastRideFrameShownAt;

    private WindowScenario(DesktopHost host, SoundRecording sound, Hand hand)
    {
        (_host, _sound, _hand) = (host, sound, hand);
        // The rider's touches go out through Finger to the hand, so that steering takes the same
        // way in as a pointer's.
        _rider = new ScriptedRider(Finger);
    }

    private static TempData Ride => TempData.Instance;

    public static void Run() => InWindow("sync", scenario =>
    {
        var readyMs = scenario.BootAndEnter();
        var song = scenario.RideToResult();
        // Whole bytes, rounded down: 1000 bytes over 300 frames print as 3.
        Figures.Print("bytes_per_frame", scenario._rideBytes / scenario._rideFrames);
        Console.Error.WriteLine(
            $"ride allocations: {scenario._rideBytes} bytes over {scenario._rideFrames} frames, " +
            $"with {scenario._rideScaleChanges} changes of the view's scale");
        Figures.Print("full_collections", scenario._rideCollections);
        // The median is in seconds per frame, so its inverse is the rate: 0.008 s gives 125.
        Figures.Print("window_fps", 1 / scenario._highFrameSeconds.Median());
        Figures.Print("window_frame_interval_p99_ms", scenario._frameIntervalsMs.Percentile(0.99));
        scenario.PrintLatency("input_latency");
        Figures.Print("ride_ready_ms", readyMs);
        Figures.Print("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Figures.BYTES_PER_MB);
        return song;
    });

    public static void RunLoaded() => InWindow("loaded_sync", scenario =>
    {
        AudioClip song;
        // The load covers booting as well as riding, and ends before the figures are worked out.
        using (new BackgroundLoad())
        {
            scenario.BootAndEnter();
            song = scenario.RideUnder(LOADED_RIDE_SECONDS);
        }

        Figures.Print("loaded_fps", 1 / scenario._highFrameSeconds.Median());
        Figures.Print("loaded_frame_interval_p99_ms", scenario._frameIntervalsMs.Percentile(0.99));
        scenario.PrintLatency("loaded_input_latency");
        return song;
    });

    /// <summary>Plays in a window of 540 × 960 while the sound is recorded, then times the song against the ride.</summary>
    private static void InWindow(string syncName, Func<WindowScenario, AudioClip> play)
    {
        using var folder = new TemporaryFolder();
        // Comes before the host, because the hints that send SDL's sound to the file must be set
        // before an audio device opens. Being declared after the folder, it is also disposed
        // before it, so the watcher has let go of the file by then.
        using var sound = new SoundRecording(folder["sound.raw"]);
        AudioClip song;
        using (var host = new DesktopHost(new DesktopOptions(folder.Path) { Size = new(540, 960) }))
        using (var hand = new Hand())
        {
            song = play(new WindowScenario(host, sound, hand));
        }

        // Runs after the hand and host are disposed, when the game adds no more sound to the file.
        sound.Measure(song).Print(syncName);
    }

    private void PrintLatency(string name)
    {
        // Allows one unshown move for every twenty shown: 1900 shown pass with 95 unshown, but not
        // with 96.
        if (_latency.Milliseconds.Count < _latency.Unshown * 20)
        {
            throw new InvalidOperationException($"Of the pointer's moves, {_latency.Unshown} never showed.");
        }

        Figures.Print($"{name}_ms", _latency.Milliseconds.Median());
        Figures.Print($"{name}_p95_ms", _latency.Milliseconds.Percentile(0.95));
        PrintDelivery(name);
    }

    /// <summary>For the record, on the error stream: how long the moves took from the hand to the host.</summary>
    private void PrintDelivery(string name)
    {
        var moves = _hand.Moves;
        var delivery = new List<double>();
        // The hand notes pixels and the latency list screen units. At two units to the pixel, an x
        // of 300 becomes pixel 150.
        var pixelsPerUnit = Screen.PixelWidth / (float)Screen.Width;
        var next = 0;

        // The server stamps in whole milliseconds.
        var slack = Stopwatch.Frequency / 500;
        foreach (var (timestamp, x, _) in _latency.Shown)
        {
            var pixel = (int)MathF.Round(x * pixelsPerUnit);
            // Goes on to the hand's last move no later than the host's timestamp plus 2 ms of
            // slack. The index is kept from one shown move to the next, which relies on both lists
            // being in order of time.
            while (next + 1 < moves.Length && moves[next + 1].Timestamp <= timestamp + slack)
            {
                next++;
            }

            // Looks back over at most eight moves, such as 20 down to 13, and takes the latest at
            // the same pixel. A shown move without a match is left out of the delivery times.
            for (var back = next; back >= 0 && back > next - 8; back--)
            {
                if (moves[back].X == pixel)
                {
                    delivery.Add(Stopwatch.GetElapsedTime(moves[back].Timestamp, timestamp).TotalMilliseconds);
                    break;
                }
            }
        }

        Console.Error.WriteLine(
            $"{name}: {moves.Length} moves, {_latency.Milliseconds.Count} shown, {_latency.Unshown} never shown; " +
            $"hand to host p50 {delivery.Median():0.0} ms, p95 {delivery.Percentile(0.95):0.0} ms");
    }

    /// <returns>The milliseconds from the tap on the hardest song to its HUD.</returns>
    private double BootAndEnter()
    {
        GameContent.Register();
        PlayerPrefData.SetTutorialProcess((int)TutorialProcess.CompleteTutorialLevel1, false);

        // The recording is to hold the song alone.
        PlayerPrefData.SoundVolume = 0f;
        // The showing is not awaited: the frames that the next line runs carry it on until the
        // main panel is open.
        Stage.Show(AssetStore.Load<SceneTemplate>(SceneNames.FirstIn).Result!).Forget();
        RunUntil(() => TestHost.IsOpen(PanelType.Main));
        RunFor(MENU_SECONDS);

        var readyMs = EnterHardestSong(RunUntil);
        RunFor(1.5);
        _rider.Touch();
        return readyMs;
    }

    private AudioClip RideToResult()
    {
        // No song time reaches this bound, so the ride ends only when the character stops
        // following.
        RideUnder(float.MaxValue);
        RunUntil(() => TestHost.IsOpen(PanelType.WinFaill));
        return Ride.Clip;
    }

    /// <summary>Rides with a pause, a stall, a crash and a revival, on to a moment of the song or its end.</summary>
    private AudioClip RideUnder(float songSeconds)
    {
        RideTo(10);
        Pause();
        RideTo(20);
        // Keeps the stall itself out of the frame intervals. The sleep blocks the thread that runs
        // the frames, so none is drawn meanwhile.
        _lastRideFrameShownAt = 0;
        Thread.Sleep(STALL_MS);
        RideTo(30);
        CrashAndRevive();
        RunUntil(() => !Ride.Character.IsFollow || Ride.Character.FollowTime >= songSeconds);
        return Ride.Clip;
    }

    /// <returns>The milliseconds until the HUD is open, less the loading screen's own animations.</returns>
    public static double EnterHardestSong(Action<Func<bool>> runUntil)
    {
        var waited = Stopwatch.StartNew();
        CustomUtlis.EnterLevel(MusicCenter.Instance.ValidMusic[^1].musicId);
        runUntil(() => TestHost.IsOpen(PanelType.Game));
        var entrance = UIManager.Instance.Panels[PanelType.Loading].View!.Owner.Child("Content/Center")
            .Require<Toneway.Engine.Animation.ClipPlayer>().GetClip(LoadingPanelMediator.ANIM_NAME_LOADING);
        // With 4.0 s waited and a clip of 1.5 s, 4.0 - 1.5 - 0.3 leaves 2200 ms.
        return (waited.Elapsed.TotalSeconds - entrance.Length - LOADING_FINISH_SECONDS) * 1000;
    }

    private void Pause()
    {
        Tap("BtnPause");
        RunFor(2);
        Tap("BtnContinue");
        RunUntil(() => !TestHost.IsOpen(PanelType.PausePanel));
        _rider.Touch();
    }

    private void CrashAndRevive()
    {
        _rider.SeeksObstacles = true;
        RunUntil(() => TestHost.IsOpen(PanelType.Revival));
        // Switched off before the revival, or the rider would steer for the next obstacle as well.
        _rider.SeeksObstacles = false;
        RunFor(1);
        Tap("RevivalPanel/BtnVideo");
        RunFor(1);
        _rider.Touch();
        // RideUnder next waits for following to end, and would return at once if the character
        // were not yet following again.
        RunUntil(() => Ride.Character.IsFollow);
    }

    private void Tap(string path)
    {
        // The rider and the taps share one hand, so the steering finger comes up first. Callers
        // touch again before riding on.
        _rider.Lift();
        _hand.Tap(TestHost.TryPointOn(path) ?? throw new InvalidOperationException($"{path} is out of reach."));
    }

    private void Finger(InputEvent touch)
    {
        switch (touch.Kind)
        {
            case InputKind.PointerDown:
                _hand.Touch(touch.Position);
                break;
            case InputKind.PointerUp:
                _hand.Lift();
                break;
            default:
                _hand.Aim(touch.Position);
                break;
        }
    }

    private void RideTo(float songSeconds) => RunUntil(() => Ride.Character.FollowTime >= songSeconds);

    private void RunFor(double seconds)
    {
        // Measured on the real clock, so that a wait also ends while the ride is paused.
        var until = Time.Real + seconds;
        RunUntil(() => Time.Real >= until);
    }

    /// <summary>
    /// The condition is tested before each frame, so one that already holds runs none.
    /// </summary>
    private void RunUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            // Precise, so that a small allocation counts as its own bytes: otherwise the count moves by whole
            // allocation-context blocks of several kilobytes, and a frame reads as either nothing or a block.
            var scale = DynamicResolution.Scale;
            var (bytes, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));
            var start = Stopwatch.GetTimestamp();
            _rider.Steer(Time.UnscaledDelta);
            _host.RunFrame();
            (bytes, collections) = (GC.GetTotalAllocatedBytes(precise: true) - bytes, GC.CollectionCount(2) - collections);
            // Called on every frame, riding or not, because it follows touches and lifts too. It
            // comes after the allocation count is closed, which keeps its own lists out of the
            // bytes.
            _latency.Note(_host.ShownAt);

            if (TempData.HasInstance && Ride.Character is { IsFollow: true } character && Time.Scale > 0f)
            {
                // Pairs the frame's start with the ride's clock, taken as the follow time plus
                // what has passed since the last fixed step.
                _sound.Note(start, character.FollowTime + Time.SinceFixedStep);
                _rideFrames++;
                _rideBytes += bytes;
                _rideCollections += collections;
                _rideScaleChanges += scale == DynamicResolution.Scale ? 0 : 1;
                if (_lastRideFrameShownAt != 0)
                {
                    var interval = Stopwatch.GetElapsedTime(_lastRideFrameShownAt, _host.ShownAt);
                    _frameIntervalsMs.Add(interval.TotalMilliseconds);
                }

                _lastRideFrameShownAt = _host.ShownAt;
                if (HighState.IsHigh)
                {
                    // Spans steering and the host's frame, but not the condition or the first
                    // allocation count.
                    _highFrameSeconds.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
                }
            }
            else
            {
                // A pause, menu or crash breaks the chain, so that the gap is not counted as one
                // long frame.
                _lastRideFrameShownAt = 0;
            }
        }
    }
}
