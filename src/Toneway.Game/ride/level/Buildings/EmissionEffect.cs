/*
 * Fades a material's emission between two colours, one random-length glide after another. While
 * on, OnFrame has UpdateColor advance the clock and write the blended colour, then starts a new
 * glide once the duration has passed. ChangeState swaps the colours and writes the result straight
 * away, even when off.
 */
namespace Toneway.Game.Ride;

/// <summary>A glow that glides back and forth between two colours.</summary>
public sealed class EmissionEffect : Component, ISwitch
{
    public const string EMISSION_COLOR = "_EmissionColor";

    private float _duration;
    private float _time;
    private bool _isReverse;

    public Color Left { get; set; }

    public Color Right { get; set; }

    public float Intensity { get; set; } = 1.5f;

    public float DurationMin { get; set; } = 3f;

    public float DurationMax { get; set; } = 5f;

    public bool IsOn { get; set; }

    public Material Material
    {
        get => field ??= Owner.Require<Renderer>().OwnMaterial;
        set;
    }

    public void SwitchOn() => IsOn = true;

    public void SwitchOff()
    {
        IsOn = false;
        Next();
    }

    public void Next() => _duration = Dice.Range(DurationMin, DurationMax);

    public void ChangeState(Color left, Color right)
    {
        Left = left;
        Right = right;
        UpdateColor();
    }

    public void UpdateColor()
    {
        _time += Time.Delta;
        // Before the first Next the duration is 0, so t is 1 and the division is avoided. Later, 1
        // s into a 4 s glide gives 0.25.
        var t = _duration > 0f ? _time / _duration : 1f;
        var color = _isReverse ? Color.Lerp(Left, Right, t) : Color.Lerp(Right, Left, t);
        Material.Set(EMISSION_COLOR, color.Brighten(Intensity));
    }

    protected override void OnFrame()
    {
        if (!IsOn)
        {
            return;
        }

        UpdateColor();
        if (_time > _duration)
        {
            Next();
            _time = 0f;
            // Turning round as the clock restarts makes the next glide begin at the colour this
            // one ended on.
            _isReverse = !_isReverse;
        }
    }
}
