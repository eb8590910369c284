using System.Text;

namespace Toneway.Engine.Web;

/// <summary>Receives the body of a web request. What a subclass decodes from it belongs to whoever takes it.</summary>
public class Download(DownloadLimit limit) : IDisposable
{
    public Download()
        : this(DownloadLimit.Generous)
    {
    }

    public DownloadLimit Limit { get; } = limit;

    /// <summary>How far the body has come; the caller may hand in its own, to watch it.</summary>
    public DownloadProgress Progress { get; init; } = new();

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public void Dispose()
    {
        Bytes = [];
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs off the main thread, and throws when the body is not what it should be.</summary>
    protected internal virtual void Receive(string name, byte[] body) => Bytes = body;
}
