namespace Toneway.Game.Screens;

/// <summary>A picture that shows one song's cover after another. A cover that arrives too late is dropped.</summary>
internal sealed class CoverPicture(RawImage picture, SceneObject? loadingMark = null)
{
    private const string DEFAULT_COVER = "cover_default";

    private ActionHandler<Texture>? _coverLoadHandler;

    /// <summary>Shows the placeholder until the song's own cover is there.</summary>
    public void Show(string musicId)
    {
        Clear();
        picture.Texture = DynamicTextures.GetTexture(DEFAULT_COVER);
        loadingMark?.SetActive(true);
        _coverLoadHandler = new ActionHandler<Texture>(Receive);
        CoverIcons.Instance.LoadTextureAsync(MusicCenter.Instance.GetCoverInfo(musicId), _coverLoadHandler);
    }

    public void Clear()
    {
        _coverLoadHandler?.Clear();
        picture.Texture = null;
        loadingMark?.SetActive(false);
    }

    private void Receive(Texture cover)
    {
        loadingMark?.SetActive(false);
        picture.Texture = cover;
    }
}
