namespace Toneway.Game.Ride;

/// <summary>The rows of the tone table, which are also the keys of the tones' pools.</summary>
public static class ToneIds
{
    public const int TONE_LIGHT = 1;
    public const int TONE_HEAVY = 2;
    public const int TONE_HIGH = 3;
    public const int TONE_PLATFORM_LOW = 4;
    public const int TONE_PLATFORM_HEIGHT = 5;
    public const int TONE_OBSTACLE = 6;
}
