namespace Ludra;

/// <summary>What both back-ends share: calls to the phone's activity that do nothing while disabled.</summary>
public abstract class AndroidSdk
{
    public const string ANDROID_JAVE_CLASS_NAME = PhoneBridge.PLAYER_CLASS_NAME;

    private readonly PhoneClass? _playerClass;
    private readonly IPhoneActivity? _activity;

    protected AndroidSdk(bool isEnable)
    {
        IsEnable = isEnable;
        if (isEnable)
        {
            _playerClass = new PhoneClass(ANDROID_JAVE_CLASS_NAME);
            _activity = _playerClass.CurrentActivity;
            DebugLog($"{GetType().Name} created.");
        }
    }

    public bool IsEnable { get; }

    public static void DebugLog(string message) => Log.Info($"[SDK] {message}");

    public void Call(string method, params object[] arguments) => _activity?.Call(method, arguments);

    public T? CallReturn<T>(string method) => _activity?.Call(method) is T result ? result : default;

    public void CallStatic(string method, params object[] arguments) => _playerClass?.CallStatic(method, arguments);

    /// <summary>Makes an object that outlives every scene, for the phone's messages to find.</summary>
    internal static SceneObject CreateKeptObject(string name)
    {
        var kept = new SceneObject(name);
        kept.KeepAcrossScenes();
        return kept;
    }
}
