/*
 * Plays the burst and rim effect when hit, and looks after the tutorial arrow attached to it, if
 * there is one.
 */
namespace Toneway.Game.Ride;

/// <summary>A tone to steer onto.</summary>
public sealed class ToneLightPoolObject : TonePoolObject
{
    /// <summary>The arrow that points at it in the tutorial.</summary>
    public TutorialPickTipsPoolObject? PickTips { get; private set; }

    public void AttachPickTips(TutorialPickTipsPoolObject? tips)
    {
        PickTips = tips;
        tips?.Transform.SetPose(Transform.Position, Transform.Rotation);
        // The node is read only when tips are given, so passing null needs no bound node.
        tips?.Show(withShadow: !Node!.Light!.InAir);
    }

    public override void OnTrigger(ToneTrigger judge)
    {
        Burst(FxNames.LIGHT_TONE_BLUE, FxNames.LIGHT_TONE_RED);
        EventCenter.Instance.Notice(EventID.PlayRimEffect);
        DropPickTips();
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        // A missed tone never reaches OnTrigger, so its arrow is given back here.
        DropPickTips();
    }

    private void DropPickTips()
    {
        PickTips?.RecycleToPool();
        // Clearing the reference keeps a tone that was hit and is later recycled from returning
        // its arrow twice.
        PickTips = null;
    }
}
