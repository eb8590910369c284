/*
 * Checks at each change of follow time whether the next car is due and, if so, places one 600
 * units ahead of the rider. _nextEffectTime is a song time that each attempt pushes on by a random
 * delay, and a car that is sent adds its own duration. InitializeAsync must complete first, as it
 * builds the pool.
 */
namespace Toneway.Game.Ride;

/// <summary>Sends hover cars along the roadside, one at a time.</summary>
public sealed class VehicleEffectSystem() : RunSystem(EventID.OnFollowTimeChanged)
{
    public const string PREFAB_PATH = "Assets/GameData/Prefab/VehicleEffect/VehicleEffect.prefab";

    private const float GENERATE_FAR_FROM_PLAYER = 600f;
    private const float EFFECT_DELAY_MIN = 0.5f;
    private const float EFFECT_DELAY_MAX = 3f;
    private const float DURATION_APPEND = 1f;
    private const float TIME_SCALE = 0.5f;
    private const int PRELOAD_COUNT = 5;

    private AssetHandle<Template>? _load;
    private float _nextEffectTime;

    public MonoPool Pool { get; private set; } = null!;

    public override async Task InitializeAsync()
    {
        _load = AssetStore.Load<Template>(PREFAB_PATH);
        Pool = MonoPool.BuildPool<VehicleEffectPoolObject>(await _load).Preloaded(PRELOAD_COUNT);
    }

    public void TryShowEffect()
    {
        _nextEffectTime += Dice.Range(EFFECT_DELAY_MIN, EFFECT_DELAY_MAX);
        var road = Run.MusicRoad.SampleData;
        var lead = GENERATE_FAR_FROM_PLAYER / road.MoveSpeed;
        var start = Run.Character.FollowTime + lead;
        // Near the end of the song no car is sent, though the delay has already been added.
        if (start > road.ClipLength)
        {
            return;
        }

        // Long enough for the bike to catch up with it, or to meet it.
        var front = Dice.Value > 0.5f;
        // The gap closes at the difference of the speeds for a front car and at their sum for an
        // oncoming one. With a lead of 10 seconds that gives 10 / 0.5 + 1 = 21 seconds, or 10 /
        // 1.5 + 1, about 7.7.
        var duration = lead / (front ? 1f - TIME_SCALE : 1f + TIME_SCALE) + DURATION_APPEND;
        ((VehicleEffectPoolObject)Pool.GetObjectFromPool()).Play(road, start, duration, TIME_SCALE, front);
        _nextEffectTime += duration;
    }

    protected override void Handle(object? data)
    {
        if (Run.Character.FollowTime > _nextEffectTime)
        {
            TryShowEffect();
        }
    }

    protected override void OnDispose() => _load?.Release();
}
