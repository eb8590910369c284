namespace Toneway.Engine.Web;

/// <summary>A download that is decoded as a picture, whose pixels stay readable.</summary>
public sealed class PictureDownload(DownloadLimit limit) : Download(limit)
{
    private Texture? _texture;

    public Texture Texture => _texture ?? throw new InvalidOperationException("No picture has been received.");

    protected internal override void Receive(string name, byte[] body)
    {
        _texture = Pictures.Decode(name, body);
        base.Receive(name, body);
    }
}
