namespace Toneway.Game.Music;

/// <summary>The cover pictures that the current scene has asked for. They end with the scene.</summary>
public sealed class CoverIcons : MonoSingleton<CoverIcons>
{
    private readonly SharedLoads<Texture> _httpLoaderState;
    private readonly AssetLoads<Texture> _localLoaderState;

    public CoverIcons()
    {
        _httpLoaderState = new(Textures);
        _localLoaderState = new(Textures);
    }

    private Dictionary<string, Texture> Textures { get; } = [];

    public bool HasTextures(string musicId) => Textures.GetValueOrDefault(musicId) is { IsDisposed: false };

    public Texture GetTexture(string musicId) => Textures[musicId];

    /// <summary>Delivers the cover now or later; a cover that cannot be had is never delivered.</summary>
    public void LoadTextureAsync(CoverInfo info, ActionHandler<Texture>? success)
    {
        if (!HasTextures(info.MusicId) && Textures.Remove(info.MusicId))
        {
            _localLoaderState.Release(info.MusicId);
        }

        var request = info.AddressType == AddressType.Http
            ? _httpLoaderState.Request(info.MusicId, () => Download(info), success, null)
            : _localLoaderState.Request(info, success, null);
        request.Forget();
    }

    public void Release()
    {
        // The asset store disposes of its own pictures, which it may share with others.
        foreach (var (_, texture) in Textures.Where(cover => !_localLoaderState.Holds(cover.Key)))
        {
            texture.Dispose();
        }

        Textures.Clear();
        _httpLoaderState.Clear();
        _localLoaderState.Clear();
    }

    protected override void OnDestroyed() => Release();

    private async Task<Texture?> Download(CoverInfo info)
    {
        var (download, _) = await DiskCache.Load<PictureDownload>(info, WebLoader.LoadAsyncTexture);
        if (!IsDestroyed)
        {
            return download?.Texture;
        }

        download?.Texture.Dispose();
        return null;
    }
}
