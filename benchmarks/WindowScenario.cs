using System.Diagnostics;
using Toneway.Desktop;
using Toneway.Game.Screens;

namespace Toneway.Benchmarks;

/// <summary>One song in the real window, in real time, with a pause, a stall, a crash and a revival.</summary>
internal sealed class WindowScenario(DesktopHost host, SoundRecording sound)
{
    private const double LOADING_FINISH_SECONDS = 0.3;
    private const int STALL_MS = 2000;

    private readonly ScriptedRider _rider = new();
    private readonly List<double> _highFrameSeconds = new(capacity: 1 << 15);
    private long _rideFrames;
    private long _rideBytes;
    private int _rideCollections;

    private static TempData Ride => TempData.Instance;

    public static void Run()
    {
        using var folder = new TemporaryFolder();
        using var sound = new SoundRecording(folder["sound.raw"]);
        AudioClip song;
        using (var host = new DesktopHost(new DesktopOptions(folder.Path) { Size = new(540, 960) }))
        {
            song = new WindowScenario(host, sound).Play();
        }

        Figures.Print("sync_error_ms", sound.LargestGapSeconds(song) * 1000);
    }

    private AudioClip Play()
    {
        GameContent.Register();
        PlayerPrefData.SetTutorialProcess((int)TutorialProcess.CompleteTutorialLevel1, false);

        // The recording is to hold the song alone.
        PlayerPrefData.SoundVolume = 0f;
        Stage.Show(AssetStore.Load<SceneTemplate>(SceneNames.FirstIn).Result!).Forget();
        RunUntil(() => TestHost.IsOpen(PanelType.Main));
        RunFor(3);

        var readyMs = EnterHardestSong();
        RunFor(1.5);
        _rider.Touch();
        RideTo(10);
        Pause();
        RideTo(20);
        Thread.Sleep(STALL_MS);
        RideTo(30);
        CrashAndRevive();
        RunUntil(() => TestHost.IsOpen(PanelType.WinFaill));

        Figures.Print("bytes_per_frame", _rideBytes / _rideFrames);
        Figures.Print("full_collections", _rideCollections);
        Figures.Print("window_fps", 1 / _highFrameSeconds.Median());
        Figures.Print("ride_ready_ms", readyMs);
        Figures.Print("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Figures.BYTES_PER_MB);
        return Ride.Clip;
    }

    /// <returns>The milliseconds until the HUD is open, less the loading screen's own animations.</returns>
    private double EnterHardestSong()
    {
        var waited = Stopwatch.StartNew();
        CustomUtlis.EnterLevel(MusicCenter.Instance.ValidMusic[^1].musicId);
        RunUntil(() => TestHost.IsOpen(PanelType.Game));
        var entrance = UIManager.Instance.Panels[PanelType.Loading].View!.Owner.Child("Content/Center")
            .Require<Toneway.Engine.Animation.ClipPlayer>().GetClip(LoadingPanelMediator.ANIM_NAME_LOADING);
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
        _rider.SeeksObstacles = false;
        RunFor(1);
        Tap("RevivalPanel/BtnVideo");
        RunFor(1);
        _rider.Touch();
    }

    private void Tap(string path)
    {
        _rider.Lift();
        var point = TestHost.TryPointOn(path) ?? throw new InvalidOperationException($"{path} is out of reach.");
        Input.Post(new InputEvent(InputKind.PointerDown, point));
        Input.Post(new InputEvent(InputKind.PointerUp, point));
    }

    private void RideTo(float songSeconds) => RunUntil(() => Ride.Character.FollowTime >= songSeconds);

    private void RunFor(double seconds)
    {
        var until = Time.Real + seconds;
        RunUntil(() => Time.Real >= until);
    }

    private void RunUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            var (bytes, collections) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(2));
            var start = Stopwatch.GetTimestamp();
            _rider.Steer(Time.UnscaledDelta);
            host.RunFrame();

            if (TempData.HasInstance && Ride.Character is { IsFollow: true } character && Time.Scale > 0f)
            {
                sound.Note(start, character.FollowTime + Time.SinceFixedStep);
                _rideFrames++;
                _rideBytes += GC.GetTotalAllocatedBytes() - bytes;
                _rideCollections += GC.CollectionCount(2) - collections;
                if (HighState.IsHigh)
                {
                    _highFrameSeconds.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
                }
            }
        }
    }
}
