namespace Corvane.UI;

/// <summary>The number of bands into which a spectrum is divided.</summary>
public enum SampleChannel
{
    N256 = 256,
    N512 = 512,
    N1024 = 1024,
    N2048 = 2048,
}

/// <summary>
/// A row of bars that dance to an audio source: the left half to the bass of its first channel, the right half to
/// the treble of its second. A bar's height is its y scale.
/// </summary>
public class MusicView<T> : Component
    where T : Component
{
    private float[] _spectrum = [];

    public AudioSource? AudioSource { get; set; }

    public SampleChannel Channel { get; set; } = SampleChannel.N1024;

    public SpectrumWindow FFTMethod { get; set; } = SpectrumWindow.Blackman;

    /// <summary>The object that is copied for each bar.</summary>
    public SceneObject Bar { get; set; } = null!;

    public int BarCount { get; set; } = 128;

    /// <summary>The bars' colours from left to right.</summary>
    public ColorRamp Gradient { get; set; } = ColorRamp.Even(Color.White);

    public float MinHeight { get; set; } = 1;

    public bool isLimitHeight { get; set; }

    public float MaxHeight { get; set; } = 500;

    public float Level { get; set; } = 4;

    public float UpSpeed { get; set; } = 30;

    public float DownSpeed { get; set; } = 3;

    public float BassSensibility { get; set; } = 60;

    public float BassHeight { get; set; } = 1.5f;

    /// <summary>Bands from one left bar to the next.</summary>
    public int BassHorizontalScale { get; set; } = 1;

    /// <summary>The band of the first left bar.</summary>
    public int BassOffset { get; set; } = 10;

    public float TrebleSensibility { get; set; } = 120;

    public float TrebleHeight { get; set; } = 1.35f;

    /// <summary>Bands from one right bar to the next.</summary>
    public int TrebleHorizontalScale { get; set; } = 3;

    /// <summary>The band of the first right bar.</summary>
    public int TrebleOffset { get; set; } = 40;

    public float BarWidth { get; set; } = 1;

    public float BarSpacing { get; set; } = 1.5f;

    public float PaddingLeft { get; set; }

    public T[] Bars { get; private set; } = [];

    public bool IsOn { get; set; }

    public bool PlayOnAwake { get; set; }

    public void Initialize()
    {
        Bars = new T[BarCount];
        for (var i = 0; i < BarCount; i++)
        {
            var bar = Bar.Copy(Transform);
            bar.SetActive(true);
            bar.Transform.LocalPosition = Vector3.UnitX * (BarSpacing * (i - GetHalfBarCount()) + PaddingLeft);
            bar.Transform.LocalScale = new Vector3(BarWidth, MinHeight, 0);
            Bars[i] = bar.Require<T>();
        }

        RefreshColor();
        Bar.SetActive(false);
    }

    public void Open() => IsOn = true;

    public void Close() => IsOn = false;

    public int GetHalfBarCount() => BarCount / 2;

    protected virtual void OnInitBarColor(Color color, T bar)
    {
    }

    protected override void OnCreated()
    {
        if (PlayOnAwake)
        {
            Initialize();
            Open();
        }
    }

    protected override void OnAfterFrame()
    {
        if (Bars.Length == 0 || !Exists(AudioSource))
        {
            return;
        }

        if (IsOn)
        {
            FollowChannel(AudioSource, 0, BassOffset, BassHorizontalScale, BassSensibility * BassHeight);
            FollowChannel(AudioSource, 1, TrebleOffset, TrebleHorizontalScale, TrebleSensibility * TrebleHeight);
            return;
        }

        foreach (var bar in Bars)
        {
            Approach(bar.Transform, MinHeight, DownSpeed);
        }
    }

    private static void Approach(Transform bar, float height, float speed) =>
        bar.LocalScale = bar.LocalScale with { Y = Maths.Lerp(bar.LocalScale.Y, height, Time.Delta * speed) };

    private void FollowChannel(AudioSource source, int channel, int firstBand, int bandStep, float gain)
    {
        if (_spectrum.Length != (int)Channel)
        {
            _spectrum = new float[(int)Channel];
        }

        source.GetSpectrum(_spectrum, channel, FFTMethod);
        var half = GetHalfBarCount();
        for (var i = 0; i < half; i++)
        {
            var bar = Bars[channel * half + i].Transform;
            var target = _spectrum[firstBand + bandStep * i] * gain * Level;
            target = isLimitHeight ? Maths.Clamp(target, 0, MaxHeight) : target;
            var isRising = target >= bar.LocalScale.Y;
            Approach(bar, isRising ? target : MinHeight, isRising ? UpSpeed : DownSpeed);
        }
    }

    private void RefreshColor()
    {
        for (var i = 0; i < Bars.Length; i++)
        {
            OnInitBarColor(Gradient.Evaluate((float)i / BarCount), Bars[i]);
        }
    }
}
