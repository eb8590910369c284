using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Toneway.Testing;

/// <summary>The ways in which a server lets a download down.</summary>
public enum ServerFault
{
    None,
    NotFound,

    /// <summary>Half of the body, then the connection is dropped.</summary>
    CutShort,

    /// <summary>Half of the body, then silence.</summary>
    Stall,

    /// <summary>A whole answer of random bytes.</summary>
    Garbage,

    /// <summary>The whole body in the end, in ten pieces 0.6 s apart.</summary>
    Trickle,

    /// <summary>One byte every half second, never falling silent for long, until the client gives up.</summary>
    Drip,

    /// <summary>Announces a body of 5 GB, and sends zeros until the client gives up.</summary>
    HugeLength,

    /// <summary>Sends zeros without announcing a length, until the client gives up.</summary>
    Flood,
}

/// <summary>
/// A real HTTPS server on loopback with a certificate of its own, which the engine is told to trust. Make one inside
/// <see cref="Sandbox.Run"/>.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private const int PIECES_PER_SECOND = 20;

    private readonly ConcurrentDictionary<string, byte[]> _bodies = new();
    private readonly ConcurrentDictionary<string, ServerFault> _faults = new();
    private readonly ConcurrentDictionary<string, int> _rates = new();
    private readonly ConcurrentDictionary<string, long> _sent = new();
    private readonly ConcurrentQueue<string> _requests = new();
    private readonly WebApplication _app;

    /// <param name="isTrusted">False leaves the engine with roots that do not vouch for this server.</param>
    /// <param name="port">Where to listen, so that a later server serves at the same addresses; 0 for anywhere.</param>
    public LoopbackServer(bool isTrusted = true, int port = 0)
    {
        var certificate = CreateCertificate();
        if (isTrusted)
        {
            Network.TrustOnly(certificate);
        }

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrel(
            kestrel => kestrel.Listen(IPAddress.Loopback, port, listener => listener.UseHttps(certificate)));
        _app = builder.Build();
        _app.Run(Answer);
        Task.Run(() => _app.StartAsync()).Wait();
        Address = new Uri(_app.Urls.Single());
    }

    public Uri Address { get; }

    /// <summary>Serves the files of this folder wherever nothing else has been put.</summary>
    public string? Folder { get; set; }

    /// <summary>Puts a body at a path and gives its whole address.</summary>
    public string Serve(string path, byte[] body)
    {
        _bodies[path] = body;
        return new Uri(Address, path).AbsoluteUri;
    }

    /// <inheritdoc cref="Serve(string, byte[])"/>
    public string Serve(string path, string text) => Serve(path, Encoding.UTF8.GetBytes(text));

    /// <summary>What is served at a path, as it was put there.</summary>
    public byte[] Get(string path) => _bodies[path];

    public void SetFault(string path, ServerFault fault) => _faults[path] = fault;

    /// <summary>Sends the body at a path at this steady rate, as a slow line would bring it.</summary>
    public void SetRate(string path, int bytesPerSecond) => _rates[path] = bytesPerSecond;

    /// <summary>How many bytes of the body at a path have gone out, over every request for it.</summary>
    public long SentOf(string path) => _sent.GetValueOrDefault(path);

    public int RequestsFor(string path) => _requests.Count(request => request == path);

    public void Dispose() => Task.Run(async () =>
    {
        await _app.StopAsync(new CancellationToken(canceled: true));
        await _app.DisposeAsync();
    }).Wait();

    private static X509Certificate2 CreateCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Toneway test server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves only with a key that has been through a store.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private async Task Answer(HttpContext context)
    {
        var path = context.Request.Path.Value!.TrimStart('/');
        _requests.Enqueue(path);
        var fault = _faults.GetValueOrDefault(path);
        var body = fault == ServerFault.Garbage ? RandomNumberGenerator.GetBytes(4096) : Find(path);
        if (body is null || fault == ServerFault.NotFound)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        context.Response.ContentLength = fault switch
        {
            ServerFault.HugeLength => 5L << 30,
            ServerFault.Flood => null,
            _ => body.Length,
        };
        var stream = context.Response.Body;
        switch (fault)
        {
            case ServerFault.Drip or ServerFault.HugeLength or ServerFault.Flood:
                await Pour(stream, fault == ServerFault.Drip ? 1 : 64 * 1024, context.RequestAborted);
                break;
            case ServerFault.CutShort or ServerFault.Stall:
                await stream.WriteAsync(body.AsMemory(0, body.Length / 2));
                await Task.Delay(fault == ServerFault.Stall ? Timeout.Infinite : 50, context.RequestAborted);
                context.Abort();
                break;
            case ServerFault.Trickle:
                foreach (var piece in body.Chunk(body.Length / 10 + 1))
                {
                    await Task.Delay(600);
                    await stream.WriteAsync(piece);
                }

                break;
            case ServerFault.None when _rates.TryGetValue(path, out var rate):
                await Meter(path, stream, body, rate, context.RequestAborted);
                break;
            default:
                await stream.WriteAsync(body);
                break;
        }
    }

    private async Task Meter(string path, Stream stream, byte[] body, int bytesPerSecond, CancellationToken aborted)
    {
        // Paced by the clock rather than by the pauses, which a busy machine stretches.
        var clock = Stopwatch.StartNew();
        try
        {
            for (var sent = 0; sent < body.Length;)
            {
                await Task.Delay(TimeSpan.FromSeconds(1.0 / PIECES_PER_SECOND), aborted);
                var due = (int)Math.Min(body.Length, clock.Elapsed.TotalSeconds * bytesPerSecond);
                await stream.WriteAsync(body.AsMemory(sent, due - sent), aborted);
                await stream.FlushAsync(aborted);
                _sent.AddOrUpdate(path, due - sent, (_, total) => total + due - sent);
                sent = due;
            }
        }
        catch (Exception error) when (error is OperationCanceledException or IOException)
        {
            // The client has given up.
        }
    }

    private static async Task Pour(Stream stream, int piece, CancellationToken aborted)
    {
        var zeros = new byte[piece];
        try
        {
            while (!aborted.IsCancellationRequested)
            {
                await stream.WriteAsync(zeros, aborted);
                if (piece == 1)
                {
                    await Task.Delay(500, aborted);
                }
            }
        }
        catch (Exception error) when (error is OperationCanceledException or IOException)
        {
            // The client has given up, which is what these faults wait for.
        }
    }

    private byte[]? Find(string path) => _bodies.GetValueOrDefault(path)
        ?? (Folder is not null && File.Exists(Path.Combine(Folder, path))
            ? File.ReadAllBytes(Path.Combine(Folder, path))
            : null);
}
