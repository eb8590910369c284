namespace Ludra;

/// <summary>The back-end of the channels that offer everything.</summary>
public interface IVekSdk : IShowBanner<BannerType>, IHideBanner, IgetIntersFlag, IShowInters, IgetVideoFlag,
    IShowReward, IExit, IisSupportExit, IopenProtocol, IgetChannelName, IHasMoreGameButton, IOpenMoreGame,
    IgetBigNativeFlag, IshowBigNative, IhideBigNative, IHasContactUs, IShuShuDotEventCaller;

/// <summary>The back-end of the channel that offers advertisements, the exit dialog and analytics only.</summary>
public interface IGoolgeSdk : IShowBanner<BannerType>, IHideBanner, IgetIntersFlag, IShowInters, IgetVideoFlag,
    IShowReward, IExit, IisSupportExit, IShuShuDotEventCaller;

// One interface for each operation, so that a channel's back-end is put together from those it supports.

public interface IShowBanner<in T>
{
    void ShowBanner(T type);
}

public interface IHideBanner
{
    void HideBanner();
}

public interface IgetIntersFlag
{
    bool getIntersFlag();
}

public interface IShowInters
{
    void ShowInters();
}

public interface IgetVideoFlag
{
    bool getVideoFlag();
}

public interface IShowReward
{
    void ShowReward();
}

public interface IshowVideo
{
    void showVideo();
}

public interface IExit
{
    void Exit();
}

public interface IisSupportExit
{
    bool isSupportExit();
}

public interface IopenProtocol
{
    void openProtocol();
}

public interface IgetChannelName
{
    string? getChannelName();
}

public interface IHasMoreGameButton
{
    bool HasMoreGameButton();
}

public interface IOpenMoreGame
{
    void OpenMoreGame();
}

public interface IgetBigNativeFlag
{
    bool getBigNativeFlag();
}

public interface IshowBigNative
{
    void showBigNative();
}

public interface IhideBigNative
{
    void hideBigNative();
}

public interface IHasContactUs
{
    bool HasContactUs();
}

public interface IShuShuDotEventCaller
{
    void ShuShuDotEvent(string eventName, string data, string value);
}
