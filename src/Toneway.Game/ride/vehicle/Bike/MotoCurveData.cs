namespace Toneway.Game.Ride;

/// <summary>The shapes of the bike's jumps, each over 0..1 of the jump's time.</summary>
public sealed class MotoCurveData
{
    public Curve RushCurve { get; init; } = new();

    /// <summary>The share of the jump's top height. Tones in the air are placed by it too.</summary>
    public required Curve JumpHighCurve { get; init; }

    /// <summary>The share of the full wheelie angle.</summary>
    public required Curve AngleCurveLowPlatform { get; init; }

    /// <inheritdoc cref="AngleCurveLowPlatform"/>
    public required Curve AngleCurveHighPlatform { get; init; }
}
