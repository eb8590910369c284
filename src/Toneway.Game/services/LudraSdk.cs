using System.Globalization;

namespace Ludra;

public enum BannerType
{
    Bottom,
    Top,
}

public enum SdkChannel
{
    Unknown,
    Vek,
    Google,
}

/// <summary>
/// The one door to advertising, channel services and analytics. With the SDK off, or on anything but a phone, every
/// operation has a safe default and a rewarded video counts as watched at once.
/// </summary>
public sealed class LudraSdk : Component
{
    private static readonly Lock _lock = new();
    private static LudraSdk? _instance;

    // The place of the other channel's back-end. No build of the game is for that channel, so nothing fills it.
#pragma warning disable CS0169
    private IGoolgeSdk? _goolgeSdk;
#pragma warning restore CS0169
    private IVekSdk? _vekSdk;
    private Action? _videoSuccessHandle;
    private Action? _videoFailHandle;

    /// <summary>Raised after every rewarded video that was watched to its end.</summary>
    public static event Action? OnVideoRewardSuccessEvent;

    public static LudraSdk Instance => Exists(_instance) ? _instance : Create();

    public static bool HasInstance => Exists(_instance);

    public static bool IS_ENABLE => AppConfig.SDK_ON;

    public static SdkChannel Channel => SdkChannel.Vek;

    /// <summary>Null when there is no back-end.</summary>
    public ShuShu.ShuShu? ShuShu { get; private set; }

    /// <summary>True from the start of a rewarded video until its result arrives.</summary>
    public bool IsShowingVideo { get; private set; }

    private IVekSdk? BackEnd => IS_ENABLE ? _vekSdk : null;

    public static void SetInstanceNull() => _instance = null;

    /// <summary>Does nothing: <c>Instance.Build()</c> creates the facade at a chosen moment.</summary>
    public void Build()
    {
    }

    public bool HasVideo() => BackEnd?.getVideoFlag() ?? true;

    /// <summary>Ask <see cref="HasVideo"/> first: when no video is ready, neither handler is ever called.</summary>
    public void ShowVideo(Action? success, Action? fail = null)
    {
        _videoSuccessHandle = success;
        _videoFailHandle = fail;
        if (BackEnd is { } backEnd)
        {
            // Without a video no result will come to end the showing.
            IsShowingVideo = backEnd.getVideoFlag();
            backEnd.ShowReward();
        }
        else
        {
            success?.Invoke();
        }
    }

    public void OnRewardVideoCallBack(bool success)
    {
        IsShowingVideo = false;
        if (success)
        {
            InvokeVideoSuccess();
        }
        else
        {
            InvokeVideoFail();
        }
    }

    public void InvokeVideoSuccess()
    {
        _videoSuccessHandle?.Invoke();
        OnVideoRewardSuccessEvent?.Invoke();
    }

    public void InvokeVideoFail() => _videoFailHandle?.Invoke();

    public void ShowBanner(BannerType type) => BackEnd?.ShowBanner(type);

    public void HideBanner() => BackEnd?.HideBanner();

    public bool HasInters() => BackEnd?.getIntersFlag() ?? false;

    public void ShowInters() => BackEnd?.ShowInters();

    public bool HasBigNative() => BackEnd?.getBigNativeFlag() ?? false;

    public void ShowBigNative() => BackEnd?.showBigNative();

    public void HideBigNative() => BackEnd?.hideBigNative();

    /// <summary>Shows what goes with a pop-up: the big native advertisement when one is ready, else a banner.</summary>
    public void ShowBigNativeOrBanner()
    {
        if (HasBigNative())
        {
            ShowBigNative();
        }
        else
        {
            ShowBanner(BannerType.Bottom);
        }
    }

    public void HideBigNativeAndBanner()
    {
        HideBigNative();
        HideBanner();
    }

    /// <summary>Whether there is a privacy page to open.</summary>
    public bool HasProtocol() => BackEnd is not null;

    /// <summary>Opens the privacy page.</summary>
    public void OpenProtocol() => BackEnd?.openProtocol();

    public bool HasMorGameButton() => BackEnd?.HasMoreGameButton() ?? false;

    public void OpenMoreGame() => BackEnd?.OpenMoreGame();

    /// <summary>Whether the channel has an exit dialog of its own.</summary>
    public bool HasExit() => BackEnd?.isSupportExit() ?? false;

    public void Exit() => BackEnd?.Exit();

    public bool HasContactUs() => BackEnd?.HasContactUs() ?? false;

    public void ShuShuDotEvent(ShuShuEventName eventName, ShuShuFieldName field, string value = "1") =>
        ShuShu?.DotEvent(eventName, field, value);

    public void ShuShuDotEvent(ShuShuEventName eventName, ShuShuFieldName field, int value) =>
        ShuShu?.DotEvent(eventName, field, value.ToString(CultureInfo.InvariantCulture));

    public void ShuShuDotEvent(ShuShuEventName eventName, ShuShuFieldName field, float value) =>
        ShuShu?.DotEvent(eventName, field, value.ToString(CultureInfo.InvariantCulture));

    private static LudraSdk Create()
    {
        lock (_lock)
        {
            if (!Exists(_instance))
            {
                _instance = new SceneObject(nameof(LudraSdk)).Add<LudraSdk>();
                _instance.Init();
            }

            return _instance;
        }
    }

    private void Init()
    {
        Owner.KeepAcrossScenes();
        if (IS_ENABLE && PhoneBridge.IsPhone)
        {
            var backEnd = new VekSdkInstance(IS_ENABLE);
            backEnd.Initilize(OnRewardVideoCallBack);
            _vekSdk = backEnd;
            ShuShu = new ShuShu.ShuShu(backEnd);
        }
    }
}
