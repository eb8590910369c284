/*
 * Takes the current atmosphere's sky material and sets its tint whenever HighState reports a
 * change. Initialize subscribes and then applies the normal tint, whatever the mode is then;
 * OnDestroyed ends the subscription.
 */
namespace Toneway.Game.Ride;

/// <summary>Tints the sky by the song's mode.</summary>
public sealed class SkyBoxEffect : Component, IInitialize
{
    public Material? Material { get; private set; }

    public bool IsOn { get; private set; }

    public void Initialize()
    {
        HighState.Subscribe(Apply);
        Apply(isOn: false);
    }

    protected override void OnCreated() => Material = Atmosphere.Current.Sky;

    protected override void OnDestroyed() => HighState.Unsubscribe(Apply);

    private void Apply(bool isOn)
    {
        IsOn = isOn;
        Material?.Set("_Tint", isOn ? GameConfig.SKY_BOX_COLOR_SPECIAL_1 : GameConfig.SKY_BOX_COLOR_NORMAL);
    }
}
