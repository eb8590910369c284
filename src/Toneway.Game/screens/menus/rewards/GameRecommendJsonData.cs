namespace Toneway.Game.Screens;

/// <summary>One entry of the downloaded list of recommended games. The members are named as the list's keys.</summary>
public sealed record GameRecommendJsonData
{
    public enum ChannelNames
    {
        Default,
        Google,
    }

    public string? game_name { get; init; }

    public string? channel { get; init; }

    /// <summary>The game's trailer.</summary>
    public string? vedio_URL { get; init; }

    /// <summary>The page that a tap on the trailer opens.</summary>
    public string? game_URL { get; init; }
}
