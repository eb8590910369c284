namespace Toneway.Game.Music;

/// <summary>The song list, downloaded once at boot. Looking up a song that is not listed throws.</summary>
public sealed class MusicCenter : MonoSingleton<MusicCenter>
{
    private const int NET_URLS_ROW = 1;

    private Dictionary<string, int> _searchMusicInfoDictionary = [];
    private Dictionary<string, CoverInfo> _covers = [];
    private Dictionary<string, MusicClipInfo> _clipInfos = [];
    private DownloadProgress _listProgress = new();

    public static string SongLibUrl => TableTool.Reader.FindNetUrlsById(NET_URLS_ROW).libUrl;

    public static string MusicJsonFolderUrl => TableTool.Reader.FindNetUrlsById(NET_URLS_ROW).musicJsonFolderUrl;

    /// <summary>Every row of the list, hidden ones included; null until it has loaded.</summary>
    public MusicInfo[]? MusicInfos { get; private set; }

    /// <summary>The songs that are not hidden, in the list's order.</summary>
    public List<MusicInfo> ValidMusic { get; private set; } = [];

    /// <summary>Why the last list that arrived could not be taken, if it could not.</summary>
    public SongListProblem Problem { get; private set; }

    /// <summary>Whether the last download of the list failed because the server's certificate is not trusted.</summary>
    public bool IsServerUntrusted => _listProgress.IsUntrusted;

    /// <summary>Exists once the list has loaded.</summary>
    public BgmMusicPlayer MusicPlayer { get; private set; } = null!;

    /// <summary>Exists once the list has loaded.</summary>
    public NextSongSelector NextSongSelector { get; private set; } = null!;

    /// <summary>Loads the list once. After a failure nothing is set, and it may be called again.</summary>
    /// <param name="afterInitialize">Never called.</param>
    public async Task Initialize(Action? success = null, Action<WebResult>? fail = null, Action? afterInitialize = null)
    {
        if (MusicInfos is null)
        {
            Problem = SongListProblem.None;
            _listProgress = new DownloadProgress();
            await WebLoader.LoadAsync(
                SongLibUrl,
                download => Receive(download.Text, success, fail),
                fail,
                DownloadLimits.SongList,
                _listProgress);
        }
    }

    public MusicInfo GetMusicInfo(string musicId) => ValidMusic[_searchMusicInfoDictionary[musicId]];

    public CoverInfo GetCoverInfo(string musicId) => _covers[musicId];

    public MusicClipInfo GetMusicClipInfo(string musicId) => _clipInfos[musicId];

    public void MainSceneMode() => MusicPlayer.OpenSmartRelease();

    protected override void Init() => Owner.KeepAcrossScenes();

    private void Receive(string json, Action? success, Action<WebResult>? fail)
    {
        var (rows, problem) = SongList.Parse(json);
        if (problem != SongListProblem.None)
        {
            Problem = problem;
            fail?.Invoke(WebResult.DataProcessingError);
            return;
        }

        MusicInfos = rows;
        ValidMusic = [.. MusicInfos.Where(SongList.IsListed)];
        _searchMusicInfoDictionary = ValidMusic.Index().ToDictionary(song => song.Item.musicId, song => song.Index);

        var coverCache = new CacheFolder(CoverInfo.FOLDER_CACHE_COVER);
        _covers = ValidMusic.ToDictionary(song => song.musicId, song => new CoverInfo(song, coverCache));

        var clipCache = new CacheFolder(MusicClipInfo.FOLDER_CACHE_COVER);
        Background.Run(() =>
        {
            coverCache.ClearFormerFiles();
            clipCache.ClearFormerFiles();
        }).Forget();
        var clips = ValidMusic.Select(song => new MusicClipInfo(song, clipCache)).ToArray();
        _clipInfos = clips.ToDictionary(clip => clip.MusicId);

        MusicPlayer = Owner.BuildBind<BgmMusicPlayer, MusicClipInfo[]>(clips);
        NextSongSelector = Owner.BuildBind<NextSongSelector, List<MusicInfo>>(ValidMusic);
        success?.Invoke();
    }
}
