using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace Toneway.Engine.Web;

/// <summary>The program's one connection to the web. Certificates are always checked.</summary>
public static class Network
{
    private const int CHUNK_BYTES = 64 * 1024;

    private static Lazy<HttpClient> _client = new(() => Connect(null));

    /// <summary>How long a request may receive nothing before it fails.</summary>
    public static TimeSpan SilenceLimit { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>Checks certificates against this root in place of the system's.</summary>
    public static void TrustOnly(X509Certificate2 root) => _client = new(() => Connect(new X509ChainPolicy
    {
        TrustMode = X509ChainTrustMode.CustomRootTrust,
        CustomTrustStore = { root },
        RevocationMode = X509RevocationMode.NoCheck,
    }));

    /// <summary>Shortens every download's deadline to at most this, so that tests need not wait it out.</summary>
    public static TimeSpan LongestDeadline { get; set; } = Timeout.InfiniteTimeSpan;

    /// <summary>Gives the whole body, or throws when it stops coming or breaks the limit.</summary>
    /// <exception cref="IOException">Nothing came for a while, or the whole took too long.</exception>
    /// <exception cref="InvalidDataException">The body is larger than the limit allows.</exception>
    internal static async Task<byte[]> Get(Uri address, DownloadLimit limit)
    {
        var deadline = LongestDeadline >= TimeSpan.Zero && LongestDeadline < limit.Deadline
            ? LongestDeadline
            : limit.Deadline;
        using var late = new CancellationTokenSource(deadline);
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(late.Token);
        silence.CancelAfter(SilenceLimit);
        try
        {
            using var answer = await _client.Value.GetAsync(
                address, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            answer.EnsureSuccessStatusCode();
            if (answer.Content.Headers.ContentLength > limit.MaxBytes)
            {
                throw TooLarge(limit);
            }

            await using var stream = await answer.Content.ReadAsStreamAsync(silence.Token);
            using var body = new MemoryStream();
            var chunk = new byte[CHUNK_BYTES];
            for (var count = 1; count > 0; body.Write(chunk, 0, count))
            {
                silence.CancelAfter(SilenceLimit);
                count = await stream.ReadAsync(chunk, silence.Token);
                if (body.Length + count > limit.MaxBytes)
                {
                    throw TooLarge(limit);
                }
            }

            return body.ToArray();
        }
        catch (OperationCanceledException) when (late.IsCancellationRequested)
        {
            throw new IOException($"The download took longer than {deadline.TotalSeconds} s.");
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
        using var body = new MemoryStream();
        var chunk = new byte[CHUNK_BYTES];
        for (var count = 1; count > 0; body.Write(chunk, 0, count))
        {
            count = file.Read(chunk);
            if (body.Length + count > limit.MaxBytes)
            {
                throw TooLarge(limit);
            }
        }

        return body.ToArray();
    }

    private static InvalidDataException TooLarge(DownloadLimit limit) =>
        new($"It is larger than the {limit.MaxBytes >> 10} KB that such a file may take.");

    private static HttpClient Connect(X509ChainPolicy? trust)
    {
        // Bodies are asked for uncompressed, because only then does their length show whether they were cut short.
        var handler = new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.None, UseCookies = false };
        handler.SslOptions.CertificateChainPolicy = trust;
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
