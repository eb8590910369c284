using System.Text.Json;

namespace Toneway.Tools.Levels;

/// <summary>A beat file that has been checked against its song, with its held presses paired up.</summary>
public sealed class BeatFile
{
    private static readonly JsonSerializerOptions _format = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
    };

    /// <exception cref="InvalidDataException">A press cannot be used; the message names it.</exception>
    public BeatFile(Score score, float songSeconds)
    {
        SongSeconds = songSeconds;
        if (Array.IndexOf(score.Nodes, null) is >= 0 and var empty)
        {
            throw new InvalidDataException($"Press {empty + 1} of the beat file is null.");
        }

        Nodes = [.. score.Nodes.OrderBy(node => node.time)];
        Array.ForEach(Nodes, Check);
        HeldPresses = Pair(PressKeys.startLong, PressKeys.endLong);
        HighStretches = Pair(PressKeys.startHigh, PressKeys.endHigh);

        // Halfway between two presses is the best guess at a beat when the file knows no others.
        Hits = score.Hits?.Order().ToArray()
            ?? [.. Nodes.Zip(Nodes.Skip(1), (press, next) => MathF.Round((press.time + next.time) / 2))];
    }

    public float SongSeconds { get; }

    /// <summary>In the order of time.</summary>
    public ScoreNode[] Nodes { get; }

    public IReadOnlyList<LongPressData> HeldPresses { get; }

    public IReadOnlyList<LongPressData> HighStretches { get; }

    /// <summary>The moments, in milliseconds, at which an obstacle may stand.</summary>
    public IReadOnlyList<float> Hits { get; }

    public IEnumerable<LongPressData> Rings => HeldPresses.Where(press => press.IsRing);

    public IEnumerable<LongPressData> Jumps => HeldPresses.Where(press => !press.IsRing);

    /// <param name="name">What the messages call the file, such as the name it was given by.</param>
    /// <exception cref="InvalidDataException">The text is not the JSON of a beat file.</exception>
    public static Score Parse(string text, string name)
    {
        try
        {
            return JsonSerializer.Deserialize<Score>(text, _format) is { Nodes.Length: > 0 } score
                ? score
                : throw new InvalidDataException($"{name} has no presses.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{name}, {JsonFault.Describe(error, text, typeof(Score))}", error);
        }
    }

    private static InvalidDataException Fault(ScoreNode node, string problem) =>
        new($"The press \"{node.presskey}\" at {node.time} ms {problem}.");

    private void Check(ScoreNode node)
    {
        if (node.presskey is not (PressKeys.light or PressKeys.heavy or PressKeys.startHigh or PressKeys.endHigh
            or PressKeys.startLong or PressKeys.endLong))
        {
            throw Fault(node, "has an unknown press key");
        }

        if (node.time < 0)
        {
            throw Fault(node, "lies before the song's start");
        }

        if (node.time > SongSeconds * 1000)
        {
            throw Fault(node, $"lies past the song's end at {SongSeconds * 1000:0} ms");
        }
    }

    private List<LongPressData> Pair(string startKey, string endKey)
    {
        var pairs = new List<LongPressData>();
        int? open = null;
        foreach (var (index, node) in Nodes.Index())
        {
            if (node.presskey == startKey)
            {
                open = open is { } unmatched ? throw Unended(unmatched) : index;
            }
            else if (node.presskey == endKey)
            {
                pairs.Add(open is { } start && Nodes[start].time < node.time
                    ? new LongPressData(SongSeconds * 1000, Nodes, start, index)
                    : throw Fault(node, $"has no \"{startKey}\" before it"));
                open = null;
            }
        }

        return open is { } last ? throw Unended(last) : pairs;

        InvalidDataException Unended(int index) => Fault(Nodes[index], $"has no \"{endKey}\" to match it");
    }
}
