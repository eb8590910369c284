namespace Toneway.Game.Ride;

/// <summary>A platform launched the bike.</summary>
/// <param name="Duration">The length of the jump in milliseconds.</param>
/// <param name="Distance">The road covered meanwhile.</param>
public readonly record struct OnTriggerPlatformMsg(float Duration, float Distance, bool IsHigh, float Speed);

/// <summary>A tone was hit and its burst is to be shown.</summary>
public readonly record struct PlayToneFxMsg(
    int FxId,
    Vector3 Position,
    Quaternion Rotation,
    Transform? Parent,
    bool AutoRecycle);

public enum RoadPlaneTextureType
{
    Road_Light,
    Road_Light2,
    Road_Rush,
    Road_Rush2,
    Road_Rush4,
    Road_Rush6,
}

/// <summary>A streak of light is to run along the road.</summary>
/// <param name="StartTime">The song time at which its middle starts.</param>
/// <param name="TimeScale">How many seconds of road it covers in a second.</param>
/// <param name="Duration">Seconds until it has faded.</param>
public readonly record struct PlayRoadFollowPlaneEffectMsg(
    float Length,
    float Width,
    float StartTime,
    float TimeScale,
    float Duration,
    RoadPlaneTextureType PlaneTexture);

/// <summary>The camera is to shake.</summary>
/// <param name="MaxAngleOffset">Degrees.</param>
/// <param name="Intensity">The trauma to add, 0 to 1.</param>
public readonly record struct ShakeCameraData(Vector3 MaxPositionOffset, Vector3 MaxAngleOffset, float Intensity);
