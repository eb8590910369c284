namespace Ludra;

/// <summary>Hears how a rewarded video ended.</summary>
public abstract class ADListener : Component
{
    /// <summary>The code of a video that was watched to its end.</summary>
    public const string WATCHED = "1";

    public abstract void RewardVideo(string? code);
}

/// <summary>Hears how the channel's start-up and login went.</summary>
public abstract class LoginListener : Component
{
    public abstract void InitSDKSuccessful();

    public abstract void InitSDKFail();

    public abstract void LoginSuccess();

    public abstract void LoginFail();
}

/// <summary>Hears the answer to a query for game data.</summary>
public abstract class QueryGameDataListener : Component
{
    public abstract void onResourceResult(string msg);
}
