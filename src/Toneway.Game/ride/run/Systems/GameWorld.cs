/*
 * Sets up the systems that react to a run, each through the events in its EventList or through a
 * frame update. They work together by events: in the tutorial, for instance, DeadSystem sends
 * GameRevivel and RevivalSystem answers it. GameTutorialLevelProcessSystem is built for other runs
 * too, but lists no event there.
 */
namespace Toneway.Game.Ride;

/// <summary>The systems that turn a run's events into its flow and its effects.</summary>
public sealed class GameWorld : BaseWorld
{
    public override void Initialize()
    {
        base.Initialize();
        BuildSystem<DeadSystem>();
        BuildSystem<RevivalSystem>();
        BuildSystem<GameFailSystem>();
        BuildSystem<GameWinSystem>();
        BuildSystem<GamePauseSystem>();
        BuildSystem<GameResumeSystem>();
        BuildSystem<GameRetrySystem>();
        BuildSystem<StartMovingSystem>();
        BuildSystem<GameStartSystem>();
        BuildSystem<BackMainSystem>();
        BuildSystem<PlayFxSystem>();
        BuildSystem<RoadFollowPlaneEffectSystem>();
        BuildSystem<RimEffectSystem>();
        BuildSystem<ToneFxSystem>();
        BuildSystem<VehicleEffectSystem>();
        BuildSystem<SteadyViewSystem>();
        BuildSystem<GameTutorialLevelProcessSystem>();
    }
}
