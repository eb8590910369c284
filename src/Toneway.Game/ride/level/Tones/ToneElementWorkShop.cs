/*
 * Loads the tone models by label and builds one pool for each row of the tone table, keyed by the
 * row's id. Each pool makes its objects by instantiating the row's model, adding the component
 * that CreateTone picks for the id, and initializing it with the row.
 */
namespace Toneway.Game.Ride;

/// <summary>Keeps a pool for each kind of tone.</summary>
public sealed class ToneElementWorkShop : MonoSingleton<ToneElementWorkShop>
{
    private const string LABEL = "Tone";

    private AssetHandle<IReadOnlyList<Template>>? _load;

    /// <summary>Keyed by the rows of the tone table.</summary>
    public PoolGroup<int> Pools { get; } = new();

    public async Task LoadResourcesAsync()
    {
        // The handle is stored before the first await, so a second call cannot build the pools
        // twice; it returns at once without waiting for the first.
        if (_load is not null)
        {
            return;
        }

        _load = AssetStore.LoadAll<Template>(LABEL);
        var models = (await _load).ToDictionary(model => model.Name);
        foreach (var row in TableTool.Tables.tone.Data)
        {
            // A row whose prefab matches no loaded model's name throws here.
            BuildPool(models[row.prefab], row).PreLoad(row.preloadCount);
        }
    }

    public MonoPool BuildPool(Template model, TableDataTone row)
    {
        var pool = MonoPool.BuildPool(() =>
        {
            var tone = model.Instantiate().Add(CreateTone(row.id));
            tone.Initialize(row);
            return tone;
        });
        Pools.AddPool(row.id, pool);
        return pool;
    }

    protected override void OnDestroyed() => _load?.Release();

    /// <summary>
    /// Both platform ids share a class but keep separate pools; a new table row needs a case here.
    /// </summary>
    private static TonePoolObject CreateTone(int id) => id switch
    {
        ToneIds.TONE_LIGHT => new ToneLightPoolObject(),
        ToneIds.TONE_HEAVY => new ToneHeavyPoolObject(),
        ToneIds.TONE_HIGH => new ToneHighPoolObject(),
        ToneIds.TONE_PLATFORM_LOW or ToneIds.TONE_PLATFORM_HEIGHT => new TonePlatformPoolObject(),
        ToneIds.TONE_OBSTACLE => new ToneObstaclePoolObject(),
        _ => throw new InvalidOperationException("未绑定池对象类型"),
    };
}
