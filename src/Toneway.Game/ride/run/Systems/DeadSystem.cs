namespace Toneway.Game.Ride;

/// <summary>Plays the crash, then offers a revival. In the tutorial the revival is free.</summary>
public sealed class DeadSystem() : RunSystem(EventID.Dead)
{
    private const float REVIVAL_DELAY = 2f;
    private const int TEXT_TRY_AGAIN = 1015002;

    // The tip asks for the touch that rides on, so it stays until that touch, as the first tip does.
    private const float TIP_SECONDS = float.PositiveInfinity;

    // Made with the system, so that a crash allocates nothing.
    private readonly Action[] _strikes = [.. SparkFxData.Select(spark => (Action)(() => Strike(spark.Offset)))];
    private readonly WaitTimeActionInstance[] _sparkWait =
        [.. SparkFxData.Select(_ => WaitTimeActionInstance.Done(WaitType.Update))];
    private readonly Action _offerRevival = OfferRevival;
    private WaitTimeActionInstance _waitShowRevival = WaitTimeActionInstance.Done(WaitType.Update);

    /// <summary>Where and when the tumbling bike strikes the road.</summary>
    public static IReadOnlyList<DeadSparkFxData> SparkFxData { get; } =
    [
        new(new Vector3(0f, 0f, 3.88f), 0.67f),
        new(new Vector3(-0.95f, 0f, 5.83f), 0.83f),
        new(new Vector3(-0.42f, 0f, 8.31f), 1f),
        new(new Vector3(-0.93f, 0f, 9.84f), 1.1f),
        new(new Vector3(-1.17f, 0f, 11.27f), 1.216f),
        new(new Vector3(-0.66f, 0f, 13.09f), 1.33f),
    ];

    protected override void Handle(object? data)
    {
        Sounds.Instance.Play(SoundNames.Die);
        Run.Character.StopFollow();
        Run.MusicRoad.Pause();

        var moto = Run.Moto;
        moto.CloseControl();
        moto.MotoDead.Dead();
        moto.MotoVfx.StopFx();
        moto.MotoVfx.StopFireFx();
        moto.MotoTrail.Close(0f);
        moto.MotoEngine.Dead();

        for (var i = 0; i < _sparkWait.Length; i++)
        {
            _sparkWait[i].ClearAction();
            _sparkWait[i] = Run.After(SparkFxData[i].Delay, _strikes[i], _sparkWait[i]);
        }

        Run.Role.Transform.SetParent(Run.Character.Transform);
        Run.Role.RoleActions.RoleDead.Enable();

        _waitShowRevival.ClearAction();
        _waitShowRevival = Run.After(REVIVAL_DELAY, _offerRevival, _waitShowRevival);
    }

    private static void Strike(Vector3 offset)
    {
        var character = Run.Character.Transform;
        var spark = FxManager.Instance.GetFxPoolObject(FxNames.DEATH_SPARK_3);
        spark.Play(character.ToWorld(offset), character.Rotation, autoRecycle: true);
    }

    private static void OfferRevival()
    {
        if (GameManager.Instance.IsTutorialLevel)
        {
            UIUtlis.ShowNpcTips(TEXT_TRY_AGAIN, TIP_SECONDS, [TutorialNoticeId.OnResumeByRevival]);
            EventCenter.Instance.Notice(EventID.GameRevivel);
        }
        else
        {
            UIManager.Instance.OpenPanel(PanelType.Revival);
        }
    }

    /// <param name="Offset">In the character's space.</param>
    /// <param name="Delay">Seconds after the crash.</param>
    public sealed record DeadSparkFxData(Vector3 Offset, float Delay);
}
