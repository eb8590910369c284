using Toneway.Tools.Levels;

namespace Toneway.Benchmarks;

/// <summary>Rides on a manual clock, far faster than real time.</summary>
internal static class RideScenarios
{
    private const int ROUNDS = 9;

    private static TempData Run => TempData.Instance;

    /// <summary>Every shipped song. Frame times are those of the level that costs the most.</summary>
    public static void Rides()
    {
        using var host = new TestHost();
        host.BootToMenus();
        var bikes = TableTool.Tables.moto.Data;
        var songs = MusicCenter.Instance.ValidMusic;
        var rides = new List<RideRecord>();

        // The first ride pays for compiling the code, and is ridden again at the end.
        foreach (var (index, song) in songs.Append(songs[0]).Index())
        {
            host.EnterSong(song.musicId, bikes[index % bikes.Count].id);
            rides.Add(RideRecord.Of(host));
            host.RideToResult();
        }

        var busiest = rides.Skip(1).MaxBy(ride => ride.FrameTimes.Median())!;
        Figures.Print("frame_ms_p50", busiest.FrameTimes.Median());
        Figures.Print("frame_ms_p99", busiest.FrameTimes.Percentile(0.99));
        Figures.Print("draw_calls", rides.Max(ride => ride.MostDrawCalls));
        Figures.Print("triangles", rides.Max(ride => ride.MostTriangles));
        Figures.Print("judder_percent", rides.Max(ride => ride.WorstJudder) * 100);
    }

    public static void LongSong()
    {
        using var host = new TestHost();
        host.BootToMenus();
        var ratios = Enumerable.Range(0, ROUNDS)
            .Select(_ => MedianFrame(host, minutes: 10) / MedianFrame(host, minutes: 2));
        Figures.Print("long_song_ratio", ratios.Median());
    }

    /// <summary>
    /// What the process holds on to, managed or not, after 30 runs against after the run in which the last song was
    /// first played: what a song's first play keeps, such as its level's parts, is no growth.
    /// </summary>
    public static void ManyRuns()
    {
        // In a window, so that what the renderer keeps is counted too.
        using var host = new TestHost(inWindow: true);
        host.BootToMenus();
        var songs = MusicCenter.Instance.ValidMusic;

        // What the menus make once, such as the bikes' icons, is not growth.
        host.Tap("BtnMoto");
        host.Run(2);
        var memory = new List<double>();
        for (var run = 0; run < Math.Max(30, 2 * songs.Count); run++)
        {
            // A player hears a song before choosing it, and that is what lets its audio go again afterwards.
            MusicCenter.Instance.MusicPlayer.PlayBgmInMain(songs[run % songs.Count]);
            host.Run(1);
            host.EnterSong(songs[run % songs.Count].musicId);
            host.StartRide();
            host.RideToResult();
            CustomUtlis.BackMain();
            host.WaitFor(PanelType.Main);
            host.Run(20);
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            memory.Add(Environment.WorkingSet / Figures.BYTES_PER_MB);
        }

        Figures.Print("memory_growth_mb", memory[^1] - memory[songs.Count - 1]);
    }

    private static double MedianFrame(TestHost host, int minutes)
    {
        var handOver = GameManager.Instance;
        handOver.LevelMusicId = MusicCenter.Instance.ValidMusic[0].musicId;
        handOver.LevelMotoId = SaveData.DriveMotoId;
        handOver.LevelClip = AudioClip.Silence(minutes * 60);
        var level = LevelBuilder.Build(SteadyBeats(minutes), handOver.LevelClip, DifficultyType.Hard, seed: 1);
        handOver.MusicJsonTxt = LevelFile.Write(level);
        host.Await(host.Await(Stage.LoadScene(SceneNames.AddressableGameScene)).Activate());
        host.WaitForRun();
        var median = RideRecord.Of(host).FrameTimes.Median();
        host.RideToResult();
        return median;
    }

    /// <summary>Three tones a second, every eighth a heavy one.</summary>
    private static Score SteadyBeats(int minutes) => new()
    {
        Nodes =
        [
            .. Enumerable.Range(9, minutes * 180 - 18).Select(beat => new ScoreNode
            {
                time = beat * 1000f / 3f,
                presskey = beat % 8 == 0 ? PressKeys.heavy : PressKeys.light,
            }),
        ],
    };

    /// <summary>Rides a song and notes each frame as it is drawn.</summary>
    private sealed class RideRecord : Component
    {
        private Vector3? _lastDrawn;

        public List<double> FrameTimes { get; } = [];

        public int MostDrawCalls { get; private set; }

        public int MostTriangles { get; private set; }

        /// <summary>The largest error of a frame's advance along the road, as a share of the true advance.</summary>
        public double WorstJudder { get; private set; }

        public static RideRecord Of(TestHost host)
        {
            host.StartRide();

            // Smoothing needs two steps behind it.
            host.RideTo(2 * Time.FIXED_STEP);
            var record = Run.Character.Owner.Add<RideRecord>();
            while (Run.Character.IsFollow)
            {
                host.Rider.Steer(1 / host.FramesPerSecond);
                record.FrameTimes.Add(host.TimedStep());
                record.MostDrawCalls = Math.Max(record.MostDrawCalls, EngineLoop.DrawList.Calls.Length);
                record.MostTriangles = Math.Max(record.MostTriangles, EngineLoop.DrawList.TriangleCount);
            }

            return Run.Character.Progress < 1f ? throw new InvalidOperationException("The rider crashed.") : record;
        }

        protected override void OnBeforeDraw()
        {
            if (_lastDrawn is { } last && Run.Character.IsFollow)
            {
                var due = Run.MusicRoad.SampleData.MoveSpeed * Time.Delta;
                WorstJudder = Math.Max(WorstJudder, Math.Abs(Vector3.Distance(last, Transform.Position) / due - 1));
            }

            _lastDrawn = Transform.Position;
        }
    }
}
