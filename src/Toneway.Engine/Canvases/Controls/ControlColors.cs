/*
 * Holds an immutable set of tints, from which For picks the one that matches a control's state.
 */
namespace Toneway.Engine.Canvases;

/// <summary>The tints by which a control shows its state. Channels above 1 brighten.</summary>
public sealed record ControlColors
{
    /// <summary>
    /// One instance serves the controls that set no colours of their own; init-only properties keep
    /// one control from changing the tints of another.
    /// </summary>
    public static ControlColors Default { get; } = new();

    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = new(1.18f, 1.18f, 1.18f);

    public Color Pressed { get; init; } = new(0.76f, 0.76f, 0.8f);

    public Color Selected { get; init; } = Color.White;

    public Color Disabled { get; init; } = new(0.7f, 0.7f, 0.7f, 0.5f);

    public float Multiplier { get; init; } = 1;

    public float FadeSeconds { get; init; } = 0.08f;

    /// <summary>
    /// Multiplier scales whichever arm is chosen; a value outside the enum throws.
    /// </summary>
    public Color For(ControlState state) => state switch
    {
        ControlState.Normal => Normal,
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    } * Multiplier;
}
