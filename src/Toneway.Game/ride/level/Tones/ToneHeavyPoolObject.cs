/*
 * Plays the feedback when the judge triggers a heavy tone, picking blue or red by the current high
 * state.
 */
namespace Toneway.Game.Ride;

/// <summary>A bar across the road that marks an accent and cannot be missed.</summary>
public sealed class ToneHeavyPoolObject : TonePoolObject
{
    public override void OnTrigger(ToneTrigger judge)
    {
        Vibrate();
        Burst(FxNames.HEAVY_TONE_BLUE, FxNames.HEAVY_TONE_RED);
        var run = TempData.Instance;
        // During a jump the trail and the road streak are left out, but the vibration, the burst
        // and the rim effect still happen.
        if (!run.Moto.MotoJump.IsJumping)
        {
            var effects = FxManager.Instance;
            var trail = effects.GetFxPoolObject(IsInHighState ? FxNames.HEAVY_TRAIL_RED : FxNames.HEAVY_TRAIL_BLUE);
            var carrier = effects.GetFollowSupporter();
            carrier.Follow(run.Character.FollowTime, run.MusicRoad, RUSH_SECONDS, trail, RUSH_TIME_SCALE);
            PlayPlane(IsInHighState ? RoadPlaneTextureType.Road_Rush6 : RoadPlaneTextureType.Road_Rush4);
        }

        EventCenter.Instance.Notice(EventID.PlayRimEffect);
    }
}
