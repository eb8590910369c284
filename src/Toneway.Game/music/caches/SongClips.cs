namespace Toneway.Game.Music;

/// <summary>The audio of the songs that have been asked for, until it is released.</summary>
public sealed class SongClips : MonoSingleton<SongClips>
{
    private readonly SharedLoads<AudioClip> _httpState;
    private readonly AssetLoads<AudioClip> _localState;
    private readonly Dictionary<string, WebResult> _failures = [];
    private readonly Dictionary<string, DownloadProgress> _progress = [];

    public SongClips()
    {
        _httpState = new(Clips);
        _localState = new(Clips);
    }

    private Dictionary<string, AudioClip> Clips { get; } = [];

    public bool HasClip(string musicId) => Clips.ContainsKey(musicId);

    public AudioClip GetClip(string musicId) => Clips[musicId];

    public Task LoadClipAsync(MusicClipInfo info, ActionHandler<AudioClip>? success, ActionHandler? fail = null) =>
        info.AddressType == AddressType.Http
            ? _httpState.Request(info.MusicId, () => Download(info), success, fail)
            : LoadAsset(info, success, fail);

    public async Task<ResultState> LoadClipAsync(MusicClipInfo info)
    {
        await LoadClipAsync(info, null);
        return HasClip(info.MusicId) ? ResultState.Success : ResultState.Fail;
    }

    /// <summary>
    /// How the song's last load failed, or <see cref="WebResult.InProgress"/> when none has. An asset that is not
    /// there is a <see cref="WebResult.ProtocolError"/>, and one that is there and cannot be read a
    /// <see cref="WebResult.DataProcessingError"/>.
    /// </summary>
    public WebResult FailureOf(string musicId) => _failures.GetValueOrDefault(musicId);

    /// <summary>How far the song's last web download has come; null when none has begun.</summary>
    public DownloadProgress? ProgressOf(string musicId) => _progress.GetValueOrDefault(musicId);

    /// <summary>Whether this is the song of the run that is being prepared or played.</summary>
    public bool IsUseForLevel(string musicId) => musicId.Length > 0 && GameManager.Instance.LevelMusicId == musicId;

    public void Release(string musicId)
    {
        _httpState.Forget(musicId);
        _localState.Release(musicId);
        Clips.Remove(musicId);
        _progress.Remove(musicId);
    }

    public void Release()
    {
        _httpState.Clear();
        _localState.Clear();
        Clips.Clear();
        _progress.Clear();
    }

    protected override void Init() => Owner.KeepAcrossScenes();

    private async Task LoadAsset(MusicClipInfo info, ActionHandler<AudioClip>? success, ActionHandler? fail)
    {
        await _localState.Request(info, success, fail);
        _failures[info.MusicId] = HasClip(info.MusicId) ? WebResult.Success : _localState.FailureOf(info.MusicId);
    }

    private async Task<AudioClip?> Download(MusicClipInfo info)
    {
        var progress = _progress[info.MusicId] = new DownloadProgress();
        var (download, result) = await DiskCache.Load<AudioDownload>(
            info,
            (address, success, fail) =>
                WebLoader.LoadAsyncAudioClip(address, AudioEncoding.Mpeg, success, fail, progress));
        _failures[info.MusicId] = result;
        return download?.Clip;
    }
}
