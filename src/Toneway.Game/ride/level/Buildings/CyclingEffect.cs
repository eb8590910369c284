/*
 * While on, adds up frame time and calls Next once a random threshold is passed; Next restarts the
 * clock, draws a new threshold and hands the following index, wrapped at Count, to the subclass's
 * Show.
 */
namespace Toneway.Game.Ride;

/// <summary>Steps through a number of looks at random intervals.</summary>
public abstract class CyclingEffect : Component, ISwitch
{
    private float _time;
    /// <summary>
    /// Stays 0 until the first Next, so with several looks the first switched-on frame with a
    /// positive delta flips at once.
    /// </summary>
    private float _switchTime;

    public float TimeMin { get; set; } = 1f;

    public float TimeMax { get; set; } = 3f;

    public bool IsOn { get; set; }

    public int Index { get; private set; }

    protected abstract int Count { get; }

    public void SwitchOn() => IsOn = true;

    public void SwitchOff()
    {
        IsOn = false;
        Next();
    }

    public void Next()
    {
        if (Count > 1)
        {
            _time = 0f;
            _switchTime = Dice.Range(TimeMin, TimeMax);
            Index = (Index + 1) % Count;
            Show(Index);
        }
    }

    protected abstract void Show(int index);

    protected override void OnFrame()
    {
        if (IsOn && (_time += Time.Delta) > _switchTime)
        {
            Next();
        }
    }
}
