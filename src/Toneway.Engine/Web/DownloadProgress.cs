namespace Toneway.Engine.Web;

/// <summary>
/// What the caller of a download can see of it while it runs, from any thread: how many of the bytes that the server
/// announced have come.
/// </summary>
public sealed class DownloadProgress
{
    private const long UNKNOWN = -1;

    private long _received;
    private long _length = UNKNOWN;

    public long Received => Interlocked.Read(ref _received);

    /// <summary>The length of the body as the server announced it; null before its answer and when it gave none.</summary>
    public long? Length => Interlocked.Read(ref _length) is var length and not UNKNOWN ? length : null;

    /// <summary>Starts again from nothing, as each request does.</summary>
    internal void Begin(long? length)
    {
        Interlocked.Exchange(ref _received, 0);
        Interlocked.Exchange(ref _length, length ?? UNKNOWN);
    }

    internal void Add(int count) => Interlocked.Add(ref _received, count);
}
