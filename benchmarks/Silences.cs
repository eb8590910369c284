using System.Runtime.InteropServices;

namespace Toneway.Benchmarks;

/// <summary>
/// The stretches of exact digital silence in a recording, with sound on both sides, each told apart by whether music
/// ought to have been heard throughout it: one that the game did not mean is a drop-out.
/// </summary>
internal sealed class Silences
{
    private const int RATE = AudioMixer.SAMPLE_RATE;
    private const int WORST_SHOWN = 8;

    private readonly List<Silence> _all = [];

    public Silences(SoundRecording sound, string path, IReadOnlyList<MusicWatch.Frame> frames)
    {
        sound.Dispose();
        var heard = MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(path));
        var placed = frames.Select(note => (Frame: sound.FrameHeardAt(note.Timestamp), Note: note))
            .Where(placed => placed.Frame is not null)
            .Select(placed => (Frame: placed.Frame!.Value, placed.Note))
            .ToList();
        var first = FirstSound(heard);
        var origin = placed.Count > 0 ? placed[0].Frame : 0;
        for (var at = first; at < heard.Length;)
        {
            if (heard[at] != Vector2.Zero)
            {
                at++;
                continue;
            }

            var end = at;
            while (end < heard.Length && heard[end] == Vector2.Zero)
            {
                end++;
            }

            if (end < heard.Length)
            {
                _all.Add(Judge(at, end, placed) with { Start = (at - origin) / (double)RATE });
            }

            at = end;
        }

        HeardSeconds = (heard.Length - first) / (double)RATE;
        MusicSeconds = MusicTime(placed);
    }

    /// <summary>The longest silence inside music that nothing stopped or paused, in milliseconds.</summary>
    public double LongestInsideMusicMs =>
        _all.Where(silence => silence.IsInsideMusic).Select(silence => silence.Seconds * 1000).DefaultIfEmpty(0).Max();

    private double HeardSeconds { get; }

    private double MusicSeconds { get; }

    /// <summary>For the record, on the error stream: the longest silences of either kind, and where they fell.</summary>
    public void Report()
    {
        Console.Error.WriteLine(
            $"recorded {HeardSeconds:0.0} s, with music meant to be heard for {MusicSeconds:0.0} s of it");
        foreach (var inside in (ReadOnlySpan<bool>)[true, false])
        {
            var worst = _all.Where(silence => silence.IsInsideMusic == inside)
                .OrderByDescending(silence => silence.Seconds).Take(WORST_SHOWN).OrderBy(silence => silence.Start);
            Console.Error.WriteLine((inside ? "silences inside music: " : "silences the game meant: ") + string.Join(
                ", ",
                worst.Select(silence => $"{silence.Seconds * 1000:0} ms at {silence.Start:0.00} s ({silence.Doing})")));
        }
    }

    private static int FirstSound(ReadOnlySpan<Vector2> heard)
    {
        var first = heard.IndexOfAnyExcept(Vector2.Zero);
        return first < 0 ? heard.Length : first;
    }

    /// <summary>
    /// A silence is inside music where the last frame before it, every frame during it and the first after it meant
    /// music to be heard, and no source started or stopped between them. A stall leaves no frames during it.
    /// </summary>
    private static Silence Judge(int start, int end, List<(int Frame, MusicWatch.Frame Note)> placed)
    {
        var before = placed.FindLastIndex(note => note.Frame <= start);
        var after = placed.FindIndex(Math.Max(before, 0), note => note.Frame >= end);
        var last = after < 0 ? placed.Count - 1 : after;
        var isInside = before >= 0 && placed[before].Note.Changes == placed[last].Note.Changes;
        for (var i = Math.Max(before, 0); isInside && i <= last; i++)
        {
            isInside = placed[i].Note.IsSounding;
        }

        var doing = before >= 0 ? placed[before].Note.Doing : "before the first frame";
        return new Silence(0, (end - start) / (double)RATE, isInside, doing);
    }

    private static double MusicTime(List<(int Frame, MusicWatch.Frame Note)> placed)
    {
        var frames = 0L;
        for (var i = 1; i < placed.Count; i++)
        {
            frames += placed[i - 1].Note.IsSounding ? Math.Max(placed[i].Frame - placed[i - 1].Frame, 0) : 0;
        }

        return frames / (double)RATE;
    }

    /// <param name="Start">Seconds from the first frame.</param>
    private readonly record struct Silence(double Start, double Seconds, bool IsInsideMusic, string Doing);
}
