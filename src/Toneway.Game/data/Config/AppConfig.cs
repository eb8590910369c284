namespace Toneway.Game.Data;

/// <summary>The stores through which the game is distributed.</summary>
public enum ApplicationChannel
{
    Vek = 1,
    Google = 2,
}

/// <summary>Switches that concern the whole application.</summary>
public static class AppConfig
{
    public const ApplicationChannel CHANNEL = ApplicationChannel.Vek;

    /// <summary>When off, the advertising and channel services answer with their safe defaults.</summary>
    public static bool SDK_ON { get; set; } = true;

    public static int TARGET_FRAME { get; set; } = 60;

    /// <summary>Whether the screen that stands in for a rewarded video recommends other games.</summary>
    public static bool GAME_RECOMMEND_ON => false;
}
