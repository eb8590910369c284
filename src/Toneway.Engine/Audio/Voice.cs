namespace Toneway.Engine.Audio;

/// <summary>
/// The mixer's side of an audio source. Times are frames on the mixer's timeline, positions are frames of the clip.
/// Volume, pitch and loop may be set at any moment; everything else needs the mixer's lock.
/// </summary>
internal sealed class Voice
{
    public const float FASTEST_PITCH = 3f;

    /// <summary>
    /// Clip frames that one block of the mixer can span, with the neighbours that interpolation needs.
    /// </summary>
    public const int LONGEST_READ =
        AudioMixer.BLOCK_FRAMES * (int)(FASTEST_PITCH * AudioClip.HIGHEST_SAMPLE_RATE / AudioMixer.SAMPLE_RATE + 1) + 4;

    private const float GAIN_CHANGE_PER_FRAME = 1f / 96;

    private double _position;
    private long _time;
    private float _gain;
    private Vector2 _lastOutput;

    public ClipTape? Tape { get; set; }

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>A clock of the game follows this voice, so the sound must not run on past the frames.</summary>
    public bool KeepsToFrames { get; set; }

    public BassMeter? Meter { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>When the voice was, or will be, first heard.</summary>
    public long StartTime { get; private set; }

    private long Length => Tape?.Clip.FrameCount ?? 0;

    private double Step => (double)Pitch * (Tape?.Clip.SampleRate ?? 0) / AudioMixer.SAMPLE_RATE;

    public double PositionAt(double time)
    {
        var position = IsPlaying ? _position + (Math.Max(time, StartTime) - _time) * Step : _position;
        return IsPlaying && Loop ? Wrap(position) : Math.Clamp(position, 0, Length);
    }

    public void Start(long time)
    {
        if (Pitch < 0 && _position <= 0)
        {
            _position = Length - 1;
        }

        StartTime = _time = time;
        _gain = _position == 0 ? Volume : 0;
        IsPlaying = true;
    }

    public void Halt(double position)
    {
        IsPlaying = false;
        _position = Math.Clamp(Math.Round(position), 0, Length);
    }

    /// <summary>Gives the level at which the sound breaks off, and makes it fade in when it goes on.</summary>
    public Vector2 BreakOff()
    {
        var level = _lastOutput;
        _lastOutput = Vector2.Zero;
        _gain = 0;
        return level;
    }

    /// <summary>Moves on to a later time without decoding anything.</summary>
    public void SkipTo(long time)
    {
        if (time > _time)
        {
            Move(time - _time, Step);
        }
    }

    /// <summary>Adds the voice's sound to a block that begins at the given time.</summary>
    public void MixInto(Span<Vector2> block, long blockTime, Span<Vector2> scratch)
    {
        if (Tape is null || _time >= blockTime + block.Length)
        {
            return;
        }

        block = block[(int)(_time - blockTime)..];
        var step = Step;
        var volume = Volume;
        var end = _position + step * block.Length;
        var first = (long)Math.Floor(Math.Min(_position, end)) - 1;
        var source = scratch[..(int)((long)Math.Floor(Math.Max(_position, end)) + 3 - first)];
        Tape.Read(first, source, Loop);

        var start = _position - first;
        for (var i = 0; i < block.Length; i++)
        {
            _gain += Math.Clamp(volume - _gain, -GAIN_CHANGE_PER_FRAME, GAIN_CHANGE_PER_FRAME);
            var frame = Interpolate(source, start + step * i);
            Meter?.Add(_time + i, frame);
            _lastOutput = frame * _gain;
            block[i] += _lastOutput;
        }

        Move(block.Length, step);
    }

    private void Move(long frames, double step)
    {
        _time += frames;
        _position += frames * step;
        if (Loop)
        {
            _position = Wrap(_position);
        }
        else if (_position < 0 || _position >= Length)
        {
            Halt(0);
        }
    }

    private double Wrap(double position) => position - Math.Floor(position / Length) * Length;

    /// <summary>A Catmull-Rom curve through the four nearest samples; exact on whole positions.</summary>
    private static Vector2 Interpolate(ReadOnlySpan<Vector2> source, double position)
    {
        var index = Math.Clamp((int)position, 1, source.Length - 3);
        var t = (float)(position - index);
        var (a, b, c, d) = (source[index - 1], source[index], source[index + 1], source[index + 2]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
