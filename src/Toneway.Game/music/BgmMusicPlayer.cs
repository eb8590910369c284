/*
 * Plays one song preview at a time on a looping AudioSource and releases clips some time after
 * they were last heard. PlayBgmInMain stops the current song, makes the new one current and starts
 * a load, whose callback sets the clip and plays it. The state is not stored but worked out from
 * _curPlaying and the AudioSource, and listeners of OnMusicPlayingStateChanged ask for it anew.
 * Stop notes when a song was last heard, and the loop started by OpenSmartRelease compares those
 * times with the clock. OnBuildBindSuccess must run first, as it supplies the AudioSource and the
 * songs to check.
 */
namespace Toneway.Game.Music;

public enum MusicPlayingState
{
    Playing,
    Pause,
    Stop,
    Loading,
}

/// <summary>
/// Plays the menus' song previews, and frees the audio of songs that have not been heard for a while.
/// </summary>
public sealed class BgmMusicPlayer : Component, IBuildBind<MusicClipInfo[]>
{
    // Seconds.
    public const float AUTO_CHECK_DELAY = 5;
    /// <summary>
    /// A pass comes about every 5 seconds, so a clip usually goes between 10 and 15 seconds after
    /// it was stopped.
    /// </summary>
    public const float RELEASE_TIME = 10;
    private const float START_DELAY = 0.2f;

    /// <summary>
    /// Holds the time at which each song was last stopped. A song without an entry is never
    /// released by the loop.
    /// </summary>
    private readonly Dictionary<string, float> _clipUseTimeDictionary = [];
    private MusicClipInfo[] _infos = [];
    private MusicClipInfo? _curPlaying;
    private ActionHandler<AudioClip>? _loadDoneHandler;
    private CancellationTokenSource? _releaseCoroutine;

    public event Action<BgmMusicPlayer>? OnMusicPlayingStateChanged;

    public AudioSource AudioSource { get; private set; } = null!;

    public void OnBuildBindSuccess(MusicClipInfo[] infos)
    {
        _infos = infos;
        AudioSource = Owner.GetOrAdd<AudioSource>();
        AudioSource.Loop = true;
        // The event reports only later changes, so the present volume is applied here, once the
        // AudioSource exists.
        WhenMusicVolumeChanged(PlayerPrefData.MusicVolume);
        // Removing the handler first keeps a second bind from subscribing it twice; removing an
        // absent handler does nothing.
        PlayerPrefData.OnMusicVolumeChangedEvent -= WhenMusicVolumeChanged;
        PlayerPrefData.OnMusicVolumeChangedEvent += WhenMusicVolumeChanged;
    }

    public MusicPlayingState GetPlayingState(string musicId)
    {
        if (_curPlaying?.MusicId != musicId)
        {
            return MusicPlayingState.Stop;
        }

        // The current song has no clip until its load is done, so a missing clip means loading.
        return AudioSource switch
        {
            { Clip: null } => MusicPlayingState.Loading,
            { IsPlaying: true } => MusicPlayingState.Playing,
            _ => MusicPlayingState.Pause,
        };
    }

    /// <summary>The song that is playing, paused or loading.</summary>
    public MusicInfo? GetCurPlayingBgm() =>
        _curPlaying is null ? null : MusicCenter.Instance.GetMusicInfo(_curPlaying.MusicId);

    /// <summary>Plays a song from its preview point, unless it is playing already. A paused one starts over.</summary>
    public void PlayBgmInMain(MusicInfo song, Action? success = null)
    {
        if (GetPlayingState(song.musicId) == MusicPlayingState.Playing)
        {
            success?.Invoke();
            return;
        }

        Stop();
        // The local copy ties the callback to this song, whatever _curPlaying holds when the load
        // ends.
        var info = _curPlaying = MusicCenter.Instance.GetMusicClipInfo(song.musicId);
        OnMusicPlayingStateChanged?.Invoke(this);
        _loadDoneHandler?.Clear();
        _loadDoneHandler = new ActionHandler<AudioClip>(clip => OnClipLoadDone(clip, info, success));
        SongClips.Instance.LoadClipAsync(info, _loadDoneHandler).Forget();
    }

    /// <summary>
    /// Does nothing while a song is loading, as there is no clip yet.
    /// </summary>
    public void Pause()
    {
        if (AudioSource.Clip is not null)
        {
            AudioSource.Pause();
            OnMusicPlayingStateChanged?.Invoke(this);
        }
    }

    /// <summary>A song that is still loading will not start, but stays the current one.</summary>
    public void Stop()
    {
        // Comes before the early return, so that a load still under way is dropped although there
        // is no clip to stop.
        _loadDoneHandler?.Clear();
        if (AudioSource.Clip is null)
        {
            return;
        }

        if (_curPlaying is not null)
        {
            // Must be written before _curPlaying is cleared, since the release time counts from
            // here.
            _clipUseTimeDictionary[_curPlaying.MusicId] = Time.Real;
        }

        _curPlaying = null;
        AudioSource.Clip = null;
        OnMusicPlayingStateChanged?.Invoke(this);
    }

    public void OpenSmartRelease()
    {
        CloseSmartRelease();
        // Each loop keeps the token of its own source, so an earlier loop still ends after this
        // field is replaced.
        _releaseCoroutine = new CancellationTokenSource();
        ReleaseLogic(_releaseCoroutine.Token).Forget();
    }

    public void CloseSmartRelease() => _releaseCoroutine?.Cancel();

    protected override void OnDestroyed()
    {
        CloseSmartRelease();
        // The event belongs to PlayerPrefData and outlives this component; a handler left on it
        // would keep setting the volume of a destroyed player.
        PlayerPrefData.OnMusicVolumeChangedEvent -= WhenMusicVolumeChanged;
    }

    private void WhenMusicVolumeChanged(float volume) => AudioSource.Volume = volume;

    private void OnClipLoadDone(AudioClip clip, MusicClipInfo info, Action? success)
    {
        AudioSource.Clip = clip;
        AudioSource.Position = info.ListenTimeOffset;
        AudioSource.Play(START_DELAY);
        OnMusicPlayingStateChanged?.Invoke(this);
        success?.Invoke();
    }

    private async Task ReleaseLogic(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            foreach (var info in _infos)
            {
                // A song stopped at 100 and replayed at 105 keeps its old time, so at 120 it looks
                // due; IsUse is what spares it. Its entry stays, and later passes test it again.
                if (NeedRelease(info.MusicId) && !IsUse(info.MusicId))
                {
                    SongClips.Instance.Release(info.MusicId);
                    _clipUseTimeDictionary.Remove(info.MusicId);
                    // Spreads the releases out, at most one a frame.
                    await Wait.EndOfFrame();
                    // Ends the pass at once if the loop was closed during the wait, before another
                    // clip is released.
                    stop.ThrowIfCancellationRequested();
                }
            }

            await Wait.Seconds(AUTO_CHECK_DELAY);
        }
    }

    private bool NeedRelease(string musicId) =>
        _clipUseTimeDictionary.TryGetValue(musicId, out var lastUse) && Time.Real - lastUse > RELEASE_TIME;

    private bool IsUse(string musicId)
    {
        var clips = SongClips.Instance;
        // A paused song counts as in use, because its clip is still set on the AudioSource.
        // HasClip guards GetClip against songs that are not loaded.
        return clips.IsUseForLevel(musicId) || (clips.HasClip(musicId) && clips.GetClip(musicId) == AudioSource.Clip);
    }
}
