namespace Toneway.Game.Ride;

/// <summary>The camera rig. It rides on the road follower, and trails the bike's own moves a little.</summary>
public sealed class FollowCamera : Component, IInitialize
{
    private const float LEFT_X = -1f;
    private const float RIGHT_X = 1f;
    private const float LEFT_Z = -0.5f;
    private const float RIGHT_Z = -0.5f;

    /// <summary>The rig's offset with the bike at the road's left edge.</summary>
    public static Vector3 Left { get; } = new(LEFT_X, 0f, LEFT_Z);

    /// <summary>The rig's offset with the bike at the road's right edge.</summary>
    public Vector3 Right { get; set; } = new(RIGHT_X, 0f, RIGHT_Z);

    public float LerpSpeed { get; set; } = 5f;

    public Transform? Moto { get; private set; }

    public bool IsFollowing { get; set; }

    public ShakeableTransform ShakeableTransform
    {
        get => field ??= Owner.GetInChildren<ShakeableTransform>()!;
        set;
    }

    public FollowCameraEventReceiver? EventReceiver { get; private set; }

    public void Initialize()
    {
        EventReceiver ??= Owner.Add<FollowCameraEventReceiver>();
        EventReceiver.Initialize(this);
    }

    public void Follow(Transform target)
    {
        Moto = target;
        IsFollowing = true;
    }

    protected override void OnAfterFrame()
    {
        if (IsFollowing && Moto?.LocalPosition is { } bike)
        {
            var across = Maths.InverseLerp(-GameConfig.MOTO_MOVING_RANGE, GameConfig.MOTO_MOVING_RANGE, bike.X);
            var target = Maths.Lerp(Left, Right, across) with { Y = bike.Y };
            Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, target, LerpSpeed * Time.Delta);
        }
    }
}
