using System.Diagnostics;

namespace Toneway.Benchmarks;

/// <summary>
/// Notes at each frame whether music ought to be heard: the menu's preview, the ride's song or the bike's engine
/// playing, and past the short wait with which a source starts. Where none is, a silence is the game's intent.
/// </summary>
internal sealed class MusicWatch
{
    // A preview starts 0.2 s after its clip is set, and the first sound needs a buffer or two to reach the device.
    private const double STARTING_SECONDS = 0.3;
    private const int LONG_FRAMES_SHOWN = 16;

    private readonly List<Frame> _notes = new(capacity: 1 << 15);
    private readonly Dictionary<string, (AudioClip? Clip, float Position, long Since)> _sources = [];
    private string _mark = "boot";
    private int _changes;

    public IReadOnlyList<Frame> Frames => _notes;

    /// <summary>For the record, on the error stream: the frames that took longest, and what the scenario was doing.</summary>
    public void ReportLongFrames()
    {
        var frames = _notes.Zip(_notes.Skip(1), (frame, next) => (frame.Doing, frame.Timestamp,
            Ms: Stopwatch.GetElapsedTime(frame.Timestamp, next.Timestamp).TotalMilliseconds));
        var origin = _notes.Count > 0 ? _notes[0].Timestamp : 0;
        Console.Error.WriteLine("longest frames: " + string.Join(", ", frames.OrderByDescending(frame => frame.Ms)
            .Take(LONG_FRAMES_SHOWN).OrderBy(frame => frame.Timestamp).Select(frame =>
                $"{frame.Ms:0} ms at {Stopwatch.GetElapsedTime(origin, frame.Timestamp).TotalSeconds:0.00} s ({frame.Doing})")));
        Console.Error.WriteLine("longest frame of each step: " + string.Join(", ", frames.GroupBy(frame => frame.Doing)
            .Select(step => $"{step.Key} {step.Max(frame => frame.Ms):0} ms")));
    }

    /// <summary>Names what the scenario does from now on, for the report.</summary>
    public void Mark(string what) => _mark = what;

    /// <summary>Notes the state of the music in the frame that began at a timestamp.</summary>
    public void Note(long timestamp)
    {
        var player = MusicCenter.HasInstance ? MusicCenter.Instance.MusicPlayer : null;
        var ride = TempData.HasInstance ? TempData.Instance : null;
        var engine = ride?.Moto?.MotoEngine;
        var sounding = IsSounding("preview", player?.AudioSource, timestamp);
        sounding |= IsSounding("song", ride?.MusicRoad?.AudioSource, timestamp);
        sounding |= IsSounding("engine", engine is { EngineIsOn: true } ? engine.AudioSource : null, timestamp);
        _notes.Add(new Frame(timestamp, sounding, _changes, _mark));
    }

    private bool IsSounding(string name, AudioSource? source, long timestamp)
    {
        // A source that goes back in its clip has been started again.
        var clip = source is { IsPlaying: true, Volume: > 0f } ? source.Clip : null;
        var position = source?.Position ?? 0f;
        if (!_sources.TryGetValue(name, out var known) || known.Clip != clip || position < known.Position - 0.05f)
        {
            known = (clip, position, timestamp);
            _changes++;
        }

        _sources[name] = known with { Position = position };
        return clip is not null && Stopwatch.GetElapsedTime(known.Since, timestamp).TotalSeconds > STARTING_SECONDS;
    }

    /// <param name="Timestamp">When the frame began, on the clock of <see cref="Stopwatch"/>.</param>
    /// <param name="IsSounding">Whether music ought to be heard in it.</param>
    /// <param name="Changes">How many times a source had started, stopped or gone back so far.</param>
    /// <param name="Doing">What the scenario was doing.</param>
    public readonly record struct Frame(long Timestamp, bool IsSounding, int Changes, string Doing);
}
