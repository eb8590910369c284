/*
 * Forwards operations to the phone's activity by method name through the helpers of AndroidSdk,
 * which do nothing, or give false, while the back-end is disabled. Video results come back
 * separately: Initilize makes a kept object whose GoogleSdkCallBack passes the phone's code to
 * OnVideoCallBack, which tells the game true only for the watched code.
 */
namespace Ludra;

/// <summary>The back-end of another channel, whose activity has a method for each operation.</summary>
public sealed class GoogleSdkInstance(bool isEnable) : AndroidSdk(isEnable), IGoolgeSdk
{
    private Action<bool>? _videoCallBackHandle;

    public void Initilize(Action<bool> videoCallBack)
    {
        _videoCallBackHandle = videoCallBack;
        CreateKeptObject(GoogleSdkCallBack.OBJECT_NAME).Add<GoogleSdkCallBack>().Handler = OnVideoCallBack;
    }

    public void OnVideoCallBack(string code) => _videoCallBackHandle?.Invoke(code == ADListener.WATCHED);

    /// <summary>
    /// The "D" format sends the enum's number as text, not its name.
    /// </summary>
    public void ShowBanner(BannerType type) => Call("ShowBanner", type.ToString("D"));

    public void HideBanner() => Call("HideBanner");

    public bool getIntersFlag() => CallReturn<bool>("getIntersFlag");

    public void ShowInters() => Call("ShowInters");

    public bool getVideoFlag() => CallReturn<bool>("getVideoFlag");

    public void ShowReward() => Call("showVideo");

    public void Exit() => Call("Exit");

    public bool isSupportExit() => CallReturn<bool>("isSupportExit");

    public void ShuShuDotEvent(string eventName, string data, string value) =>
        Call("showTAEventData", eventName, data, value);
}
