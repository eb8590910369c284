using System.Diagnostics;
using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace Toneway.Engine.Web;

/// <summary>
/// The program's one connection to the web. Certificates are always checked. A download has no deadline: it fails
/// when nothing comes for <see cref="SilenceLimit"/>, or when fewer than <see cref="LeastBytesPerWindow"/> come in
/// any <see cref="ProgressWindow"/>, so that a server that trickles cannot hold a screen for ever while a slow but
/// steady line still gets there.
/// </summary>
public static class Network
{
    private const int CHUNK_BYTES = 64 * 1024;

    private static Lazy<HttpClient> _client = new(() => Connect(null));

    /// <summary>How long a request may receive nothing before it fails.</summary>
    public static TimeSpan SilenceLimit { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>
    /// The span over which a download must bring <see cref="LeastBytesPerWindow"/>. With 16 KB in 30 s, the floor is
    /// a little over 4 kbit/s: a tenth of the slowest mobile data, and far below the lines that songs are fetched
    /// over, while a server that sends a byte a second is given up on after half a minute.
    /// </summary>
    public static TimeSpan ProgressWindow { get; set; } = TimeSpan.FromSeconds(30);

    /// <inheritdoc cref="ProgressWindow"/>
    public static long LeastBytesPerWindow { get; set; } = 16 << 10;

    /// <summary>Checks certificates against this root in place of the system's.</summary>
    public static void TrustOnly(X509Certificate2 root) => _client = new(() => Connect(new X509ChainPolicy
    {
        TrustMode = X509ChainTrustMode.CustomRootTrust,
        CustomTrustStore = { root },
        RevocationMode = X509RevocationMode.NoCheck,
    }));

    /// <summary>Gives the whole body, or throws when it stops coming or breaks the limit.</summary>
    /// <exception cref="IOException">Nothing came for a while, or too little over a window.</exception>
    /// <exception cref="InvalidDataException">The body is larger than the limit allows.</exception>
    internal static async Task<byte[]> Get(Uri address, DownloadLimit limit, DownloadProgress progress)
    {
        using var silence = new CancellationTokenSource(SilenceLimit);
        var pace = new Pace(ProgressWindow, LeastBytesPerWindow);
        try
        {
            using var answer = await _client.Value.GetAsync(
                address, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            answer.EnsureSuccessStatusCode();
            var length = answer.Content.Headers.ContentLength;
            if (length > limit.MaxBytes)
            {
                throw TooLarge(limit);
            }

            progress.Begin(length);
            await using var stream = await answer.Content.ReadAsStreamAsync(silence.Token);
            using var body = new MemoryStream(Room(length));
            var chunk = new byte[CHUNK_BYTES];
            for (var count = 1; count > 0; body.Write(chunk, 0, count))
            {
                silence.CancelAfter(SilenceLimit);
                count = await stream.ReadAsync(chunk, silence.Token);
                if (body.Length + count > limit.MaxBytes)
                {
                    throw TooLarge(limit);
                }

                progress.Add(count);
                pace.Check(body.Length + count, isDone: count == 0);
            }

            return Whole(body);
        }
        catch (OperationCanceledException)
        {
            throw new IOException($"Nothing was received for {SilenceLimit.TotalSeconds} s.");
        }
    }

    /// <summary>Reads a file whole, unless it is larger than the limit allows.</summary>
    /// <exception cref="InvalidDataException">The file is larger than the limit allows.</exception>
    internal static byte[] Read(string path, DownloadLimit limit)
    {
        // A device such as /dev/zero has no length, so the limit is kept while reading.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        using var body = new MemoryStream(Room(file.CanSeek && file.Length <= limit.MaxBytes ? file.Length : null));
        var chunk = new byte[CHUNK_BYTES];
        for (var count = 1; count > 0; body.Write(chunk, 0, count))
        {
            count = file.Read(chunk);
            if (body.Length + count > limit.MaxBytes)
            {
                throw TooLarge(limit);
            }
        }

        return Whole(body);
    }

    // A body of a length told in advance is received into one array of that size, which is handed on as it is: a song
    // of a hundred megabytes would otherwise be held three times over while the buffer grows and is copied.
    private static int Room(long? length) => length > 0 && length <= Array.MaxLength ? (int)length : 0;

    private static byte[] Whole(MemoryStream body) =>
        body.Capacity == body.Length ? body.GetBuffer() : body.ToArray();

    private static InvalidDataException TooLarge(DownloadLimit limit) =>
        new($"It is larger than the {limit.MaxBytes >> 10} KB that such a file may take.");

    private static HttpClient Connect(X509ChainPolicy? trust)
    {
        // Bodies are asked for uncompressed, because only then does their length show whether they were cut short.
        var handler = new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.None, UseCookies = false };
        handler.SslOptions.CertificateChainPolicy = trust;
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>
    /// Keeps the totals received at each read over the last window, counted from the request, and fails a download
    /// that brought too few bytes since the last read before the window began.
    /// </summary>
    private sealed class Pace(TimeSpan window, long leastBytes)
    {
        private readonly Stopwatch _clock = Stopwatch.StartNew();
        private readonly Queue<(TimeSpan At, long Total)> _reads = new();
        private (TimeSpan At, long Total) _before;

        public void Check(long total, bool isDone)
        {
            var now = _clock.Elapsed;
            _reads.Enqueue((now, total));
            while (_reads.Peek().At <= now - window)
            {
                _before = _reads.Dequeue();
            }

            var brought = total - _before.Total;
            if (!isDone && _before.At <= now - window && brought < leastBytes)
            {
                throw new IOException(
                    $"Only {brought} bytes came in {(now - _before.At).TotalSeconds:F0} s, fewer than the "
                    + $"{leastBytes} that {window.TotalSeconds} s must bring.");
            }
        }
    }
}
