/*
 * Holds the tutorial's clip and level text from their loading until their release, across scene
 * changes, so that the ride scene can use what was loaded before it.
 */
namespace Toneway.Game.Ride;

/// <summary>The moments of the tutorial that close a speech bubble early.</summary>
public enum TutorialNoticeId
{
    OnGameStart,
    OnResumeByRevival,
}

/// <summary>Knows whether the tutorial is due, and loads its level.</summary>
public sealed class TutorialManager : MonoSingleton<TutorialManager>
{
    private AssetHandle<AudioClip>? _clipLoader;
    private AssetHandle<TextAsset>? _musicJsonLoader;

    /// <summary>
    /// Null before a load has finished and after a release.
    /// </summary>
    public AudioClip? Clip => _clipLoader?.Result;

    public string? MusicJsonTxt => _musicJsonLoader?.Result?.Text;

    public bool HasTutorialLevel() => PlayerPrefData.GetCurTutorialProcess() == (int)TutorialProcess.None;

    public async Task LoadLevelResource(int tutorialLevelId)
    {
        var row = TableTool.Reader.FindTutorialLevelById(tutorialLevelId);
        // Released only once the row is found, and before the fields are overwritten, which would
        // lose the old handles.
        ReleaseLevelCacheSource();
        _clipLoader = AssetStore.Load<AudioClip>(row.clipLoadPath);
        _musicJsonLoader = AssetStore.Load<TextAsset>(row.musicJson);
        // Both loads are already under way, so they are awaited together.
        await Task.WhenAll(_clipLoader.Task, _musicJsonLoader.Task);
    }

    public void ReleaseLevelCacheSource()
    {
        _clipLoader?.Release();
        _musicJsonLoader?.Release();
        // Cleared so that a second call releases nothing twice.
        _clipLoader = null;
        _musicJsonLoader = null;
    }

    protected override void Init() => Owner.KeepAcrossScenes();
}
