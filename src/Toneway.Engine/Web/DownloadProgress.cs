namespace Toneway.Engine.Web;

/// <summary>
/// What the caller of a download can see of it while it runs, from any thread: how many of the bytes that the server
/// announced have come, and, once it has failed, whether that was because the server's certificate is not trusted.
/// </summary>
public sealed class DownloadProgress
{
    private const long UNKNOWN = -1;

    private long _received;
    private long _length = UNKNOWN;
    private volatile bool _isUntrusted;

    public long Received => Interlocked.Read(ref _received);

    /// <summary>The length of the body that the server announced; null until it answers, or if it gives none.</summary>
    public long? Length => Interlocked.Read(ref _length) is var length and not UNKNOWN ? length : null;

    public bool IsUntrusted => _isUntrusted;

    /// <summary>Starts again from nothing, as each request does.</summary>
    internal void Begin(long? length)
    {
        Interlocked.Exchange(ref _received, 0);
        Interlocked.Exchange(ref _length, length ?? UNKNOWN);
        _isUntrusted = false;
    }

    internal void Add(int count) => Interlocked.Add(ref _received, count);

    internal void Distrust() => _isUntrusted = true;
}
