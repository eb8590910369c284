namespace Toneway.Engine.Timing;

/// <summary>The game's clocks, in seconds. They move only between frames.</summary>
public static class Time
{
    public const float FIXED_STEP = 0.02f;

    private const double STEP = 0.02;

    // Sums of frame times that should land on a step may fall a rounding error short of it.
    private const double STEP_TOLERANCE = 1e-9;

    private static double _now;
    private static double _real;
    private static long _steps;

    /// <summary>How fast scaled time runs; 0 stops it at once, in mid-frame, and the fixed steps with it.</summary>
    public static float Scale
    {
        get;
        set
        {
            field = value;
            Delta = value > 0f ? Delta : 0f;
        }
    } = 1f;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)_now;

    /// <summary>Time since the start, whatever the scale.</summary>
    public static float Real => (float)_real;

    /// <summary><see cref="Real"/> without the rounding, for keeping sound in step over hours.</summary>
    public static double RealExact => _real;

    public static float UnscaledFixedStep => Scale > 0f ? FIXED_STEP / Scale : FIXED_STEP;

    /// <summary>How far scaled time has run past the last fixed step.</summary>
    public static float SinceFixedStep => (float)Math.Max(0.0, _now - _steps * STEP);

    public static long FrameCount { get; private set; }

    internal static void BeginFrame(double seconds)
    {
        FrameCount++;
        UnscaledDelta = (float)seconds;
        Delta = (float)(seconds * Scale);
        _real += seconds;
        _now += seconds * Scale;
    }

    internal static bool TryBeginFixedStep()
    {
        if (Scale <= 0f || (_steps + 1) * STEP > _now + STEP_TOLERANCE)
        {
            return false;
        }

        _steps++;
        return true;
    }
}
