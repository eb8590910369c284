using NWaves.Transforms;
using NWaves.Windows;

namespace Toneway.Engine.Audio;

/// <summary>The shape that fades a stretch of sound in and out before its spectrum is taken.</summary>
public enum SpectrumWindow
{
    Rectangular,
    Triangular,
    Hamming,
    Hann,
    Blackman,
}

/// <summary>Takes the spectrum of a clip, with a reader of its own so that it works with or without a device.</summary>
internal sealed class SpectrumAnalyser(int bandCount, SpectrumWindow window)
{
    private readonly RealFft _transform = new(bandCount * 2);
    private readonly float[] _window = Window.OfType(Enum.Parse<WindowType>(window.ToString()), bandCount * 2);
    private readonly Vector2[] _frames = new Vector2[bandCount * 2];
    private readonly float[] _samples = new float[bandCount * 2];
    private readonly float[] _magnitudes = new float[bandCount + 1];
    private ClipTape? _tape;

    public bool Fits(int otherBandCount, SpectrumWindow otherWindow) =>
        bandCount == otherBandCount && window == otherWindow;

    public void Analyse(AudioClip clip, long middleFrame, bool loop, int channel, Span<float> bands)
    {
        if (_tape?.Clip != clip)
        {
            _tape = new ClipTape(clip);
        }

        _tape.Read(middleFrame - bandCount, _frames, loop);
        for (var i = 0; i < _frames.Length; i++)
        {
            _samples[i] = (channel == 0 ? _frames[i].X : _frames[i].Y) * _window[i] / bandCount;
        }

        _transform.MagnitudeSpectrum(_samples, _magnitudes, normalize: false);
        _magnitudes.AsSpan(0, bandCount).CopyTo(bands);
    }
}
