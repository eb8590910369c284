/*
 * Carries traffic between the game and the phone's activity through one kept scene object.
 * Outgoing commands go through Send as a number and a text, while readiness questions call the
 * activity directly and get their answer at once. Incoming text enters at
 * recieveMessageFromAndroid, is checked and split there, and Dowork passes it to the matching
 * listener. Listeners must be registered first, because a message that finds none is dropped.
 */
using System.Globalization;
using System.Text.Json;

namespace Ludra;

/// <summary>
/// The only code that crosses to the phone's side: numbered commands and direct questions go out, and small JSON
/// messages come back. The object's name and <see cref="recieveMessageFromAndroid"/> are part of that protocol.
/// </summary>
public sealed class VekReceive : Component
{
#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    private static VekReceive? instance;
#pragma warning restore IDE1006

    /// <summary>
    /// The numbers are what crosses to the phone, so they must stay as they are;
    /// StandInActivity.Command reads the same ones. They are separate from those of FromAndroid: 8
    /// is Exit going out but onResourceResult coming in.
    /// </summary>
    public enum SendAndroid
    {
        InitSDK = 0,
        Login = 1,
        ShowInterVideo = 3,
        BannerAD = 4,
        ShowRewardedVideo = 5,
        Exit = 8,
        ShowSplash = 11,
        queryGameData = 12,
        OpenMoment = 13,
        HideBanner = 14,
        getBigNativeFlag = 15,
        hideBigNative = 16,
        checkBigNative = 17,
        OpenMoreGame = 18,
        showBigNative = 19,
        reqeustChannelValue = 20,
        reportPointEvent = 21,
        getNavigatePasterFlag = 22,
        showNavigatePaster = 23,
        hideNavigatePaster = 24,
        openProtocol = 25,
        phoneVibrate = 26,
    }

    public enum FromAndroid
    {
        InitSDKSuccessful = 0,
        InitSDKFail = 1,
        LoginSuccess = 2,
        LoginFail = 3,
        Exit = 4,
        onResult = 7,
        onResourceResult = 8,
    }

    public bool isLogin { get; set; }

    public ADListener? adListener { get; private set; }

    public LoginListener? loginListener { get; private set; }

    public QueryGameDataListener? QueryGameDataListener { get; private set; }

    /// <summary>
    /// Looked up anew for each call, so no reference to an earlier activity is kept.
    /// </summary>
    private static IPhoneActivity Activity => new PhoneClass(AndroidSdk.ANDROID_JAVE_CLASS_NAME).CurrentActivity;

    /// <summary>
    /// Makes the receiver on first use, and again when Exists rejects the stored one. A receiver
    /// made again starts without listeners, so they would have to be registered once more.
    /// </summary>
    public static VekReceive GetInstance() =>
        Exists(instance) ? instance : instance = new SceneObject(nameof(VekReceive)).Add<VekReceive>();

    /// <summary>
    /// Holds one listener at a time: a later call replaces the earlier one.
    /// </summary>
    public void initADListener(ADListener listener) => adListener = listener;

    public void initLoginListener(LoginListener listener) => loginListener = listener;

    public void initQueryGameDataListener(QueryGameDataListener listener) => QueryGameDataListener = listener;

    /// <exception cref="JsonException">The text is not an object with an integer "type" and a "msg".</exception>
    public void recieveMessageFromAndroid(string text)
    {
        // The document is disposed on leaving the method, so only an int and a string are passed
        // on, not JSON elements. Since "type" is read through its text, both 7 and "7" are
        // accepted. For example, {"type":7,"msg":"1"} becomes Dowork(7, "1"), which ends in
        // adListener.RewardVideo("1").
        using var message = JsonDocument.Parse(text);
        if (message.RootElement is not { ValueKind: JsonValueKind.Object } root
            || !root.TryGetProperty("type", out var type)
            || !root.TryGetProperty("msg", out var msg)
            || !int.TryParse(type.ToString(), CultureInfo.InvariantCulture, out var code))
        {
            throw new JsonException($"Not a message of the SDK: {text}");
        }

        Dowork(code, msg.ToString());
    }

