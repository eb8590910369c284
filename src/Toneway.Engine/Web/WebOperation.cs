namespace Toneway.Engine.Web;

/// <summary>A web request on its way.</summary>
public sealed class WebOperation(WebRequest request)
{
    /// <summary>Raised once, on the main thread.</summary>
    public event Action<WebOperation>? Completed;

    public WebRequest Request { get; } = request;

    public bool IsDone { get; private set; }

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}
