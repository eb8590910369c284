namespace Toneway.Tools.Trials;

/// <summary>Lists the keys of a curve for inspection.</summary>
public sealed class CurveTest : Component
{
    // The engine's curves are unweighted, which is the same as handles a third of the way to the next key.
    private const float HANDLE_WEIGHT = 1 / 3f;

    public enum WeightedMode
    {
        None,
    }

    public required Curve Curve { get; set; }

    public List<KeyFrameDesc> Frames { get; private set; } = [];

    public void Method() => Frames =
    [
        .. Curve.Keys.Select(key => new KeyFrameDesc(
            key.Time, key.Value, key.InTangent, key.OutTangent, WeightedMode.None, HANDLE_WEIGHT, HANDLE_WEIGHT)),
    ];

    public sealed record KeyFrameDesc(
        float m_Time,
        float m_Value,
        float m_InTangent,
        float m_OutTangent,
        WeightedMode m_WeightedMode,
        float m_InWeight,
        float m_OutWeight);
}
