namespace Toneway.Tools.Music.Mixing;

/// <summary>Remembers the last stretch of one channel.</summary>
public sealed class DelayLine(int longest)
{
    private readonly float[] _samples = new float[BitOperations.RoundUpToPowerOf2((uint)longest + 2)];
    private int _position;

    // Feedback that dies away would otherwise end in denormal numbers, which are many times slower.
    public void Write(float sample) =>
        _samples[_position++ & (_samples.Length - 1)] = Math.Abs(sample) < 1e-12f ? 0 : sample;

    public float Read(int delay) => _samples[(_position - delay) & (_samples.Length - 1)];

    public float Read(float delay) => float.Lerp(Read((int)delay), Read((int)delay + 1), delay - (int)delay);

    /// <summary>Uses the line as an all-pass filter: smears a sample in time without colouring it.</summary>
    public float Diffuse(float input, float feedback)
    {
        var delayed = Read(longest);
        var stored = input + feedback * delayed;
        Write(stored);
        return delayed - feedback * stored;
    }
}
