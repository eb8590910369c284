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

    /// <summary>Gives the whole body or throws, however slowly it comes as long as it keeps coming.</summary>
    internal static async Task<byte[]> Get(Uri address)
    {
        using var silence = new CancellationTokenSource(SilenceLimit);
        try
        {
            using var answer = await _client.Value.GetAsync(
                address, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            answer.EnsureSuccessStatusCode();

            await using var stream = await answer.Content.ReadAsStreamAsync(silence.Token);
            using var body = new MemoryStream();
            var chunk = new byte[CHUNK_BYTES];
            for (var count = 1; count > 0; body.Write(chunk, 0, count))
            {
                silence.CancelAfter(SilenceLimit);
                count = await stream.ReadAsync(chunk, silence.Token);
            }

            return body.ToArray();
        }
        catch (OperationCanceledException)
        {
            throw new IOException($"Nothing was received for {SilenceLimit.TotalSeconds} s.");
        }
    }

    private static HttpClient Connect(X509ChainPolicy? trust)
    {
        // Bodies are asked for uncompressed, because only then does their length show whether they were cut short.
        var handler = new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.None, UseCookies = false };
        handler.SslOptions.CertificateChainPolicy = trust;
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