    public void Dowork(int type, string msg)
    {
        // The cast accepts any integer. A number with no case here, such as 5, is ignored without
        // an exception.
        switch ((FromAndroid)type)
        {
            case FromAndroid.InitSDKSuccessful:
                AndroidSdk.DebugLog("The channel SDK has started.");
                loginListener?.InitSDKSuccessful();
                break;
            case FromAndroid.InitSDKFail:
                AndroidSdk.DebugLog("The channel SDK failed to start.");
                loginListener?.InitSDKFail();
                break;
            case FromAndroid.LoginSuccess:
                AndroidSdk.DebugLog("Logged in.");
                loginListener?.LoginSuccess();
                break;
            case FromAndroid.LoginFail:
                AndroidSdk.DebugLog("The login failed.");
                loginListener?.LoginFail();
                break;
            case FromAndroid.onResult:
                adListener?.RewardVideo(msg);
                break;
            case FromAndroid.onResourceResult:
                QueryGameDataListener?.onResourceResult(msg);
                break;
        }
    }

    public void SendMessageToAndroid(int type, string msg) => Activity.Call("ReciveMessageFromGame", type, msg);

    /// <summary>
    /// Comparing with true turns a null or an answer of another type into false, so a missing
    /// answer counts as not ready.
    /// </summary>
    public bool getIntersFlag() => Activity.Call("getIntersFlag") is true;

    public bool getVideoFlag() => Activity.Call("getVideoFlag") is true;

    public bool getBigNativeFlag() => Activity.Call("getBigNativeFlag") is true;

    public bool isSupportExit() => Activity.Call("isSupportExit") is true;

    public string? getChannelName() => Activity.Call("reqeustChannelValue") as string;

    public void Login()
    {
        Send(SendAndroid.Login);
        AndroidSdk.DebugLog("Logging in.");
    }

    public void ShowInters()
    {
        if (getIntersFlag())
        {
            Send(SendAndroid.ShowInterVideo);
        }
    }

    public void ShowReward()
    {
        // When no video is ready nothing is sent, so this request brings no onResult answer and
        // the listener is not called.
        if (getVideoFlag())
        {
            Send(SendAndroid.ShowRewardedVideo);
        }
    }

    public void ShowBanner(string position) => Send(SendAndroid.BannerAD, position);

    public void HideBanner() => Send(SendAndroid.HideBanner);

    public void showBigNative() => Send(SendAndroid.showBigNative);

    public void hideBigNative() => Send(SendAndroid.hideBigNative);

    public void checkBigNative() => Send(SendAndroid.checkBigNative);

    public void ShowSplash() => Send(SendAndroid.ShowSplash);

    public void Exit() => Send(SendAndroid.Exit);

    public void queryGameData(string address) => Send(SendAndroid.queryGameData, address);

    public void Openforum() => Send(SendAndroid.OpenMoment);

    public void OpenMoreGame() => Send(SendAndroid.OpenMoreGame);

    public void openProtocol() => Send(SendAndroid.openProtocol);

    public void reportPointEvent(string json) => Send(SendAndroid.reportPointEvent, json);

    public void phoneVibrate(int milliseconds) =>
        Send(SendAndroid.phoneVibrate, milliseconds.ToString(CultureInfo.InvariantCulture));

    protected override void OnCreated()
    {
        // The phone's messages find their target by object name, so this one must match the name
        // they are addressed to, as in StandInActivity.Reply.
        Owner.Name = nameof(VekReceive);
        Owner.KeepAcrossScenes();
    }

    /// <summary>
    /// The enum is reduced to its number here: phoneVibrate(50) calls ReciveMessageFromGame with 26
    /// and "50". Commands without a text send an empty string, so the activity gets two arguments
    /// either way.
    /// </summary>
    private void Send(SendAndroid command, string text = "") => SendMessageToAndroid((int)command, text);
}
