namespace Toneway.Engine.Web;

public enum AudioEncoding
{
    Mpeg,
    Wav,
}

/// <summary>A download that is taken as sound. MPEG sound is kept as it came and decoded while it plays.</summary>
public sealed class AudioDownload(AudioEncoding encoding, DownloadLimit limit) : Download(limit)
{
    private AudioClip? _clip;

    public AudioClip Clip => _clip ?? throw new InvalidOperationException("No sound has been received.");

    protected internal override void Receive(string name, byte[] body)
    {
        _clip = encoding == AudioEncoding.Wav ? AudioClip.FromWav(name, body) : AudioClip.FromMp3(name, body);
        base.Receive(name, body);
    }
}
