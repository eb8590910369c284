using Toneway.Engine.Web;

namespace Toneway.Engine.Video;

/// <summary>
/// Plays an animated WebP or GIF from a web address into a render texture, on unscaled time. Anything else fails to
/// prepare, with a line in the log.
/// </summary>
public sealed class VideoPlayer : Component
{
    private static readonly List<VideoPlayer> _running = [];

    private readonly Material _material = new Material(nameof(VideoPlayer), "Unlit") { IsTwoSided = true }
        .Set("_FogScale", 0f);

    private FilmDownload? _preparing;
    private Film? _film;
    private float _frameAge;

    public event Action<VideoPlayer>? PrepareCompleted;

    public string Url { get; set; } = "";

    public RenderTexture? Target { get; set; }

    public bool IsLooping { get; set; }

    public bool IsPrepared => _film is not null;

    public bool IsPlaying { get; private set; }

    /// <summary>The picture now showing, once prepared.</summary>
    public Texture? Picture => _film?.Picture;

    /// <summary>Starts fetching <see cref="Url"/>, in place of whatever was prepared before.</summary>
    public void Prepare()
    {
        Stop();
        var download = _preparing = new FilmDownload();
        new WebRequest(Url, download).Send().Completed += _ => Receive(download);
    }

    /// <summary>Does nothing until the player is prepared.</summary>
    public void Play() => IsPlaying = IsPrepared;

    /// <summary>Also gives up the film, or the wait for it.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _preparing = null;
        _film?.Dispose();
        _film = null;
        _frameAge = 0;
    }

    internal static void DrawAll(DrawList list)
    {
        foreach (var player in _running)
        {
            if (player is { Picture: { } picture, Target: { } target })
            {
                list.Blit(picture, target, player._material);
            }
        }
    }

    protected override void OnEnabled() => _running.Add(this);

    protected override void OnDisabled()
    {
        _running.Remove(this);
        Stop();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || _film is not { } film)
        {
            return;
        }

        for (_frameAge += Time.UnscaledDelta; IsPlaying && _frameAge >= film.FrameSeconds;)
        {
            _frameAge -= film.FrameSeconds;
            IsPlaying = IsLooping || !film.IsAtEnd;
            if (IsPlaying)
            {
                film.Show(film.IsAtEnd ? 0 : film.Frame + 1);
            }
        }
    }

    private void Receive(FilmDownload download)
    {
        if (download != _preparing)
        {
            download.Film?.Dispose();
            return;
        }

        _film = download.Film;
        if (IsPrepared)
        {
            PrepareCompleted?.Invoke(this);
        }
    }

    private sealed class FilmDownload : Download
    {
        public Film? Film { get; private set; }

        protected internal override void Receive(string name, byte[] body) => Film = new Film(name, body);
    }
}
