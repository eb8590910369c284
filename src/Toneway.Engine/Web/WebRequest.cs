using System.Security.Authentication;

namespace Toneway.Engine.Web;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>
    /// The server could not be reached or trusted, fell silent, brought too little, or broke off. The download's
    /// <see cref="DownloadProgress.IsUntrusted"/> tells whether its certificate was refused.
    /// </summary>
    ConnectionError,

    /// <summary>The answer was that the thing cannot be had.</summary>
    ProtocolError,

    /// <summary>The body arrived whole and is not what was asked for, or is larger than its kind may be.</summary>
    DataProcessingError,
}

/// <summary>
/// One GET, from a server or a file. It ends in a result, and a failure also leaves a line in the log.
/// </summary>
public sealed class WebRequest(string address, Download download)
{
    public WebResult Result { get; private set; }

    public WebOperation Send()
    {
        var operation = new WebOperation(this);
        Run(operation).Forget();
        return operation;
    }

    private static WebResult Classify(Exception error) => error switch
    {
        HttpRequestException { StatusCode: not null } or FileNotFoundException or DirectoryNotFoundException =>
            WebResult.ProtocolError,
        InvalidDataException => WebResult.DataProcessingError,
        _ => WebResult.ConnectionError,
    };

    private async Task Run(WebOperation operation)
    {
        byte[]? body = null;
        try
        {
            var (online, file) = WebAddress.Resolve(address);
            var name = Path.GetFileNameWithoutExtension(online?.AbsolutePath ?? file);
            body = online is null
                ? await Background.Run(() => Network.Read(file, download.Limit))
                : await Task.Run(() => Network.Get(online, download.Limit, download.Progress));
            await Background.Run(() => download.Receive(name, body));
            Result = WebResult.Success;
        }
        catch (Exception error)
        {
            Result = body is null ? Classify(error) : WebResult.DataProcessingError;
            if (error.GetBaseException() is AuthenticationException)
            {
                download.Progress.Distrust();
            }

            // A query may hold a token, which has no place in a log.
            Log.Warning($"Could not get {address.Split('?')[0]}: {error.GetBaseException().Message}");
        }

        operation.Complete();
    }
}
