/*
 * Names rows of the effect table for use in code. Each number must equal the id of a row, since
 * FxManager keys its pools by row.id; PlayFxSystem, for instance, asks for 10 or, in the high
 * mode, 16.
 */
namespace Toneway.Game.Ride;

/// <summary>The rows of the effect table.</summary>
public static class FxNames
{
    public const int CLIMAX_SPEED = 2;
    public const int RUN_EXHAUST_TRAIL = 3;
    public const int START_EXHAUST_TRAIL = 4;
    public const int DEATH_SPARK_1 = 5;
    public const int DEATH_SPARK_2 = 6;
    public const int DEATH_SPARK_3 = 7;
    public const int TONE_HIT_ROAD_CENTER = 8;
    public const int LIGHT_TONE_BLUE = 9;
    public const int LANDING_NOTE = 10;
    public const int LIGHT_TONE_RED = 11;
    public const int TONE_HIT_SIDES = 12;
    public const int HEAVY_TONE_BLUE = 13;
    public const int HEAVY_TONE_RED = 14;
    public const int TONE_HIT_SIDES_RED = 15;
    public const int LANDING_NOTE_RED = 16;
    public const int HEAVY_TRAIL_RED = 17;
    public const int HEAVY_TRAIL_BLUE = 18;
    public const int BIKE_TRAIL = 19;
    public const int BIKE_WIND = 20;
}
