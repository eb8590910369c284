using System.Diagnostics;
using System.Runtime.InteropServices;
using Toneway.Desktop;
using Toneway.Engine.Rendering;

namespace Toneway.Benchmarks;

/// <summary>
/// What drawing the ride costs: the hardest song in the real window, in real time, at two sizes. The processor's time
/// is that of every thread of the process, so the rasterising threads of a software renderer count too.
/// </summary>
internal sealed class RenderScenario(DesktopHost host)
{
    // Enough frames in high mode for the figures to settle, without riding the whole song twice.
    private const double HIGH_MODE_SECONDS = 20;
    private const int RUSAGE_SELF = 0;
    private const double MICROSECONDS = 1e-6;

    private readonly ScriptedRider _rider = new();
    private readonly List<double> _highFrameSeconds = new(capacity: 1 << 12);
    private readonly List<double> _highScales = new(capacity: 1 << 12);
    private double _highCpuSeconds;

    private static TempData Ride => TempData.Instance;

    public static void Run()
    {
        Sandbox.Run(() => Measure(540, 960, ""));
        Sandbox.Run(() => Measure(1080, 1920, "_1080"));
    }

    /// <summary>
    /// Where the pixels of a frame in high mode go, material by material, at the smaller size: on the error stream,
    /// since it is a finding rather than a figure.
    /// </summary>
    public static void CountFragments() => Sandbox.Run(() => RideInWindow(540, 960, countsFragments: true, (_, host) =>
    {
        var census = host.Fragments!;
        Console.Error.WriteLine($"Pixels written in a frame in high mode, over {census.Frames} frames:");
        foreach (var (name, pixels, draws) in census.PerFrame().Where(material => material.Pixels >= 50))
        {
            Console.Error.WriteLine($"{name,-32} {pixels / 1000,8:0.0} thousand in {draws,4:0.#} draws");
        }

        var all = census.PerFrame().Sum(material => material.Pixels);
        var windows = all / ((double)Screen.PixelWidth * Screen.PixelHeight);
        Console.Error.WriteLine($"{"all",-32} {all / 1000,8:0.0} thousand, {windows:0.0} times the window");
    }));

    private static void Measure(int width, int height, string suffix) =>
        RideInWindow(width, height, countsFragments: false, (scenario, _) =>
        {
            Figures.Print("render_cpu_ms" + suffix, scenario._highCpuSeconds / scenario._highFrameSeconds.Count * 1000);

            // The share of the picture's width at which the 3D view was drawn, which the machine's load decides.
            Figures.Print("render_scale" + suffix, scenario._highScales.Median());
            if (suffix.Length > 0)
            {
                Figures.Print("window_fps" + suffix, 1 / scenario._highFrameSeconds.Median());
            }
        });

    private static void RideInWindow(
        int width, int height, bool countsFragments, Action<RenderScenario, DesktopHost> report)
    {
        // A device that takes samples at the real pace, so that mixing costs what it would for a player.
        SDL.SDL3.SDL_SetHint("SDL_AUDIO_DRIVER", "dummy");
        using var folder = new TemporaryFolder();
        var options = new DesktopOptions(folder.Path) { Size = new(width, height), CountsFragments = countsFragments };
        using var host = new DesktopHost(options);
        var scenario = new RenderScenario(host);
        scenario.Play();
        if (Screen.PixelHeight != height)
        {
            throw new InvalidOperationException($"The picture is {Screen.PixelWidth} × {Screen.PixelHeight}.");
        }

        report(scenario, host);
    }

    /// <summary>The processor time of every thread that the process has run, ended ones included.</summary>
    private static double ProcessCpuSeconds()
    {
        GetResourceUsage(RUSAGE_SELF, out var usage);
        return usage.UserSeconds + usage.SystemSeconds
            + ((usage.UserMicroseconds + usage.SystemMicroseconds) * MICROSECONDS);
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    private static extern int GetResourceUsage(int who, out ResourceUsage usage);

    private void Play()
    {
        GameContent.Register();
        PlayerPrefData.SetTutorialProcess((int)TutorialProcess.CompleteTutorialLevel1, false);
        Stage.Show(AssetStore.Load<SceneTemplate>(SceneNames.FirstIn).Result!).Forget();
        RunUntil(() => TestHost.IsOpen(PanelType.Main));
        CustomUtlis.EnterLevel(MusicCenter.Instance.ValidMusic[^1].musicId);
        RunUntil(() => TestHost.IsOpen(PanelType.Game) && !TestHost.IsOpen(PanelType.Loading));
        RunUntil(() => TempData.HasInstance);
        var shown = Time.Real + 1;
        RunUntil(() => Time.Real >= shown);
        _rider.Touch();
        RunUntil(() => _highFrameSeconds.Count > 0 && _highFrameSeconds.Sum() >= HIGH_MODE_SECONDS || Ride.IsOver);
        if (_highFrameSeconds.Count == 0)
        {
            throw new InvalidOperationException("The song ended without a high mode.");
        }
    }

    private void RunUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            var isHigh = TempData.HasInstance && Ride.Character is { IsFollow: true } && HighState.IsHigh;
            var (start, cpu) = (Stopwatch.GetTimestamp(), ProcessCpuSeconds());
            _rider.Steer(Time.UnscaledDelta);
            if (host.Fragments is { } census && census.IsCounting != isHigh)
            {
                // The queries slow drawing. The view is kept whole, and the frames unpaced, so that the count is of
                // the full picture rather than of one that was made smaller to keep up.
                census.IsCounting = isHigh;
                App.TargetFrameRate = 0;
                DynamicResolution.Hold(1);
            }

            host.RunFrame();
            if (isHigh)
            {
                _highFrameSeconds.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
                _highCpuSeconds += ProcessCpuSeconds() - cpu;
                _highScales.Add(DynamicResolution.Scale);
            }
        }
    }

    /// <summary>The C library's record on 64-bit Linux, of which only the two times are read.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 144)]
    private struct ResourceUsage
    {
        public long UserSeconds;
        public long UserMicroseconds;
        public long SystemSeconds;
        public long SystemMicroseconds;
    }
}
