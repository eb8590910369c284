/*
 * Plays the break clip and reports the death when the bike hits the barrier. The rest pose of each
 * piece is saved when the pool object is set up and restored before recycling, so the next use
 * starts with a whole barrier.
 */
namespace Toneway.Game.Ride;

/// <summary>A barrier that crashes the bike and bursts into pieces.</summary>
public sealed class ToneObstaclePoolObject : TonePoolObject
{
    public const string ANIM_NAME = "Tone_Obstacle_Broken";

    private ClipPlayer _animation = null!;
    private Vector3[] _positions = [];
    private Vector3[] _angles = [];

    public override void OnPoolObjectInit()
    {
        _animation = Owner.Require<ClipPlayer>();
        var pieces = Transform.Children.ToArray();
        // Poses are matched to the children by index, so children must not be removed or reordered
        // before OnBeforeRecycle.
        _positions = Array.ConvertAll(pieces, piece => piece.LocalPosition);
        _angles = Array.ConvertAll(pieces, piece => piece.LocalEuler);
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        // Stopped first, so that the clip cannot move the pieces after they are put back.
        _animation.Stop();
        for (var i = 0; i < _positions.Length; i++)
        {
            Transform.Children[i].LocalPosition = _positions[i];
            Transform.Children[i].LocalEuler = _angles[i];
        }
    }

    public override void OnTrigger(ToneTrigger judge)
    {
        Log.Info("GG");
        _animation.Play(ANIM_NAME);
        EventCenter.Instance.Notice(EventID.Dead);
        FxManager.Instance.PlayAt(FxNames.DEATH_SPARK_1, Transform);
        FxManager.Instance.PlayAt(FxNames.DEATH_SPARK_2, Transform);
    }
}
