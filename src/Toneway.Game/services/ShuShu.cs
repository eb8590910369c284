namespace Ludra.ShuShu;

/// <summary>Sends analytics events through a back-end. An event that cannot be delivered is lost.</summary>
public sealed class ShuShu(IShuShuDotEventCaller? caller)
{
    public IShuShuDotEventCaller? Caller { get; } = caller;

    public void DotEvent(ShuShuEventName eventName, ShuShuFieldName field, string value) =>
        Caller?.ShuShuDotEvent(eventName.ToString(), field.ToString(), value);
}
