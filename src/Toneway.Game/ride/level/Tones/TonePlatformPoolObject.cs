/*
 * Announces a jump when the ramp is triggered, combining the bound node's platform data with the
 * judge's speed at that moment.
 */
namespace Toneway.Game.Ride;

/// <summary>A ramp that launches the bike.</summary>
public sealed class TonePlatformPoolObject : TonePoolObject
{
    public override void OnTrigger(ToneTrigger judge)
    {
        var platform = Node!.Platform!;
        EventCenter.Instance.Notice(
            EventID.OnTriggerPlatform,
            new OnTriggerPlatformMsg(platform.Duration, platform.Distance, platform.IsHigh, judge.MoveSpeed));
    }
}
