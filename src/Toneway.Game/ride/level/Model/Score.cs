using System.Text.Json.Serialization;

namespace Toneway.Game.Ride;

/// <summary>A raw beat file: the presses from which a song's level is laid out.</summary>
public sealed class Score
{
    public ScoreNode[] Nodes { get; set; } = [];

    /// <summary>If given, the times of the song's drum hits and notes in ms, for obstacles to stand on.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public float[]? Hits { get; set; }
}

/// <summary>One press of a beat file.</summary>
public sealed class ScoreNode
{
    /// <summary>Milliseconds from the start of the song.</summary>
    public float time { get; set; }

    /// <summary>One of the <see cref="PressKeys"/>.</summary>
    public string presskey { get; set; } = "";

    /// <summary>If given, where the note lies in the melody's range, from 0 (lowest) to 1.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public float? pitch { get; set; }
}
