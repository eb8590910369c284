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
        var buildings = json.Nodes.Where(node => node.ElementType == ElementType.Building).ToList();
        var standing = MostStandingAtOnce(buildings);
        foreach (var (id, uses) in buildings.CountBy(node => node.Building!.BuildingId))
        {
            var row = TableTool.Reader.FindBuildingById(id);
            var pool = MonoPool.BuildPool(() => Create(templates[row.prefab], row));
            var preloaded = Maths.Clamp((int)(uses * PRELOAD_FACTOR), MIN_COUNT, MAX_COUNT);

            // A pool that ran dry would build in the middle of the ride, so it starts with all the level needs at once.
            Pools.AddPool(id, pool.Preloaded(Math.Max(preloaded, standing[id])));
        }
    }

    /// <summary>
    /// For each kind, the most buildings that stand at once as the road streams in. Each is counted as brought in
    /// when the rider is as far back as it allows, so that the count is never below the ride's.
    /// </summary>
    private static Dictionary<int, int> MostStandingAtOnce(List<ElementNode> buildings)
    {
        var standing = new Queue<(int Id, float Z)>();
        var counts = new Dictionary<int, int>();
        var most = new Dictionary<int, int>();
        foreach (var node in buildings)
        {
            var riderZ = node.ZValue - GameConfig.ELEMENT_GENERATE_RANGE;
            while (standing.TryPeek(out var first) && first.Z < riderZ + GameConfig.ELEMENT_DISAPPEAR_RANGE)
            {
                counts[standing.Dequeue().Id]--;
            }

            var data = node.Building!;
            standing.Enqueue((data.BuildingId, data.Position.ToVector3().Z));
            var count = counts[data.BuildingId] = counts.GetValueOrDefault(data.BuildingId) + 1;
            most[data.BuildingId] = Math.Max(most.GetValueOrDefault(data.BuildingId), count);
        }

        return most;
    }

    protected override void OnDestroyed() => _load?.Release();

    private static BuildingPoolObject Create(Template template, TableDataBuilding row)
    {
        var building = template.Instantiate().Add<BuildingPoolObject>();
        building.Initialize(row);
        return building;
    }
}
