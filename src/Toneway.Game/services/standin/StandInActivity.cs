/*
 * Answers the calls that both back-ends make to a phone's activity. Call matches the method name
 * and arguments: questions return a settable property, and commands go to Obey, which logs them
 * and acts through AdPlaceholders. Answers do not come back as return values but through
 * PhoneBridge.SendMessage, in the form of whichever back-end asked. A video's answer follows only
 * after its placeholder has ended.
 */
using System.Globalization;
using System.Text.Json;

namespace Ludra;

/// <summary>
/// Plays the part of a phone's advertising and channel activity on a desktop. It speaks the protocols of both
/// back-ends, logs every command and shows placeholders for advertisements. Nothing leaves the machine.
/// </summary>
public sealed class StandInActivity : IPhoneActivity
{
    private const float VIDEO_SECONDS = 2;
    private const float INTERSTITIAL_SECONDS = 1;

    /// <summary>
    /// The numbers must equal those of VekReceive.SendAndroid, because Call casts the received code
    /// straight to this enum. A code without a case in Obey is only logged.
    /// </summary>
    private enum Command
    {
        InitSdk = 0,
        Login = 1,
        ShowInterstitial = 3,
        ShowBanner = 4,
        ShowRewardedVideo = 5,
        Exit = 8,
        ShowSplash = 11,
        QueryGameData = 12,
        OpenForum = 13,
        HideBanner = 14,
        HideBigNative = 16,
        CheckBigNative = 17,
        OpenMoreGames = 18,
        ShowBigNative = 19,
        Analytics = 21,
        OpenPrivacyPage = 25,
        Vibrate = 26,
    }

    /// <summary>
    /// The numbers must equal those of VekReceive.FromAndroid, which interprets them on arrival.
    /// </summary>
    private enum Answer
    {
        InitSucceeded = 0,
        LoginSucceeded = 2,
        Exit = 4,
        VideoResult = 7,
        GameData = 8,
    }

    public bool IsVideoReady { get; set; } = true;

    public bool IsInterstitialReady { get; set; } = true;

    public bool IsBigNativeReady { get; set; }

    public bool HasExitDialog { get; set; } = true;

    /// <summary>
    /// The default equals VekSdkChannelName.OTHER, so VekSdkInstance offers contact but no
    /// more-games button.
    /// </summary>
    public string? ChannelId { get; set; } = "1238";

    /// <summary>Whether a video or an interstitial is covering the game.</summary>
    public bool IsCovering => Placeholders.IsCovering;

    /// <summary>
    /// Built on first use, so the canvas is not created along with the activity; reading IsCovering
    /// also builds it.
    /// </summary>
    private AdPlaceholders Placeholders => field ??= new AdPlaceholders();

    /// <summary>
    /// Matches the name together with the number and types of the arguments. ShowBanner with an int
    /// instead of a string therefore throws MissingMethodException, just as an unknown name does.
    /// </summary>
    public object? Call(string method, params object[] arguments) => (method, arguments) switch
    {
        ("getIntersFlag", []) => IsInterstitialReady,
        ("getVideoFlag", []) => IsVideoReady,
        ("getBigNativeFlag", []) => IsBigNativeReady,
        ("isSupportExit", []) => HasExitDialog,
        ("reqeustChannelValue", []) => ChannelId,
        ("ReciveMessageFromGame", [int code, string text]) => Obey((Command)code, text, Reply),
        ("ShowBanner", [string position]) => Obey(Command.ShowBanner, position),
        ("HideBanner", []) => Obey(Command.HideBanner),
        ("ShowInters", []) => Obey(Command.ShowInterstitial),
        ("showVideo", []) => Obey(Command.ShowRewardedVideo, reply: ReplyToAlternativeBackEnd),
        ("Exit", []) => Obey(Command.Exit),
        ("showTAEventData", [string name, string key, string value]) =>
            Obey(Command.Analytics, $"{name} {key}={value}"),
        _ => throw new MissingMethodException(nameof(StandInActivity), method),
    };

    /// <summary>
    /// A watched video goes out as {"type":7,"msg":"1"}. The object and method names must match
    /// those of VekReceive.
    /// </summary>
    private static void Reply(Answer answer, string text) => PhoneBridge.SendMessage(
        "VekReceive", "recieveMessageFromAndroid", JsonSerializer.Serialize(new { type = (int)answer, msg = text }));

    /// <summary>
    /// This protocol has no message type, so the answer's kind is dropped and only its text is
    /// sent.
    /// </summary>
    private static void ReplyToAlternativeBackEnd(Answer answer, string text) =>
        PhoneBridge.SendMessage("LUDRA_SDK_CALLBACK", "LUDRA_VideoCallBack", text);

    /// <summary>
    /// Gives null in every case, so that commands fit the same switch expression as questions.
    /// Without a reply, as for the alternative back-end's Exit, the command is carried out and
    /// nothing is answered.
    /// </summary>
    private object? Obey(Command command, string text = "", Action<Answer, string>? reply = null)
    {
        Log.Info($"Phone: {command} {text}".TrimEnd());
        switch (command)
        {
            case Command.InitSdk:
                reply?.Invoke(Answer.InitSucceeded, "");
                break;
            case Command.Login:
                reply?.Invoke(Answer.LoginSucceeded, "");
                break;
            case Command.Exit:
                reply?.Invoke(Answer.Exit, "");
                break;
            case Command.QueryGameData:
                reply?.Invoke(Answer.GameData, "");
                break;
            case Command.ShowBanner:
                // Position "1" is the top; any other text puts the banner at the bottom.
                Placeholders.ShowBanner(atTop: text == "1");
                break;
            case Command.HideBanner:
                Placeholders.HideBanner();
                break;
            case Command.ShowBigNative or Command.HideBigNative:
                Placeholders.SetBigNative(command == Command.ShowBigNative);
                break;
            // When none is ready, the guard fails and the command ends after its log line, with no
            // placeholder.
            case Command.ShowInterstitial when IsInterstitialReady:
                Placeholders.Play("Interstitial", INTERSTITIAL_SECONDS).Forget();
                break;
            case Command.ShowRewardedVideo when IsVideoReady:
                // Not awaited: Call returns at once while the video plays on over the coming
                // frames.
                PlayVideo(reply).Forget();
                break;
            // Text that is not an integer causes no vibration; "50" becomes 0.05 for the host.
            case Command.Vibrate when int.TryParse(text, CultureInfo.InvariantCulture, out var milliseconds):
                App.Host.Rumble(1, milliseconds / 1000f);
                break;
        }

        return null;
    }

    private async Task PlayVideo(Action<Answer, string>? reply)
    {
        var wasWatched = await Placeholders.Play("Rewarded video", VIDEO_SECONDS);
        // "1" must equal ADListener.WATCHED, which both back-ends compare with; a skipped video
        // sends "0" and so earns no success.
        reply?.Invoke(Answer.VideoResult, wasWatched ? "1" : "0");
    }
}
