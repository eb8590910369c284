namespace Toneway.Engine.Audio;

/// <summary>A piece of sound: a song that is decoded as it plays, or a short effect held in memory.</summary>
public sealed class AudioClip
{
    private const int LOWEST_SAMPLE_RATE = 1000;
    internal const int HIGHEST_SAMPLE_RATE = 384_000;

    private readonly Func<ISampleReader> _openReader;

    private AudioClip(string name, long frameCount, int channels, int sampleRate, Func<ISampleReader> openReader)
    {
        if (frameCount <= 0 || sampleRate is < LOWEST_SAMPLE_RATE or > HIGHEST_SAMPLE_RATE)
        {
            throw new InvalidDataException($"The clip '{name}' holds no playable sound.");
        }

        Name = name;
        FrameCount = frameCount;
        Channels = channels;
        SampleRate = sampleRate;
        _openReader = openReader;
    }

    public string Name { get; }

    /// <summary>Samples in each channel.</summary>
    public long FrameCount { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public bool IsStreamed { get; private init; }

    /// <summary>Seconds.</summary>
    public float Length => (float)((double)FrameCount / SampleRate);

    /// <summary>WAV or MP3, as the content says.</summary>
    public static AudioClip FromFile(string name, byte[] bytes) =>
        bytes.AsSpan().StartsWith("RIFF"u8) ? FromWav(name, bytes) : FromMp3(name, bytes);

    /// <exception cref="InvalidDataException">The bytes are not a whole MP3 file.</exception>
    public static AudioClip FromMp3(string name, byte[] bytes)
    {
        var file = new Mp3File(bytes);

        // The decoder is slow the first time it runs. That belongs to the load, and not to the song's first beat.
        Open().Read(file.FrameCount / 2, new Vector2[1]);
        return new AudioClip(name, file.FrameCount, file.Format.Channels, file.Format.SampleRate, Open)
        {
            IsStreamed = true,
        };

        ISampleReader Open() => new Mp3Reader(file);
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole WAV file.</exception>
    public static AudioClip FromWav(string name, byte[] bytes)
    {
        var file = WavFile.Parse(bytes);
        return FromSamples(name, file.Samples, file.Channels, file.SampleRate);
    }

    public static AudioClip FromSamples(string name, float[] interleaved, int channels, int sampleRate)
    {
        var reader = new PcmReader(interleaved, channels);
        var frameCount = channels > 0 ? interleaved.Length / channels : 0;
        return new AudioClip(name, frameCount, channels, sampleRate, () => reader);
    }

    public static AudioClip Silence(float seconds) =>
        FromSamples("Silence", new float[(int)Math.Round(seconds * LOWEST_SAMPLE_RATE)], 1, LOWEST_SAMPLE_RATE);

    /// <summary>Decodes the whole clip into left and right pairs, for tools that measure it.</summary>
    public Vector2[] ReadAll()
    {
        var frames = new Vector2[FrameCount];
        OpenReader().Read(0, frames);
        return frames;
    }

    internal ISampleReader OpenReader() => _openReader();
}
