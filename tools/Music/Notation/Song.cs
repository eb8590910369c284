namespace Toneway.Tools.Music.Notation;

/// <summary>A score with every note of every part worked out, and what the song list says about it.</summary>
public sealed class Song(string id)
{
    public const int STEPS_PER_BAR = 16;

    private const double RING_OUT_SECONDS = 1.2;

    public string Id => id;

    public string Title { get; set; } = "";

    public string Act { get; set; } = "";

    public string Style { get; set; } = "";

    /// <summary>The song's place in the song list, from 1; 0 for the tutorial.</summary>
    public int Order { get; set; }

    public bool IsTutorial => Order == 0;

    /// <summary>"free", "coin" or "video".</summary>
    public string Unlock { get; set; } = "free";

    public int Price { get; set; }

    /// <summary>How many tones a second the rider should meet, where the tune has that many notes.</summary>
    public double TonesPerSecond { get; set; } = 2;

    public double Tempo { get; set; } = 120;

    /// <summary>How late every second sixteenth comes, as a share of a sixteenth.</summary>
    public double Swing { get; set; }

    public double HallSeconds { get; set; } = 2.2;

    public Key Key { get; set; } = Key.Parse("C", "major");

    public List<Part> Parts { get; } = [];

    public List<Section> Sections { get; } = [];

    public double BeatSeconds => 60 / Tempo;

    public double BarSeconds => 4 * BeatSeconds;

    public int Bars => Sections.Sum(section => section.Bars);

    public double Seconds => Bars * BarSeconds + RING_OUT_SECONDS;

    /// <summary>Where the hook first comes in full.</summary>
    public double HookSeconds => Sections.First(section => section.IsHigh).FirstBar * BarSeconds;

    /// <summary>The time of a step, a sixteenth note, counted from the start of the song.</summary>
    public double TimeOf(double step) => (step + (step % 2 == 1 ? Swing : 0)) * BarSeconds / STEPS_PER_BAR;

    /// <summary>The cutoff of the filter that the swept parts pass through.</summary>
    public double CutoffAt(double time)
    {
        var bar = time / BarSeconds;
        var section = Sections.FindLast(section => section.FirstBar <= bar)!;
        var (from, to) = section.Filter;
        return from * Math.Pow(to / from, Math.Min(1, (bar - section.FirstBar) / section.Bars));
    }
}
