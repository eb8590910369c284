/*
 * Loads the template of each effect table row, builds a preloaded pool for it under the row's id,
 * and hands out instances by that id. Initialize has to finish before the getters or PlayAt are
 * used, because the pools are filled there and FollowRoadSupporterPool is null until its end.
 * _loaders holds the loaded templates until this object is destroyed.
 */
namespace Toneway.Game.Ride;

/// <summary>Keeps a pool for each row of the effect table, all filled before the ride.</summary>
public sealed class FxManager : MonoSingleton<FxManager>
{
    private const int SUPPORTER_COUNT = 30;

    private readonly HeldAssets _loaders = new();

    public PoolGroup<int> FxPools { get; } = new();

    public MonoPool FollowRoadSupporterPool { get; private set; } = null!;

    public async Task Initialize()
    {
        foreach (var row in TableTool.Tables.vfx.Data)
        {
            var template = await _loaders.Load<Template>(row.loadPath);
            FxPools.AddPool(row.id, MonoPool.BuildPool(() => Create(template, row)).Preloaded(row.preloadCount));
        }

        // The carrier has no asset of its own: it is an empty scene object, and
        // FollowRoadFxSupporter mounts an effect on it.
        var carrier = new Template(nameof(FollowRoadFxSupporter), () => new SceneObject(nameof(FollowRoadFxSupporter)));
        FollowRoadSupporterPool = MonoPool.BuildPool<FollowRoadFxSupporter>(carrier).Preloaded(SUPPORTER_COUNT);
    }

    public FxPoolObject GetFxPoolObject(int id) => (FxPoolObject)FxPools.GetPoolObjectFromPool(id);

    public ToneFxPoolObject? GetToneFxPoolObject(int id) => GetFxPoolObject(id) as ToneFxPoolObject;

    public FollowRoadFxSupporter GetFollowSupporter() =>
        (FollowRoadFxSupporter)FollowRoadSupporterPool.GetObjectFromPool();

    /// <summary>Plays an effect once where something stands, carried along by a parent if one is given.</summary>
    public void PlayAt(int id, Transform place, Transform? parent = null)
    {
        var effect = GetFxPoolObject(id);
        effect.Transform.SetParent(parent);
        effect.Play(place.Position, place.Rotation, autoRecycle: true);
    }

    protected override void OnDestroyed() => _loaders.Dispose();

    private static FxPoolObject Create(Template template, TableDataVfx row)
    {
        // The row's type decides the class, and only a ToneFx row gives an object that
        // GetToneFxPoolObject can return as other than null.
        var effect = template.Instantiate().Add(row._vfxType._Enum switch
        {
            EnumVfxType.Default => new FxPoolObject(),
            EnumVfxType.ToneFx => new ToneFxPoolObject(),
            _ => throw new ArgumentOutOfRangeException(nameof(row), row.vfxType, null),
        });
        effect.Initialize(row);
        return effect;
    }
}
