namespace Ludra;

/// <summary>Turns a rewarded video's result code into watched or not.</summary>
public sealed class VekSdkADListener : ADListener
{
    private Action<bool>? _videoCallBackHandle;

    public void Initialize(Action<bool> callBack) => _videoCallBackHandle = callBack;

    public override void RewardVideo(string? code) => _videoCallBackHandle?.Invoke(code == WATCHED);
}
