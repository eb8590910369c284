namespace Ludra;

/// <summary>Receives the alternative back-end's one message from the phone.</summary>
public sealed class GoogleSdkCallBack : Component
{
    public const string OBJECT_NAME = "LUDRA_SDK_CALLBACK";

    public Action<string>? Handler { get; set; }

    public void LUDRA_VideoCallBack(string code) => Handler?.Invoke(code);
}
