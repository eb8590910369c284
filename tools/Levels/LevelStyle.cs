namespace Toneway.Tools.Levels;

/// <summary>What a difficulty means for a level.</summary>
/// <param name="Speed">Units of road a second.</param>
/// <param name="TurnRate">The fastest that the road's heading changes, in degrees a second.</param>
/// <param name="Reach">The furthest that a light tone lies from the road's centre.</param>
/// <param name="SteerSpeed">The fastest sideways move asked of the rider, in units a second.</param>
/// <param name="ObstacleMargin">The room between the rider's line and an obstacle's deadly zone.</param>
/// <param name="DodgeSeconds">The least time to get from a tone around an obstacle that blocks the way.</param>
/// <param name="ObstacleSpacing">The least seconds between an obstacle beside the line and any other.</param>
/// <param name="FirstObstacle">The second of the song before which there is none.</param>
public sealed record LevelStyle(
    float Speed,
    float TurnRate,
    float Reach,
    float SteerSpeed,
    float ObstacleMargin,
    float DodgeSeconds,
    float ObstacleSpacing,
    float FirstObstacle)
{
    public static LevelStyle Of(DifficultyType difficulty) => difficulty switch
    {
        DifficultyType.Easy => new(
            Speed: 66, TurnRate: 24, Reach: 2.1f, SteerSpeed: 5.5f,
            ObstacleMargin: 1.2f, DodgeSeconds: 0.8f, ObstacleSpacing: 7, FirstObstacle: 20),
        DifficultyType.Normal => new(
            Speed: 80, TurnRate: 28, Reach: 2.4f, SteerSpeed: 7.5f,
            ObstacleMargin: 1, DodgeSeconds: 0.65f, ObstacleSpacing: 4.5f, FirstObstacle: 12),
        _ => new(
            Speed: 96, TurnRate: 32, Reach: 2.6f, SteerSpeed: 9.5f,
            ObstacleMargin: 0.8f, DodgeSeconds: 0.55f, ObstacleSpacing: 3, FirstObstacle: 7),
    };
}
