/*
 * Answers each effect message by taking a plane from the pool and playing it on the run's road.
 * InitializeAsync must finish first, because Handle relies on the grid asset, the pool and the
 * textures that it loads. Each plane is then added to the queue of latest plays, and disposal
 * releases the loaded assets through the one holder.
 */
namespace Toneway.Game.Ride;

/// <summary>Sends streaks of light along the road when tones ask for them.</summary>
public sealed class RoadFollowPlaneEffectSystem()
    : RunSystem<PlayRoadFollowPlaneEffectMsg>(EventID.PlayRoadFollowPlaneEffect)
{
    public const string ASSET_PATH = "Assets/GameData/Scripts/Game/RoadFollowEffect/RoadFollowPlane.asset";
    public const string PREFAB_PATH = "Assets/GameData/Prefab/RoadRush/RoadFollowPlane.prefab";

    private const int MAX_PLAY_COUNT = 4;
    private const int PRELOAD_COUNT = 10;

    private readonly HeldAssets _loads = new();
    private readonly Dictionary<RoadPlaneTextureType, Texture> _textures = [];
    private readonly LatestPlays _planesQueue = new(MAX_PLAY_COUNT);
    private RoadFollowPlaneAsset _asset = null!;
    private MonoPool _pool = null!;

    /// <summary>
    /// The enum value's name is also the file name, so renaming a value means renaming its image.
    /// </summary>
    public static string TexturePath(RoadPlaneTextureType type) => $"Assets/GameData/3D/RoadRush/Texture/{type}.png";

    public override async Task InitializeAsync()
    {
        _asset = await _loads.Load<RoadFollowPlaneAsset>(ASSET_PATH);
        _pool = MonoPool.BuildPool<RoadFollowPlane>(await _loads.Load<Template>(PREFAB_PATH)).Preloaded(PRELOAD_COUNT);
        // Handle looks textures up without a check, so every enum value is loaded here, one after
        // another.
        foreach (var type in Enum.GetValues<RoadPlaneTextureType>())
        {
            _textures[type] = await LoadTexture(type);
        }
    }

    protected override void Handle(PlayRoadFollowPlaneEffectMsg message)
    {
        var plane = (RoadFollowPlane)_pool.GetObjectFromPool();
        plane.Play(
            _textures[message.PlaneTexture],
            message.StartTime,
            message.Duration,
            message.Length,
            message.Width,
            message.TimeScale,
            Run.MusicRoad,
            _asset,
            _planesQueue.NextPlayId());
        // The play id has already been drawn from this queue and stored by Play when the plane is
        // added.
        _planesQueue.Add(plane);
    }

    protected override void OnDispose() => _loads.Dispose();

    private AssetHandle<Texture> LoadTexture(RoadPlaneTextureType type) => _loads.Load<Texture>(TexturePath(type));
}
