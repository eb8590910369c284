/*
 * Recolours the bloom whenever HighState calls back, from Initialize until the component is
 * destroyed.
 */
namespace Toneway.Game.Ride;

/// <summary>Colours the bloom by the song's mode.</summary>
public sealed class BloomEffect : Component, IInitialize
{
    public Color NormalColor { get; set; } = Color.White;

    public Color SpecialColor { get; set; } = Color.White;

    public MobileBloom MobileBloom
    {
        // Looked up on first read and then kept, unless one was set before.
        get => field ??= Owner.Require<MobileBloom>();
        set;
    }

    public bool IsHighState { get; private set; }

    public void Initialize()
    {
        HighState.Subscribe(Apply);
        // Starts from NormalColor, whatever colour the bloom had before.
        Apply(isOn: false);
    }

    protected override void OnDestroyed() => HighState.Unsubscribe(Apply);

    private void Apply(bool isOn)
    {
        IsHighState = isOn;
        MobileBloom.BloomColor = isOn ? SpecialColor : NormalColor;
    }
}
