namespace Toneway.Game.Ride;

/// <summary>Shows the bursts of the tones, few enough at a time that the next tone stays in view.</summary>
public sealed class ToneFxSystem() : RunSystem<PlayToneFxMsg>(EventID.PlayToneFx)
{
    private const int MAX_PLAY_COUNT = 2;

    private readonly LatestPlays _playQueue = new(MAX_PLAY_COUNT);

    protected override void Handle(PlayToneFxMsg message)
    {
        var effect = FxManager.Instance.GetToneFxPoolObject(message.FxId)
            ?? throw new InvalidDataException($"Effect {message.FxId} is not a tone effect.");
        effect.Transform.SetParent(message.Parent);
        effect.Play(message.Position, message.Rotation, message.AutoRecycle, _playQueue.NextPlayId());
        _playQueue.Add(effect);
    }
}
