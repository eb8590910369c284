namespace Toneway.Tools.Roads;

/// <summary>One held press of a beat file. It becomes a ring in the road, or a jump.</summary>
public sealed class LongPressData
{
    public const int RING = 0;
    public const int JUMP = 1;

    public LongPressData(float clipLengthMs, IReadOnlyList<ScoreNode> nodes, int startIndex, int endIndex)
    {
        StartTime = nodes[startIndex].time;
        EndTime = nodes[endIndex].time;
        StartNormalized = StartTime / clipLengthMs;
        EndNormalized = EndTime / clipLengthMs;
        HasLightPress = nodes.Take(endIndex).Skip(startIndex)
            .Any(node => node.presskey is PressKeys.light or PressKeys.heavy);
    }

    /// <summary>Milliseconds from the start of the song.</summary>
    public float StartTime { get; }

    /// <inheritdoc cref="StartTime"/>
    public float EndTime { get; }

    /// <summary>As a share of the song's length.</summary>
    public float StartNormalized { get; }

    /// <inheritdoc cref="StartNormalized"/>
    public float EndNormalized { get; }

    /// <summary>Whether a light or heavy press falls inside it.</summary>
    public bool HasLightPress { get; }

    public float Duration => EndTime - StartTime;

    public int MeshType => Duration < RoadEditorConfig.RING_MESH_TIME_FACTOR && !HasLightPress ? RING : JUMP;

    public bool IsRing => MeshType == RING;
}
