/*
 * Loads the arrow's template and builds a preloaded pool from it, which StartIn awaits only in the
 * tutorial.
 */
namespace Toneway.Game.Ride;

/// <summary>Keeps the pool of the arrows that point at the tutorial's tones.</summary>
public sealed class TutorialWorkShop : MonoSingleton<TutorialWorkShop>
{
    public const string PICK_TIPS_PATH = "Assets/GameData/Prefab/Tutorial/Tutorial_PickTips.prefab";

    private const int PRELOAD_COUNT = 10;

    private AssetHandle<Template>? _load;

    public MonoPool PickTIpsPool { get; private set; } = null!;

    public async Task initialize()
    {
        _load = AssetStore.Load<Template>(PICK_TIPS_PATH);
        PickTIpsPool = MonoPool.BuildPool<TutorialPickTipsPoolObject>(await _load).Preloaded(PRELOAD_COUNT);
    }

    /// <summary>
    /// Needs initialize to have finished, as the pool is null until then.
    /// </summary>
    public TutorialPickTipsPoolObject? GetPickTips() => PickTIpsPool.GetObjectFromPool() as TutorialPickTipsPoolObject;

    /// <summary>
    /// The template stays loaded as long as the pool's owner lives.
    /// </summary>
    protected override void OnDestroyed() => _load?.Release();
}
