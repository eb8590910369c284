using System.Diagnostics;
using System.Runtime.InteropServices;
using Toneway.Engine.Storage;

namespace Toneway.Benchmarks;

/// <summary>
/// Has SDL play into a file, and notes when each buffer arrives there. Afterwards it finds, from the sound alone, which
/// moment of the song was playing at each frame. As on a real device, a buffer is heard once the one before it is over.
/// </summary>
internal sealed class SoundRecording : IDisposable
{
    private const int RATE = AudioMixer.SAMPLE_RATE;
    private const int BYTES_PER_FRAME = AudioMixer.CHANNELS * sizeof(float);
    private const int BUFFER_FRAMES = 512;
    private const int MATCHED_FRAMES = 1024;
    private const int FARTHEST_MATCH_FRAMES = RATE / 5;
    private const int FRAMES_BETWEEN_PROBES = 10;

    private readonly string _path;
    private readonly List<(long Timestamp, long Frames)> _arrivals = new(capacity: 1 << 16);
    private readonly List<(long Timestamp, double RideSeconds)> _notes = new(capacity: 1 << 15);
    private readonly Thread _watcher;
    private volatile bool _isOver;

    public SoundRecording(string path)
    {
        _path = path;
        AtomicFile.Write(path, ReadOnlySpan<byte>.Empty);
        SDL.SDL3.SDL_SetHint("SDL_AUDIO_DRIVER", "disk");
        SDL.SDL3.SDL_SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", path);
        _watcher = new Thread(Watch) { IsBackground = true };
        _watcher.Start();
    }

    /// <summary>Notes what the ride's clock read in the frame that began at a timestamp.</summary>
    public void Note(long timestamp, double rideSeconds) => _notes.Add((timestamp, rideSeconds));

    public double LargestGapSeconds(AudioClip song)
    {
        Dispose();
        var heard = MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(_path)).ToArray();
        var original = song.ReadAll();
        var gaps = _notes.Chunk(FRAMES_BETWEEN_PROBES).AsParallel()
            .Select(notes => Gap(heard, FrameHeardAt(notes[0].Timestamp), original, (int)(notes[0].RideSeconds * RATE)))
            .OfType<double>().ToList();
        return gaps.Count > _notes.Count / FRAMES_BETWEEN_PROBES * 0.8
            ? gaps.Max(Math.Abs)
            : throw new InvalidOperationException($"The song was recognised in only {gaps.Count} probes.");
    }

    public void Dispose()
    {
        _isOver = true;
        _watcher.Join();
    }

    /// <summary>How far the song was ahead of the ride; null where there is nothing to recognise.</summary>
    private static double? Gap(Vector2[] heard, int at, Vector2[] original, int expected)
    {
        var probe = heard.AsSpan(Math.Min(at, heard.Length - MATCHED_FRAMES), MATCHED_FRAMES);
        var best = (Distance: Distance(probe, new Vector2[MATCHED_FRAMES], float.MaxValue) / 50f, Lag: (int?)null);
        var last = Math.Min(expected + FARTHEST_MATCH_FRAMES, original.Length - MATCHED_FRAMES);
        for (var start = Math.Max(0, expected - FARTHEST_MATCH_FRAMES); start < last; start++)
        {
            var distance = Distance(probe, original.AsSpan(start, MATCHED_FRAMES), best.Distance);
            if (distance < best.Distance)
            {
                best = (distance, start - expected);
            }
        }

        return best.Lag / (double)RATE;
    }

    private static float Distance(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, float giveUpAt)
    {
        var sum = 0f;
        for (var i = 0; i < a.Length && sum <= giveUpAt; i++)
        {
            sum += Vector2.DistanceSquared(a[i], b[i]);
        }

        return sum;
    }

    private int FrameHeardAt(long timestamp)
    {
        var (arrived, written) = _arrivals.FindLast(arrival => arrival.Timestamp <= timestamp);
        return (int)(written - 2 * BUFFER_FRAMES + Stopwatch.GetElapsedTime(arrived, timestamp).TotalSeconds * RATE);
    }

    private void Watch()
    {
        // The renderer keeps every core busy, and a watcher that wakes late would blame the game for it.
        SDL.SDL3.SDL_SetCurrentThreadPriority(SDL.SDL_ThreadPriority.SDL_THREAD_PRIORITY_TIME_CRITICAL);
        using var file = File.OpenHandle(_path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        for (var known = 0L; !_isOver; Thread.Sleep(1))
        {
            var frames = RandomAccess.GetLength(file) / BYTES_PER_FRAME;
            if (frames > known)
            {
                _arrivals.Add((Stopwatch.GetTimestamp(), known = frames));
            }
        }
    }
}
