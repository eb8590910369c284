namespace Toneway.Engine.Hosting;

/// <summary>The running program as the game sees it.</summary>
public static class App
{
    private static IHost? _host;

    /// <summary>Raised when the window gains or loses the focus; minimising loses it.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised once, after the last frame.</summary>
    public static event Action? Quitting;

    public static IHost Host
    {
        get => _host ?? throw new InvalidOperationException("The engine has not been started.");
        internal set => _host = value;
    }

    /// <summary>The frame rate that the host paces itself to when <see cref="VerticalSyncCount"/> is 0.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static int VerticalSyncCount { get; set; }

    public static DateTime LocalNow => Host.Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => Host.Calendar.GetUtcNow().UtcDateTime;

    internal static void RaiseFocusChanged(bool hasFocus) => FocusChanged?.Invoke(hasFocus);

    internal static void RaiseQuitting() => Quitting?.Invoke();
}
