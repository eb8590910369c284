/*
 * Adapts the game's back-end interface to VekReceive, adding channel rules and the JSON form of
 * analytics events. Initilize must run before a video is shown, since it builds the way back:
 * VekReceive gives the result code to VekSdkADListener, which turns it into a bool for
 * OnVideoCallBack, which calls the game's handler. Without it, results are dropped.
 */
namespace Ludra;

/// <summary>The ids by which the phone's side names its channel.</summary>
public static class VekSdkChannelName
{
    public const string XIAO_MI = "1005";
    public const string OPPO = "1007";
    public const string VIVO = "1008";
    public const string HUA_WEI = "1012";
    public const string OTHER = "1238";
}

/// <summary>The back-end in use. It hands every operation to <see cref="VekReceive"/>.</summary>
public sealed class VekSdkInstance(bool isEnable) : AndroidSdk(isEnable), IVekSdk
{
    private readonly ReportDataCreator _reportDataCreator = new();
    private Action<bool>? _videoCallBackHandle;
    private VekSdkADListener? _adListener;

    private static VekReceive Receiver => VekReceive.GetInstance();

    public void Initilize(Action<bool> videoCallBack)
    {
        _videoCallBackHandle = videoCallBack;
        var listeners = CreateKeptObject(nameof(VekSdkADListener));
        // The back key is watched from the same kept object, so the exit dialog can be reached in
        // later scenes too.
        listeners.Add<ExitBtnChecker>();
        _adListener = listeners.Add<VekSdkADListener>();
        _adListener.Initialize(OnVideoCallBack);
        Receiver.initADListener(_adListener);
    }

    public void OnVideoCallBack(bool success) => _videoCallBackHandle?.Invoke(success);

    public void ShowBanner(BannerType type) => Receiver.ShowBanner(type.ToString("D"));

    public void HideBanner() => Receiver.HideBanner();

    public bool getIntersFlag() => Receiver.getIntersFlag();

    public void ShowInters() => Receiver.ShowInters();

    public bool getVideoFlag() => Receiver.getVideoFlag();

    public void ShowReward() => Receiver.ShowReward();

    public bool getBigNativeFlag() => Receiver.getBigNativeFlag();

    public void showBigNative() => Receiver.showBigNative();

    public void hideBigNative() => Receiver.hideBigNative();

    public bool isSupportExit() => Receiver.isSupportExit();

    public void Exit() => Receiver.Exit();

    public void openProtocol() => Receiver.openProtocol();

    public string? getChannelName() => Receiver.getChannelName();

    /// <summary>
    /// An unknown channel, where the name is null, gets no such button, whereas HasContactUs is
    /// true for it.
    /// </summary>
    public bool HasMoreGameButton() => getChannelName() == VekSdkChannelName.OPPO;

    public void OpenMoreGame() => Receiver.OpenMoreGame();

    public bool HasContactUs() => getChannelName() != VekSdkChannelName.XIAO_MI;

    /// <summary>
    /// The event "win" with data "a" and value "1" is sent as {"eventName":"win","data":{"a":"1"}};
    /// blank data leaves the inner object empty and drops the value.
    /// </summary>
    public void ShuShuDotEvent(string eventName, string data, string value) =>
        Receiver.reportPointEvent(_reportDataCreator.CreateReportJson(eventName, data, value));
}
