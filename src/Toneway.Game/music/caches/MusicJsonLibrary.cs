namespace Toneway.Game.Music;

/// <summary>The texts of the level files that have been asked for, kept in memory only.</summary>
public sealed class MusicJsonLibrary : MonoSingleton<MusicJsonLibrary>
{
    private readonly SharedLoads<string> _loadingState;
    private readonly Dictionary<string, WebResult> _failures = [];
    private readonly Dictionary<string, DownloadProgress> _progress = [];

    public MusicJsonLibrary() => _loadingState = new(Jsons);

    private Dictionary<string, string> Jsons { get; } = [];

    public bool HasJson(string musicId) => Jsons.ContainsKey(musicId);

    public string GetJson(string musicId) => Jsons[musicId];

    public Task LoadJsonAsync(MusicInfo info, ActionHandler<string>? success = null, ActionHandler? fail = null) =>
        _loadingState.Request(info.musicId, () => Download(info), success, fail);

    /// <summary>How the song's last load failed, or <see cref="WebResult.InProgress"/> when none has.</summary>
    public WebResult FailureOf(string musicId) => _failures.GetValueOrDefault(musicId);

    /// <summary>How far the song's last download has come; null when none has begun.</summary>
    public DownloadProgress? ProgressOf(string musicId) => _progress.GetValueOrDefault(musicId);

    /// <summary>Drops a text that turned out not to be a level, so that a retry fetches it again.</summary>
    public void Forget(string musicId)
    {
        Jsons.Remove(musicId);
        _failures[musicId] = WebResult.DataProcessingError;
    }

    protected override void Init() => Owner.KeepAcrossScenes();

    private async Task<string?> Download(MusicInfo info)
    {
        string? text = null;
        var outcome = WebResult.ProtocolError;
        if (info.GetMusicJsonUrl() is { } address)
        {
            await WebLoader.LoadAsync(
                address,
                download => (text, outcome) = (download.Text, WebResult.Success),
                failure => outcome = failure,
                DownloadLimits.Level,
                _progress[info.musicId] = new DownloadProgress());
        }

        _failures[info.musicId] = outcome;
        return text;
    }
}
