namespace Toneway.Game.Ride;

/// <summary>Keeps a pool for each kind of building that the level uses.</summary>
public sealed class BuildingWorkShop : MonoSingleton<BuildingWorkShop>
{
    private const string LABEL = "Building";
    private const float PRELOAD_FACTOR = 0.4f;
    private const int MIN_COUNT = 1;
    private const int MAX_COUNT = 15;

    private AssetHandle<IReadOnlyList<Template>>? _load;

    /// <summary>Keyed by the rows of the building table.</summary>
    public PoolGroup<int> Pools { get; } = new();

    public async Task LoadResourcesAsync(MusicJson json)
    {
        if (_load is not null)
        {
            return;
        }

        _load = AssetStore.LoadAll<Template>(LABEL);
        var templates = (await _load).ToDictionary(template => template.Name);
        var buildings = json.Nodes.Where(node => node.ElementType == ElementType.Building);
        foreach (var (id, uses) in buildings.CountBy(node => node.Building!.BuildingId))
        {
            var row = TableTool.Reader.FindBuildingById(id);
            var pool = MonoPool.BuildPool(() => Create(templates[row.prefab], row));
            Pools.AddPool(id, pool.Preloaded(Maths.Clamp((int)(uses * PRELOAD_FACTOR), MIN_COUNT, MAX_COUNT)));
        }
    }

    protected override void OnDestroyed() => _load?.Release();

    private static BuildingPoolObject Create(Template template, TableDataBuilding row)
    {
        var building = template.Instantiate().Add<BuildingPoolObject>();
        building.Initialize(row);
        return building;
    }
}
