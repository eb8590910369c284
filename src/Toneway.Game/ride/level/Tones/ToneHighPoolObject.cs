/*
 * Sets the song's high state from its node when the judge triggers it, then sends two streaks
 * along the road, one of them a glow with its own time scale and length of play.
 */
namespace Toneway.Game.Ride;

/// <summary>An arch that switches the high mode. It wears the colours of the mode it leads into.</summary>
public sealed class ToneHighPoolObject : TonePoolObject
{
    private const float GLOW_SECONDS = 1f;

    public override void BindNode(ElementNode node)
    {
        base.BindNode(node);
        SyncState(node.High!.IsOn);
    }

    /// <summary>
    /// Does nothing, because BindNode has already set the look from the node, and a mode change
    /// elsewhere must not repaint the arch.
    /// </summary>
    public override void OnHighStateChanged(bool isOn)
    {
    }

    public override void OnReset()
    {
    }

    public override void OnTrigger(ToneTrigger judge)
    {
        var isOn = Node!.High!.IsOn;
        if (HighState.HasInstance)
        {
            HighState.Instance.ChangedState(isOn);
        }

        Vibrate();
        PlayPlane(isOn ? RoadPlaneTextureType.Road_Rush : RoadPlaneTextureType.Road_Rush2);
        var glow = isOn ? RoadPlaneTextureType.Road_Light : RoadPlaneTextureType.Road_Light2;
        PlayPlane(glow, timeScale: 1f, GLOW_SECONDS);
        EventCenter.Instance.Notice(EventID.PlayRimEffect);
    }
}
