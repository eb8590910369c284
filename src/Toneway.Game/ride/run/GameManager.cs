using System.Diagnostics.CodeAnalysis;

namespace Toneway.Game.Ride;

/// <summary>Carries the chosen level from the menus into the run scene, and the way back.</summary>
public sealed class GameManager : MonoSingleton<GameManager>
{
    private MusicJson? _levelJson;

    public AudioClip? LevelClip { get; set; }

    /// <summary>The level's text. Setting it forgets a level read from another text.</summary>
    public string? MusicJsonTxt
    {
        get;
        set
        {
            if (!ReferenceEquals(field, value))
            {
                _levelJson = null;
            }

            field = value;
        }
    }

    /// <summary>Empty for the tutorial.</summary>
    public string LevelMusicId { get; set; } = "";

    public int LevelMotoId { get; set; }

    public string? NextMusicId { get; set; }

    /// <summary>The preview that played when the level was chosen, to go on with if loading is called off.</summary>
    public MusicInfo? CurPlayingBgm { get; set; }

    public bool IsTutorialLevel { get; set; }

    public int TutorialLevelId { get; set; }

    public bool HasRecommendSong { get; private set; }

    public string? RecommendSongId { get; private set; }

    public bool HasShowRecommendSong { get; private set; }

    [MemberNotNullWhen(true, nameof(LevelClip), nameof(MusicJsonTxt))]
    public bool HasLevelCache() => LevelClip is not null && !string.IsNullOrWhiteSpace(MusicJsonTxt);

    /// <summary>Hands over a level read and checked from its text, so that the run need not read it again.</summary>
    public void SetLevelJson(string text, MusicJson level)
    {
        MusicJsonTxt = text;
        _levelJson = level;
    }

    /// <summary>
    /// The level that was handed over with the text, and forgets it: a run changes the level it rides, so the next
    /// run reads the text afresh. Null when the text came alone.
    /// </summary>
    public MusicJson? TakeLevelJson()
    {
        var level = _levelJson;
        _levelJson = null;
        return level;
    }

    public void ClearLevelCache()
    {
        LevelClip = null;
        LevelMusicId = "";
        MusicJsonTxt = null;
        IsTutorialLevel = false;
        LevelMotoId = SaveData.DriveMotoId;
    }

    public void LoadRecommendSong()
    {
        HasRecommendSong = true;
        RecommendSongId = MusicCenter.Instance.NextSongSelector.GetNextSong(null);
    }

    public void ShowRecommendSongDone() => HasShowRecommendSong = true;

    public void ClearRecommendSong() => HasRecommendSong = HasShowRecommendSong = false;

    public async Task LoadMainSceneAsync(Action? complete = null)
    {
        var scene = await Stage.LoadScene(SceneNames.AddressableMainScene);
        await scene.Activate();
        complete?.Invoke();
    }

    protected override void Init() => Owner.KeepAcrossScenes();
}
