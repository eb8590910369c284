namespace Toneway.Game.Ride;

/// <summary>The words by which a beat file names its presses.</summary>
public static class PressKeys
{
    public const string light = "light";
    public const string heavy = "heavy";
    public const string startHigh = "startHigh";
    public const string endHigh = "endHigh";
    public const string startLong = "startLong";
    public const string endLong = "endLong";
}
