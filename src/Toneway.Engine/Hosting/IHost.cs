namespace Toneway.Engine.Hosting;

/// <summary>What the engine needs from the machine it runs on.</summary>
public interface IHost
{
    /// <summary>Where saves, preferences and caches go.</summary>
    string DataFolder { get; }

    /// <summary>Where the shipped files are.</summary>
    string AssetFolder { get; }

    /// <summary>What relative web addresses resolve against; null for the asset folder.</summary>
    Uri? Server { get; }

    /// <summary>The calendar: today's date and the time zone.</summary>
    TimeProvider Calendar { get; }

    /// <summary>The user's language as a tag such as "en-GB" or "zh-TW".</summary>
    string Locale { get; }

    int RandomSeed { get; }

    bool IsNetworkReachable { get; }

    void OpenLink(Uri address);

    /// <param name="strength">0 to 1.</param>
    void Rumble(float strength, float seconds);
}
