using System.Diagnostics;
using System.Globalization;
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

    // The disk driver waits out each buffer in whole milliseconds: 11 for the 11.6 of the game's 512 frames, which plays
    // 3 to 5 % fast, far past a real device and past what the game's clock follows; 23 for the 23.2 of 1024 frames keeps
    // within 1 %. The file grows in steps of 512 frames, so that with buffers of other lengths it would not tell when
    // each came.
    private const int BUFFER_FRAMES = 1024;
    private const int MATCHED_FRAMES = 1024;
    private const int NEAR_MATCH_FRAMES = RATE / 5;

    // The engine lets sound run at most a quarter of a second past the last frame; a gap beyond is a fault.
    private const int FARTHEST_MATCH_FRAMES = RATE;
    private const int EDGE_FRAMES = RATE / 1000;

    // Quieter than -60 dB there is nothing to recognise.
    private const float QUIET_POWER = 1e-6f;
    private const int FRAMES_BETWEEN_PROBES = 10;
    private const int WORST_SHOWN = 8;
    private const double LONGEST_UNSEEN_SECONDS = 0.003;

    // Writes that land this close together are one delivery; the device delivers a buffer's length apart.
    private const double ONE_DELIVERY_SECONDS = 0.003;

    private readonly string _path;
    private readonly List<(long Timestamp, long Frames, long LookedBefore)> _arrivals = new(capacity: 1 << 16);
    private readonly List<(long Timestamp, double RideSeconds)> _notes = new(capacity: 1 << 15);
    private readonly Thread _watcher;
    private volatile bool _isOver;

    public SoundRecording(string path)
    {
        _path = path;
        AtomicFile.Write(path, ReadOnlySpan<byte>.Empty);
        SDL.SDL3.SDL_SetHint("SDL_AUDIO_DRIVER", "disk");
        SDL.SDL3.SDL_SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", path);
        SDL.SDL3.SDL_SetHintWithPriority(
            SDL.SDL3.SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES,
            BUFFER_FRAMES.ToString(CultureInfo.InvariantCulture),
            SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        _watcher = new Thread(Watch) { IsBackground = true };
        _watcher.Start();
    }

    /// <summary>Notes what the ride's clock read in the frame that began at a timestamp.</summary>
    public void Note(long timestamp, double rideSeconds) => _notes.Add((timestamp, rideSeconds));

    /// <summary>Finds the gap between song and ride at every tenth frame.</summary>
    /// <exception cref="InvalidOperationException">
    /// Too few probes were recognised, or a gap may lie beyond the farthest that was searched.
    /// </exception>
    public SyncFigures Measure(AudioClip song)
    {
        Dispose();
        var heard = MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(_path)).ToArray();
        var original = song.ReadAll();
        var probes = _notes.Chunk(FRAMES_BETWEEN_PROBES).Select(notes => notes[0]).ToList();
        var found = probes.AsParallel().AsOrdered()
            .Select(note => (Song: note.RideSeconds, Gap: FrameHeardAt(note.Timestamp) is { } at
                ? Gap(heard, at, original, note)
                : null))
            .ToList();
        var gaps = found.Select(probe => probe.Gap).OfType<double>().ToList();

        // For the record, on the error stream: where the song and the ride parted most.
        var worst = found.Where(probe => probe.Gap is not null).OrderByDescending(probe => Math.Abs(probe.Gap!.Value));
        Console.Error.WriteLine("largest gaps, at seconds of the song: " + string.Join(", ", worst.Take(WORST_SHOWN)
            .OrderBy(probe => probe.Song).Select(probe => $"{probe.Song:0.0} s {probe.Gap * 1000:0.0} ms")));

        return gaps.Count > probes.Count * 0.8
            ? new SyncFigures(probes.Count, gaps.Count, gaps.Max(Math.Abs))
            : throw new InvalidOperationException($"The song was recognised in only {gaps.Count} probes.");
    }

    public void Dispose()
    {
        _isOver = true;
        _watcher.Join();
    }

    /// <summary>
    /// How far the song was ahead of the ride; null where there is nothing to recognise. What is heard is looked for
    /// near where the ride was first, and over the whole stretch that the clocks may ever part by only if that fails.
    /// </summary>
    private static double? Gap(Vector2[] heard, int at, Vector2[] original, (long Timestamp, double RideSeconds) note)
    {
        var expected = (int)(note.RideSeconds * RATE);
        var probe = heard.AsSpan(Math.Min(at, heard.Length - MATCHED_FRAMES), MATCHED_FRAMES);
        var silence = Distance(probe, new Vector2[MATCHED_FRAMES], float.MaxValue);
        if (silence < MATCHED_FRAMES * QUIET_POWER)
        {
            return null;
        }

        foreach (var farthest in (ReadOnlySpan<int>)[NEAR_MATCH_FRAMES, FARTHEST_MATCH_FRAMES])
        {
            if (Match(probe, original, expected, farthest, silence / 50f) is { } lag)
            {
                return Math.Abs(lag) < farthest - EDGE_FRAMES
                    ? lag / (double)RATE
                    : throw new InvalidOperationException($"The song was {lag / (double)RATE:0.000} s off the ride.");
            }
        }

        return null;
    }

    /// <summary>The lag of the best match within so many frames of the expected one that beats silence.</summary>
    private static int? Match(ReadOnlySpan<Vector2> probe, Vector2[] original, int expected, int farthest, float bar)
    {
        var best = (Distance: bar, Lag: (int?)null);
        var last = Math.Min(expected + farthest, original.Length - MATCHED_FRAMES);
        for (var start = Math.Max(0, expected - farthest); start < last; start++)
        {
            var distance = Distance(probe, original.AsSpan(start, MATCHED_FRAMES), best.Distance);
            if (distance < best.Distance)
            {
                best = (distance, start - expected);
            }
        }

        return best.Lag;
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

    /// <summary>
    /// Where the sound that was heard at a timestamp lay in the recording; null where that is not known well enough,
    /// because the watcher, on a busy machine, woke late and cannot tell when the buffer before came.
    /// </summary>
    public int? FrameHeardAt(long timestamp)
    {
        var last = _arrivals.FindLastIndex(arrival => arrival.Timestamp <= timestamp);
        if (last < 0)
        {
            return null;
        }

        // The device's buffers reach the file in two writes, which the watcher mostly sees land together. Where it
        // looked between them, the sound at hand is placed by the later write: by the earlier it would seem a buffer
        // behind.
        while (last + 1 < _arrivals.Count
            && Stopwatch.GetElapsedTime(_arrivals[last].Timestamp, _arrivals[last + 1].Timestamp).TotalSeconds
            <= ONE_DELIVERY_SECONDS)
        {
            last++;
        }

        var (arrived, written, lookedBefore) = _arrivals[last];
        return Stopwatch.GetElapsedTime(lookedBefore, arrived).TotalSeconds > LONGEST_UNSEEN_SECONDS
            ? null
            : (int)(written - 2 * BUFFER_FRAMES + Stopwatch.GetElapsedTime(arrived, timestamp).TotalSeconds * RATE);
    }

    private void Watch()
    {
        // The renderer keeps every core busy, and a watcher that wakes late would blame the game for it.
        SDL.SDL3.SDL_SetCurrentThreadPriority(SDL.SDL_ThreadPriority.SDL_THREAD_PRIORITY_TIME_CRITICAL);
        using var file = File.OpenHandle(_path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var lookedBefore = Stopwatch.GetTimestamp();
        for (var known = 0L; !_isOver; Thread.Sleep(1))
        {
            var looked = Stopwatch.GetTimestamp();
            var frames = RandomAccess.GetLength(file) / BYTES_PER_FRAME;
            if (frames > known)
            {
                _arrivals.Add((looked, known = frames, lookedBefore));
            }

            lookedBefore = looked;
        }
    }
}
